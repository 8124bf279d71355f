using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// A car wash's bay inside its hall. The truck that halts here with its engine running is offered the stop; the
/// wash window then holds the truck and the camera at the bay's fixed pose until the player leaves it.
/// </summary>
public sealed class WASH_SERVICE : ServiceStop
{
    /// <summary>1 while the truck is parked in the car wash, from its stop button until the wash zone is left.</summary>
    public static int V_WASH;

    /// <summary>The truck object and the camera carrying the chase camera (the player and the main camera when not set).</summary>
    public GameObject? PLAYER, CAMERA;
    /// <summary>The wash window, the object carrying <see cref="WASH_SERVICE_"/>.</summary>
    public GameObject? WASH_UI;
    /// <summary>This bay is the town's wash.</summary>
    public bool WASH_CITY;
    /// <summary>The driving gauges, hidden under the window and given back as they were on leaving.</summary>
    public GameObject? UI_CANVAS2;
    bool gaugesShown;

    public override ServiceMember Member => ServiceMembers.Wash;

    protected override bool WindowOpen => Shown(WASH_UI);

    protected override void Wire(ServiceWindow from)
    {
        WASH_UI ??= from.Part(nameof(WASH_UI));
        UI_CANVAS2 ??= from.Part(nameof(UI_CANVAS2));
        WELCOME_TEXT = null; // the window writes its own greeting when it opens
    }

    protected override void Start()
    {
        if (WindowFree) Show(WASH_UI, false);
        if (WindowFree) Show(UI_STOP_ENGINE, false);
    }

    protected override Color MarkerColour(ServiceMember m) => WindowOpen ? ServiceMembers.Hidden : m.Green;

    protected override void Stepped(bool prompt)
    {
        if (prompt) WASH_SERVICE_.WASH_CITY = WASH_CITY;
    }

    protected override void OpenWindow()
    {
        WASH_CAM_TRIGGER.CAM_WASH = false;
        if (WASH_UI?.GetComponent<WASH_SERVICE_>() is { } w)
        {
            w.PLAYER = PLAYER ??= player ?? GAME.PLAYER;
            w.CAMERA = CAMERA ??= GameObject.FindWithTag("MainCamera");
        }
        gaugesShown = Shown(UI_CANVAS2);
        Show(UI_CANVAS2, false);
        Show(WASH_UI, true);
    }

    protected override void FillWindow() { }

    public override void OTMENA() => QUIT_();

    /// <summary>Leave the wash: the truck is free again and the view follows it.</summary>
    public void QUIT_()
    {
        if ((PLAYER ?? player ?? GAME.PLAYER)?.GetComponent<Rigidbody>() is { } body) body.constraints = FreezeAxes.None;
        if ((CAMERA ?? GameObject.FindWithTag("MainCamera"))?.GetComponent<ChaseCamera>() is { } chase) chase.enabled = true;
        WASH_CAM_TRIGGER.CAM_WASH = true;
        if (gaugesShown) Show(UI_CANVAS2, true);
        gaugesShown = false;
        EndVisit(WASH_UI);
    }
}
