namespace Korda.Game.Core;

/// <summary>
/// The five skills of the experience window, in tab order, with their texts; a step of a skill raises its career
/// static, and the parts of the game that read the static give the effect.
/// </summary>
public static class XpSkills
{
    public const int Count = 5, TopStep = 3;

    public sealed record Skill(string NameRu, string NameEn, string TextRu, string TextEn, string[] StepsRu, string[] StepsEn);

    public static readonly Skill[] All =
    [
        new("Эко-вождение", "Eco-driving",
            "Эко-вождение позволяет водителю экономить топливо на дороге следуя советам и навыкам вождения!",
            "Eco-driving allows the driver to save fuel on the road following advice and driving skills!",
            ["+ 15% экономия", "+ 20% экономия", "+ 30% экономия"], ["+ 15% saving", "+ 20% saving", "+ 30% saving"]),
        new("Выносливость", "Endurance",
            "Выносливость позволяет водителю не спать более продолжительное время ",
            "Stamina allows the driver to stay awake for longer periods of time ",
            ["+ 15% времени", "+ 20% времени", "+ 30% времени"], ["+ 15% time", "+ 20% time", "+ 30% time"]),
        new("Красноречие", "Eloquence",
            "Красноречие позволяет водителю давать взятку ДПС,снижать цены за ремонт, и неустойку",
            "Eloquence allows the driver to give a bribe to traffic police, reduce prices for repairs, and forfeit",
            ["+ Возможность дать взятку", "+ 25% скидка на ремонт в СТО", "+ 30% скидка за неустойку"],
            ["+ The opportunity to bribe", "+ 25% discount for repair in service station", "+ 30% discount for a penalty"]),
        new("Лидерство", "Leadership",
            "Лидерство позволяет водителю лучше организовать работу своих водителей",
            "Leadership allows the driver to better organize the work of his drivers",
            ["+ 10% заработка", "+ 20% заработка", "+ 30% заработка"], ["+ 10% of earnings", "+ 20% of earnings", "+ 30% of earnings"]),
        new("Предчувствие", "Presentiment",
            "Предчувствие позволяет водителю заранее узнать об опасных ситуациях на дороге",
            "Presentiment allows the driver to know in advance about dangerous situations on the road",
            ["+ Навык предчувствия", "+ 50% успеха", "+ 75% успеха"], ["+ Skill of a presentiment", "+ 50% of success", "+ 75% of success"]),
    ];

    /// <summary>The leadership steps as the selected-skill refresh words them in English.</summary>
    public static readonly string[] LeadershipStepsShortEn = ["+ 10% earnings", "+ 20% earnings", "+ 30% earnings"];
    public const int Leadership = 3, Presentiment = 4;

    public const string CompletedRu = "Завершено", CompletedEn = "Completed";

    /// <summary>The step bar's fill by step 0..3.</summary>
    static readonly float[] stepFill = [0f, 0.3f, 0.7f, 1f];

    public static float StepFill(int s) => stepFill[Math.Clamp(s, 0, TopStep)];

    /// <summary>The step of a skill, kept in its career static.</summary>
    public static int Step(int skill) => skill switch
    {
        0 => GAME.PLAYER_XP_ECO, 1 => GAME.PLAYER_XP_STAMINA, 2 => GAME.PLAYER_XP_ELOQ, 3 => GAME.PLAYER_XP_LIDER, _ => GAME.PLAYER_XP_ANTIC,
    };

    public static void Raise(int skill)
    {
        switch (skill)
        {
            case 0: GAME.PLAYER_XP_ECO++; break;
            case 1: GAME.PLAYER_XP_STAMINA++; break;
            case 2: GAME.PLAYER_XP_ELOQ++; break;
            case 3: GAME.PLAYER_XP_LIDER++; break;
            default: GAME.PLAYER_XP_ANTIC++; break;
        }
    }

    /// <summary>What the next step of a skill at step s brings, in the language; "Completed" at the top step.</summary>
    public static string StepText(int skill, int s, bool russian, bool shortLeadership = false)
    {
        if (s >= TopStep) return russian ? CompletedRu : CompletedEn;
        s = Math.Max(s, 0);
        if (!russian && shortLeadership && skill == Leadership) return LeadershipStepsShortEn[s];
        return russian ? All[skill].StepsRu[s] : All[skill].StepsEn[s];
    }

    /// <summary>The driver titles as the experience window words them, statuses 0 to 11.</summary>
    public static readonly (string rus, string eng)[] Titles =
    [
        ("Чайник", "Rookie"), ("Новичок", "Newbie"), ("Энтузиаст", "Enthusiast"), ("Бывалый", "Experienced"),
        ("Опытный", "Skilled"), ("Инструктор", "Instructor"), ("Мастер", "Master"), ("Дальнобойщик", "Trucker"),
        ("Проффесионал", "Professional"), ("Элита", "Elite"), ("Король дорог", "King of the roads"), ("Легенда", "Legend"),
    ];
}
