/*
 * Sets the rules for the ferry and passenger stops, which ServiceStop reads on each physics step
 * for markers and prompt.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Platform.Core;

namespace Korda.Game.Services;

public static partial class ServiceMembers
{
    /// <summary>The colour of a passenger stop's and a drop-off's usable markers (components of 255 draw at full intensity).</summary>
    public static readonly Color RideGreen = new(0f, 255f, 0f, 0.6f);

    /// <summary>
    /// With no Red rule the markers stay green even while Usable withholds the prompt. ReadInt
    /// comes late in the &amp;&amp; chain, so it is skipped during a chase, a cargo job or a
    /// passenger pickup.
    /// </summary>
    public static readonly ServiceMember Ferry = new()
    {
        Name = nameof(PAROM_SERVICE),
        Flag = static () => PAROM_SERVICE.V_PAROM,
        SetFlag = static v => PAROM_SERVICE.V_PAROM = v,
        Usable = static () => !DPS_PATRUL.CHASE && GAME.CARGO_MODE == 0 && !PASSENGER_SERVICE.PASSENGER_PICKUP &&
            KeyCatalogue.ReadInt("ZADANIE_0") == 1 && !MISSION_MANAGER.IN_MISSION,
        CameraChangeWhilePrompt = true,
    };

    /// <summary>
    /// STOP_ENGINE sets the flag to 1, but the prompt can return without leaving the zone, until
    /// PASSENGER_PICKUP is true. RideGreen must stay declared above this row, as static
    /// initializers run in textual order.
    /// </summary>
    public static readonly ServiceMember Passenger = new()
    {
        Name = nameof(PASSENGER_SERVICE),
        Flag = static () => PASSENGER_SERVICE.V_PASSENGER,
        SetFlag = static v => PASSENGER_SERVICE.V_PASSENGER = v,
        Red = static () => DPS_PATRUL.CHASE,
        Green = RideGreen,
        Usable = static () => !DPS_PATRUL.CHASE && !PASSENGER_SERVICE.PASSENGER_PICKUP,
        PromptTestsFlag = false,
        Greeting = new Greetings("Мне нужно добраться до места назначения, оплату гарантирую!", "I need to get to the destination, I guarantee payment!"),
    };
}
