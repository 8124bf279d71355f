using Korda.Game.Content.Rally;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Modes;

public class RallyModeTests
{
    static RALLY_MANAGMENT Rally(ModeRun m) => (RALLY_MANAGMENT)m.Run;

    static ModeRun Stage(int id, int id2 = 0, string weather = "CLEAR", bool snow = false, Action? store = null) => new("RALLY", () =>
    {
        LevelHandover.Mark(SideMode.Rally);
        RALLY_MANAGMENT.ID = id;
        RALLY_MANAGMENT.ID2 = id2;
        RALLY_MANAGMENT.SNOW_ACTIVE = snow ? 1 : 0;
        RALLY_MANAGMENT.SKY_WEATHER = weather;
        (RALLY_MANAGMENT.GOLD_TIME, RALLY_MANAGMENT.SILVER_TIME, RALLY_MANAGMENT.BRONZE_TIME) = (40, 50, 60);
        store?.Invoke();
    });

    [Fact]
    public void Holding_the_throttle_on_stage_0_passes_its_gates_mud_and_water_to_the_finish()
    {
        using var m = Stage(0, store: () => Write("RALLY_MEDAL0", 4));
        var rally = Rally(m);
        m.StartAndCountDown();
        m.Host.HoldAxis("GAS_JOYSTICK", 1f);
        bool mud = false, water = false;
        float maxDirt = 0f;
        m.Host.RunUntil(() =>
        {
            mud |= DIRT_ZONE.GRAZZ;
            water |= WATER_CONTROL.IN_WATER;
            maxDirt = MathF.Max(maxDirt, rally.dirt);
            if (Time.frameCount % 60 == 0) Console.WriteLine($"t {rally.all_time} z {rally.KORDA!.transform.position.Z - 1678.35f:F0} v {rally.KORDA!.GetComponent<Korda.Platform.Vehicle.VehicleController>()!.speed:F0} mud {DIRT_ZONE.GRAZZ} gate {rally.checkpoint}");
            return ModeRun.Shown(rally.FINISH_UI);
        }, 60 * 80, "the finish");
        Console.WriteLine($"stage 0: {rally.all_time} s, mud {mud} water {water} dirt {maxDirt} alpha {GAME.KORDA_DIRT_ALPHA}");
        Assert.True(mud && water);
        Assert.InRange(rally.all_time, 1f, 45f);
        Assert.Equal(RALLY_MANAGMENT.CHECKPOINT_ALL, rally.checkpoint);
        Assert.Equal(1, ReadInt("RALLY1"));
    }
}
