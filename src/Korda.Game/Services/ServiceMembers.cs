/*
 * Holds the marker colours and the fuel, rest and help rows that drive a ServiceStop zone. While
 * the truck is inside, ZoneStep asks Red for the marker colour and Usable for the prompt, so the
 * two can disagree. The lambdas read the game's statics at each call. Green must stay above these
 * rows, because building a ServiceMember copies it as the default.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The roadside services' zone and window rules, one row per kind of service, and the marker colours.</summary>
public static partial class ServiceMembers
{
    /// <summary>Usable.</summary>
    public static readonly Color Green = new(0f, 1f, 0f, 0.6f);
    /// <summary>Blocked.</summary>
    public static readonly Color Red = new(1f, 0f, 0f, 0.6f);
    /// <summary>Set when the truck leaves; components of 255 draw at full intensity.</summary>
    public static readonly Color Neutral = new(255f, 255f, 255f, 0.9f);

    /// <summary>
    /// A BLOW_ of 2 turns the markers red and blocks the prompt; BLUR_UI blocks only the prompt,
    /// leaving the markers green.
    /// </summary>
    public static readonly ServiceMember Fuel = new()
    {
        Name = nameof(BENZIN_SERVICE),
        Flag = static () => BENZIN_SERVICE.V_ZAPRAVKE,
        SetFlag = static v => BENZIN_SERVICE.V_ZAPRAVKE = v,
        Red = static () => BENZIN_SERVICE.BLOW_ > 0f || DPS_PATRUL.CHASE,
        Usable = static () => !DPS_PATRUL.CHASE && BENZIN_SERVICE.BLOW_ == 0f && !GAME.BLUR_UI,
        QuitCaptionWhilePrompt = true,
        Greeting = new Greetings("Сеть заправок АЗС 24 приветствует вас!", "The network of gas stations 24 welcomes you!"),
    };

    /// <summary>
    /// After a visit the flag is still 1, so the prompt stays away until a collider leaves the zone
    /// and ZoneLeave resets it.
    /// </summary>
    public static readonly ServiceMember Rest = new()
    {
        Name = nameof(SLEEP_SERVICE),
        Flag = static () => SLEEP_SERVICE.V_STOYANKE,
        SetFlag = static v => SLEEP_SERVICE.V_STOYANKE = v,
        Red = static () => DPS_PATRUL.CHASE || PASSENGER_SERVICE.PASSENGER_PICKUP,
        Usable = static () => !DPS_PATRUL.CHASE && !PASSENGER_SERVICE.PASSENGER_PICKUP && !GAME.BLUR_UI,
        CameraChangeWhilePrompt = true,
        QuitCaptionWhilePrompt = true,
        Greeting = new Greetings("Место отдыха в вашем распоряжении!", "The place of rest is at your disposal!"),
    };

    /// <summary>
    /// A passenger pickup withholds the prompt without reddening the markers. With no Greeting,
    /// Greet leaves the welcome text as it was.
    /// </summary>
    public static readonly ServiceMember Help = new()
    {
        Name = nameof(HELP_POINT),
        Flag = static () => HELP_POINT.V_HELP,
        SetFlag = static v => HELP_POINT.V_HELP = v,
        Red = static () => DPS_PATRUL.CHASE,
        Usable = static () => !DPS_PATRUL.CHASE && !PASSENGER_SERVICE.PASSENGER_PICKUP && !GAME.BLUR_UI,
        CameraChangeWhilePrompt = true,
    };
}
