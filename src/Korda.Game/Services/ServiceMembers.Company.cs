using Korda.Game.RoadLife;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>The company office: never red (a chase only withholds the prompt), nothing extra while the prompt shows.</summary>
    public static readonly ServiceMember Company = new()
    {
        Name = nameof(COMPANY_SERVICE),
        Flag = static () => COMPANY_SERVICE.V_COMPANY,
        SetFlag = static v => COMPANY_SERVICE.V_COMPANY = v,
        Usable = static () => !DPS_PATRUL.CHASE,
    };

    /// <summary>The job centre: never red; the camera is asked to leave its close view while the prompt shows.</summary>
    public static readonly ServiceMember Office = new()
    {
        Name = nameof(OFFICE_SERVICE),
        Flag = static () => OFFICE_SERVICE.V_OFFICE,
        SetFlag = static v => OFFICE_SERVICE.V_OFFICE = v,
        Usable = static () => !DPS_PATRUL.CHASE,
        CameraChangeWhilePrompt = true,
        // the Russian night line has two blanks after the hour word
        Greeting = new Greetings("Центр занятости приветствует вас, у нас только лучшие вакансии со всего города!",
            "The jobcenter welcomes you, we have only best vacancies from all city!", nightGapRus: "  "),
    };
}
