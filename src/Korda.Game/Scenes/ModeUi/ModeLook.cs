using Korda.Game.Modes;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// What a mode scene looks like until the mode's courses come: its title, its ground (colour, stripe colour and
/// surface), the way the truck faces, and the names of its start and finish handlers. One row per mode.
/// </summary>
public sealed record ModeLook(SideMode Mode, string TitleRu, string TitleEn, Color Ground, Color Stripe, string Surface,
    float TruckYaw, string StartHandler, string FinishHandler)
{
    public static readonly IReadOnlyList<ModeLook> All =
    [
        new(SideMode.Racing, "ГОНКА", "RACING", new(0.24f, 0.25f, 0.27f), new(0.85f, 0.85f, 0.8f), "Asphalt", 0f, "START", "FINISH_RACE"),
        new(SideMode.Rally, "РАЛЛИ", "RALLY", new(0.45f, 0.36f, 0.24f), new(0.36f, 0.28f, 0.18f), "Sand", 0f, "START_RACE", "FINISH_RACE"),
        new(SideMode.Climb, "ПОДЪЁМ", "CLIMB", new(0.38f, 0.4f, 0.33f), new(0.3f, 0.31f, 0.26f), "Mud", 0f, "START_RACE", "FINISH_RACE"),
        new(SideMode.Parking, "ПАРКОВКА", "PARKING", new(0.3f, 0.31f, 0.33f), new(0.95f, 0.85f, 0.2f), "Asphalt", 0f, "START_RACE", "FINISH_RACE"),
        // the traffic run drives along x
        new(SideMode.Traffic, "ТРАФИК", "TRAFFIC", new(0.22f, 0.23f, 0.25f), new(0.95f, 0.95f, 0.95f), "Asphalt", 90f, "START", "EXIT"),
    ];

    public static ModeLook Of(SideMode mode) => All.First(l => l.Mode == mode);
}
