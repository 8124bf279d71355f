/*
 * Holds fixed bilingual prose as one in-memory table, with no lookup, unlocking or language choice
 * of its own. The table is built once, when the type is initialised, and a caller then reads a row
 * by its zero-based position and picks the Russian or the English half itself. Nothing inside a
 * row records its number, so the order of the rows is the only identity a page has. Topics that
 * span several pages sit on consecutive rows, and their part numbers are plain text within the
 * titles. The page count is a separate constant that has to be kept equal to the number of rows by
 * hand.
 */
namespace Korda.Game.Content;

/// <summary>
/// The seventeen pages of the KORDA's history that the books along the roads unlock: each page's title and its
/// body, in Russian and in English.
/// </summary>
public static class HistoryPages
{
    /// <summary>
    /// Must equal Pages.Length, because the compiler does not compare the two. The rows add up as 4
    /// + 3 + 1 + 3 + 1 + 2 + 3 = 17, so valid positions run from 0 to 16. If a row is added and
    /// this stays at 17, a loop bounded by it never reaches the new last page; if a row is removed,
    /// the same loop reads past the array and throws IndexOutOfRangeException. Being a const, the
    /// value is copied into the code that uses it at compile time, so other assemblies need a
    /// rebuild after a change, and reading it does not build the table.
    /// </summary>
    public const int Count = 17;

    /// <summary>
    /// The argument order is title Russian, title English, body Russian, body English: the
    /// languages alternate instead of being grouped. All four are strings, so a swapped pair still
    /// compiles and shows only as text in the wrong language or place. As a struct it is copied on
    /// assignment, and its default value holds four nulls in spite of the non-nullable types, so an
    /// element of a new Page array that was never filled has no text. Equality compares all four
    /// strings, so two rows differing only in one translation are different pages.
    /// </summary>
    public readonly record struct Page(string TitleRu, string TitleEn, string BodyRu, string BodyEn);

