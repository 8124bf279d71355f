/*
 * Holds a fixed table of bilingual sentences that point the driver to a nearby place or person,
 * from the truck wash to a passenger waiting for a lift. There is no logic here: the code that
 * shows a hint picks the kind, the variant and the language itself, by indexing the table and
 * reading one half of the pair. The table is built once, when the type is initialised, and the
 * same arrays are then shared by all readers. A sentence is complete as it stands, with no
 * placeholders to fill in.
 */
namespace Korda.Game.Truck;

/// <summary>The road hints' texts by kind (1 to 10), three variants each, Russian and English.</summary>
public static class HintTexts
{
    /// <summary>
    /// The position in the outer array is the only link between a kind and its texts, so inserting,
    /// removing or reordering a group shifts the meaning of the groups after it. Indexes start at
    /// 0, so kind 4 is at index 3: ByKind[3][1].En gives "Near you there is a GAS STATION, perhaps
    /// it is time to refuel?". An index of 10, or a variant of 3, throws IndexOutOfRangeException.
    /// The compiler checks neither the three variants per group nor the order inside a pair, as
    /// both halves are strings. The readonly keyword protects only the outer reference; the
    /// elements stay writable.
    /// </summary>
    public static readonly (string Ru, string En)[][] ByKind =
    [
        [
            ("Рядом находится МОЙКА! Посетите ее чтобы помыть свой грузовик!", "Nearby there is a WASHING! Visit her to wash your truck!"),
            ("Рядом с вам находится МОЙКА, возможно пора помыть грузовик?", "Is there a washroom next to you, maybe it's time to wash the truck?"),
            ("Поблизости находится МОЙКА, хотите помыть свой грузовик?", "Is there a washroom nearby, do you want to wash your truck?"),
        ],
        [
            ("Недалеко находится БАЗА с выгодными предложениями!", "Nearby there is a BASE with great orders!"),
            ("Рядом с вам находится БАЗА, возможно пора взять груз?", "Next to you is the BASE, maybe it's time to take the cargo?"),
            ("Поблизости находится БАЗА, возможно стоит посетить ее?", "Is there a BASE nearby, maybe worth a visit?"),
        ],
        [
            ("Недалеко находится СТО, посетите ее чтобы начать ремонт!", "Nearby there is a service station, visit it to start repairs!"),
            ("Рядом с вам находится СТО, возможно пора сменить стиль грузовика?", "Next to you is service station, maybe it's time to change the style of the truck?"),
            ("Поблизости находится СТО, хотите купить акссесуары?", "Is there a service station nearby, do you want to buy accessories?"),
        ],
        [
            ("Недалеко находится ЗАПРАВКА, посетите ее чтобы заправить грузовик!", "Nearby there is a GAS STATION, visit it to fill the truck!"),
            ("Рядом с вам находится ЗАПРАВКА, возможно пора заправиться?", "Near you there is a GAS STATION, perhaps it is time to refuel?"),
            ("Поблизости находится ЗАПРАВКА, хотите заправить грузовик?", "Nearby there is a GAS STATION, want to fill the truck?"),
        ],
        [
            ("Недалеко находится ЦЕНТРА ЗАНЯТОСТИ, посетите ее чтобы нанять водителей!", "Nearby is JOBCENTER, visit her to employ drivers!"),
            ("Рядом с вам находится ЦЕНТРА ЗАНЯТОСТИ, возможно пора нанять водителей?", "Near you is JOBCENTER, perhaps it is time to employ drivers?"),
            ("Поблизости находится ЦЕНТРА ЗАНЯТОСТИ, хотите нанять водителей?", "Nearby is JOBCENTER, you want to employ drivers?"),
        ],
        [
            ("Недалеко находится КОМПАНИЯ, посетите ее чтобы открыть свою компанию!", "Nearby there is a COMPANY, visit it to open the company!"),
            ("Рядом с вам находится КОМПАНИЯ, возможно пора открыть свою компанию?", "Near you there is a COMPANY, perhaps it is time to open the company?"),
            ("Поблизости находится КОМПАНИЯ, хотите открыть свою компанию?", "Nearby there is a COMPANY, want to open the company?"),
        ],
        [
            ("Недалеко находится НЕДВИЖИМОСТЬ, посетите ее чтобы приобрести или сдать в аренду!", "Nearby there is The property, visit it to get or lease!"),
            ("Рядом с вам находится НЕДВИЖИМОСТЬ, возможно пора проверить ее?", "Near you there is The property, perhaps it is time to check it?"),
            ("Поблизости находится НЕДВИЖИМОСТЬ, хотите заехать и проверить?", "Nearby there is The property, want to come around and check?"),
        ],
        [
            ("Недалеко находится ПАРКОВКА, посетите ее чтобы отдохнуть и набраться сил!", "Nearby is REST PARKING, visit it to relax and gain strength!"),
            ("Рядом с вам находится ПАРКОВКА, возможно пора отдохнуть?", "Near to you there is a REST PARKING, probably it is time to have a rest?"),
            ("Поблизости находится ПАРКОВКА, возможно стоит отдохнуть?", "Is there a REST PARKING nearby, maybe worth a break?"),
        ],
        [
            ("Недалеко находится МАФИЯ, хотите рискнуть и хорошо заработать?", "Nearby is MAFIA, want to take a chance and make good money?"),
            ("Рядом с вам находится МАФИЯ, возможно пора реально заработать?", "Near to you is MAFIA, perhaps it's time to really earn?"),
            ("Поблизости находится МАФИЯ, огромные деньги но и высокий риск!", "Nearby is MAFIA, huge money but also a high risk!"),
        ],
        [
            ("Недалеко находится ПАССАЖИР, есть свободное время?", "Nearby there is PASSENGER, have free time?"),
            ("Рядом с вам находится ПАССАЖИР, хотите помочь ему добраться?", "Next to you is PASSENGER, want to help him get there?"),
            ("Поблизости находится ПАССАЖИР, есть желание помочь ему?", "Is PASSENGER around, is there a desire to help him?"),
        ],
    ];
}
