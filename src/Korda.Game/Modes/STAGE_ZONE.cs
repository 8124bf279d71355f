using Korda.Game.Content.Rally;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>
/// A piece of a rally stage's mud pit, ford, roof or unmade ground: while the player's truck is inside, the
/// truck's flag for it is up (<see cref="DIRT_ZONE.GRAZZ"/>, the three water flags, <see cref="hide_RAIN.HIDE_R"/>,
/// <see cref="WEATHER_CONTROL.IN_OFFROAD"/>). Pieces of one kind may overlap: the flag drops once the truck has
/// left the last of them.
/// </summary>
public class STAGE_ZONE : Behaviour
{
    public StageZoneKind kind;

    static readonly int[] inside = new int[Enum.GetValues<StageZoneKind>().Length];
    bool occupied;

    /// <summary>The truck stands in a piece of unmade ground; the wheels' ground check keeps the off-road flag up for it.</summary>
    public static bool OffRoadGround => inside[(int)StageZoneKind.OffRoad] > 0;

    public STAGE_ZONE Of(StageZoneKind k)
    {
        kind = k;
        return this;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name == CHECKPOINT_.PlayerCollider) Enter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name == CHECKPOINT_.PlayerCollider) Leave();
    }

    /// <summary>The truck drove in.</summary>
    public void Enter()
    {
        if (occupied) return;
        occupied = true;
        Count(kind, +1);
    }

    /// <summary>The truck drove out.</summary>
    public void Leave()
    {
        if (!occupied) return;
        occupied = false;
        Count(kind, -1);
    }

    // a stage taken down with the truck inside leaves no flag up behind it
    protected override void OnDisable() => Leave();

    static void Count(StageZoneKind k, int by)
    {
        int n = inside[(int)k] = Math.Max(0, inside[(int)k] + by);
        bool on = n > 0;
        switch (k)
        {
            case StageZoneKind.Mud: DIRT_ZONE.GRAZZ = on; break;
            case StageZoneKind.Water: WATER_CONTROL.IN_WATER = on; break;
            case StageZoneKind.Water1: WATER_CONTROL1.IN_WATER1 = on; break;
            case StageZoneKind.Water2: WATER_CONTROL2.IN_WATER2 = on; break;
            case StageZoneKind.Cover: hide_RAIN.HIDE_R = on ? 1 : 0; break;
            case StageZoneKind.OffRoad: WEATHER_CONTROL.IN_OFFROAD = on ? 1 : 0; break;
        }
    }

    /// <summary>A new stage: the truck is in no zone and every flag is down.</summary>
    public static void Clear()
    {
        foreach (var k in Enum.GetValues<StageZoneKind>())
        {
            inside[(int)k] = 1;
            Count(k, -1);
        }
    }
}
