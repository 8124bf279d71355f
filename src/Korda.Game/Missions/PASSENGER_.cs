using Korda.Game.Services;
using Korda.Platform.Core;

namespace Korda.Game.Missions;

/// <summary>
/// A hitch-hiker's pick-up zone, made with the figure: markers green (red during a chase), the passenger stop
/// prompt at a standstill with no passenger aboard, and the offer of <see cref="PASSENGER_SERVICE"/> behind it.
/// Anything leaving the zone, or the zone going with its figure, clears the inside flag.
/// </summary>
public sealed class PASSENGER_ : ServiceStop
{
    PASSENGER_SERVICE? service;

    public GameObject? PASSENGER_UI;

    public override ServiceMember Member => ServiceMembers.Passenger;

    protected override bool WindowOpen => PASSENGER_UI != null && PASSENGER_UI.activeSelf;

    protected override void Wire(ServiceWindow from)
    {
        service = from.GetComponent<PASSENGER_SERVICE>();
        PASSENGER_UI ??= service?.PASSENGER_UI;
        WELCOME_TEXT ??= service?.Welcome_text;
    }

    protected override void OpenWindow() => service?.OpenOffer();

    protected override void FillWindow() { }

    public override void OTMENA() => service?.OTMENA();
}