    /// <summary>
    /// Position is meaning here: 0 to 3 tell the birth, 4 to 6 the cabin, 7 the body, 8 to 10 the
    /// engine, 11 the technical figures, 12 and 13 the modifications, 14 to 16 the demand today. A
    /// row inserted after 7 would move the first engine page from 8 to 9, and any position kept
    /// elsewhere would then point at a different text, whereas appending at the end leaves the
    /// existing positions alone. Readonly protects the reference but not the elements, so a write
    /// to one is seen by every reader. Each body is a single paragraph without line breaks, so
    /// wrapping is left to whatever displays it.
    /// </summary>
    public static readonly Page[] Pages =
    [
        new("Рождение Легенды (часть 1)", "Birth of the Legend (part 1)",
            "Всё началось в небольшой мастерской на краю округа, где трое механиков чинили чужие грузовики и мечтали о своём. Они хотели машину, которую можно починить в поле одним ключом и которая довезёт груз туда, где кончается асфальт.",
            "It all began in a small workshop on the edge of the district, where three mechanics mended other people's trucks and dreamed of one of their own. They wanted a machine that could be mended in a field with a single spanner and would carry its load to where the tarmac ends."),
        new("Рождение Легенды (часть 2)", "Birth of the Legend (part 2)",
            "Первый КОРДА собрали за одну зиму из того, что нашлось на складе: рама от старого самосвала, мотор от дизель-генератора и кабина, сваренная вручную. На первом выезде он застрял в снегу, но выбрался сам, и мастера поняли, что дело того стоит.",
            "The first KORDA was put together in a single winter from whatever the store held: the frame of an old tipper, the motor of a diesel generator and a cab welded by hand. On its first run it stuck in the snow, but it climbed out on its own, and the mechanics knew the work was worth it."),
        new("Рождение Легенды (часть 3)", "Birth of the Legend (part 3)",
            "Слух о крепком грузовике разошёлся по деревням быстрее, чем мастера успевали отвечать на письма. Лесники, рыбаки и фермеры приезжали посмотреть на него сами и уезжали с заказом на новую машину.",
            "Word of the sturdy truck spread through the villages faster than the mechanics could answer the letters. Foresters, fishermen and farmers came to see it for themselves and left with an order for a truck of their own."),
        new("Рождение Легенды (часть 4)", "Birth of the Legend (part 4)",
            "Мастерская выросла в небольшой завод у реки, а имя КОРДА стало знаком надёжности на всех дорогах округа. Каждую машину до сих пор проверяют на том самом заснеженном склоне, где застрял первый грузовик.",
            "The workshop grew into a small works by the river, and the name KORDA became a mark of trust on every road of the district. Each truck is still tested on the same snowy slope where the very first one got stuck."),
        new("Кабина (часть 1)", "The cabin (part 1)",
            "Кабину КОРДА рисовали не художники, а водители: высокая посадка, широкие стёкла и зеркала, в которых видно весь прицеп. Двери сделаны так, чтобы их можно было открыть в толстых зимних рукавицах.",
            "The KORDA's cab was drawn not by artists but by drivers: a high seat, wide windows and mirrors that show the whole trailer. The doors were made to open with thick winter mittens on."),
        new("Кабина (часть 2)", "The cabin (part 2)",
            "Внутри всё под рукой: крупные круглые приборы, тумблеры, которые нащупаешь вслепую, и печка, способная отогреть кабину в самый лютый мороз. За сиденьями нашлось место для спального места и ящика с инструментом.",
            "Inside everything is at hand: large round gauges, switches you can find blind, and a heater that warms the cab in the bitterest frost. Behind the seats there is room for a sleeping berth and a tool chest."),
        new("Кабина (часть 3)", "The cabin (part 3)",
            "Кабина откидывается вперёд, открывая мотор целиком, и один человек справляется с этим без подъёмника. Водители шутят, что у КОРДА самая тёплая кабина и самый холодный характер.",
            "The cab tilts forward to lay the whole engine bare, and one person can do it without a lift. Drivers joke that the KORDA has the warmest cab and the coolest temper."),
        new("Кузов", "Body",
            "Короткий бортовой кузов снимается за час, и на его место встаёт самосвальная платформа, цистерна или седельное устройство для прицепа. Борта из толстой доски легко заменить в любой деревне.",
            "The short flatbed comes off in an hour, and a tipper, a tank or a fifth wheel for a trailer takes its place. The sides of thick planks can be replaced in any village."),
        new("Двигатель (часть 1)", "The engine (part 1)",
            "Сердце КОРДА — рядный шестицилиндровый дизель, неторопливый и упрямый. Он заводится в мороз и тянет с самых низких оборотов, поэтому грузовик трогается в гору даже с полным прицепом.",
            "The heart of the KORDA is an in-line six-cylinder diesel, unhurried and stubborn. It starts in the frost and pulls from the lowest revs, so the truck moves off uphill even with a full trailer."),
        new("Двигатель (часть 2)", "The engine (part 2)",
            "Мотор сознательно сделали простым: никакой сложной электроники, только механический насос и крупные фильтры. Если что-то сломалось, это можно увидеть, потрогать и починить на обочине.",
            "The engine was kept simple on purpose: no fussy electronics, only a mechanical pump and big filters. If something breaks, you can see it, touch it and mend it by the roadside."),
        new("Двигатель (часть 3)", "The engine (part 3)",
            "Позже к мотору добавили турбонаддув и охладитель воздуха, и КОРДА стал заметно резвее на трассе. Но прежним осталось главное: он не перегревается на затяжных подъёмах и не боится плохого топлива.",
            "Later a turbocharger and an intercooler were added, and the KORDA grew noticeably quicker on the highway. But the main thing stayed the same: it does not overheat on long climbs and does not mind poor fuel."),
        new("Основные Технические Характеристики", "Main Technical Characteristics",
            "Колёсная формула 6 x 4, полная масса до 24 тонн, грузоподъёмность кузова около 10 тонн. Дизель объёмом 11 литров, мощность 260 лошадиных сил, механическая коробка с делителем, запас хода с двумя баками около 900 километров.",
            "Wheel arrangement 6 x 4, gross weight up to 24 tonnes, a body payload of about 10 tonnes. An 11-litre diesel of 260 horsepower, a manual gearbox with a splitter, and a range of about 900 kilometres with both tanks."),
        new("Модификации (часть 1)", "Modifications (part 1)",
            "Самой известной версией стал лесовоз с коротким кузовом и длинным прицепом для брёвен. За ним появились самосвал для карьеров и бензовоз с цистерной из нержавеющей стали.",
            "The best-known version became the timber truck with a short body and a long log trailer. After it came a quarry tipper and a fuel truck with a stainless-steel tank."),
        new("Модификации (часть 2)", "Modifications (part 2)",
            "Для северных районов выпустили полноприводный КОРДА с утеплённой кабиной и предпусковым подогревателем. Небольшой серией собрали и тягач-эвакуатор, который вытаскивал из кюветов своих собратьев.",
            "For the northern districts an all-wheel-drive KORDA came out with an insulated cab and a pre-start heater. A small series of recovery tractors was also built, pulling their brothers out of the ditches."),
        new("Спрос на грузовик в наши дни (часть 1)", "Demand for a truck today (part 1)",
            "Прошло много лет, а КОРДА по-прежнему встречается на каждой дороге округа. Его покупают те, кому важнее надёжность, чем блестящая отделка.",
            "Many years have passed, and the KORDA is still met on every road of the district. It is bought by those who value reliability above shiny trim."),
        new("Спрос на грузовик в наши дни (часть 2)", "Demand for a truck today (part 2)",
            "Старые машины не списывают: их перебирают, перекрашивают и снова отправляют в рейс. Запчасти к КОРДА есть в любой мастерской, а механики знают его наизусть.",
            "Old trucks are not scrapped: they are rebuilt, repainted and sent out on the road again. Spares for the KORDA are found in every workshop, and mechanics know it by heart."),
        new("Спрос на грузовик в наши дни (часть 3)", "Demand for a truck today (part 3)",
            "Для многих водителей КОРДА — не просто машина, а напарник, с которым прожита целая жизнь. И пока есть дороги, которые кончаются раньше асфальта, легенда будет жить.",
            "For many drivers the KORDA is not just a machine but a partner they have lived a whole life with. And as long as there are roads that end before the tarmac does, the legend will live on."),
    ];
}
