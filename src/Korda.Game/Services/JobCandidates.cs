/*
 * Two fixed tables of Russian and English pairs from which OFFICE_SERVICE.DRIVER_SEARCH draws a
 * name and a truck independently.
 */
namespace Korda.Game.Services;

/// <summary>The job centre's candidate names (index 0 to 12) and trucks (index 0 to 10), Russian and English.</summary>
public static class JobCandidates
{
    /// <summary>
    /// Hiring passes on the displayed text, not the index: index 0 goes to CompanyDrivers.Hire as
    /// "Миша" or "Michael", depending on the language shown.
    /// </summary>
    public static readonly (string rus, string eng)[] Names =
    [
        ("Миша", "Michael"), ("Алексей", "Aleksey"), ("Дима", "Dima"), ("Саша", "Alexandr"), ("Максим", "Max"),
        ("Анатолий", "Anatoliy"), ("Андрей", "Andrey"), ("Сергей", "Sergey"), ("Игорь", "Igor"), ("Костя", "Kostya"),
        ("Слава", "Slava"), ("Никита", "Nikita"), ("Иван", "Ivan"),
    ];

    /// <summary>
    /// Shown on the candidate's card only: the truck affects neither the cost nor what
    /// DRIVER_RECTRUIT hands to CompanyDrivers.Hire.
    /// </summary>
    public static readonly (string rus, string eng)[] Trucks =
    [
        ("КОРДА", "KORDA"), ("КОРДА-131", "KORDA-131"), ("КОРДА-5410", "KORDA-5410"), ("КОРДА-5330", "KORDA-5330"),
        ("КОРДА-6350", "KORDA-6350"), ("ГРАН-52", "GRAN-52"), ("Корда-4410", "KORDA-4410"), ("КРОН-256", "KRON-256"),
        ("МИРА 516", "MIRA 516"), ("МИРА-6318", "MIRA-6318"), ("Ласка-3303", "Laska-3303"),
    ];
}
