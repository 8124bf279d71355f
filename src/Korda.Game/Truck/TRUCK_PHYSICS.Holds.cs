using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.Vehicle;

namespace Korda.Game.Truck;

// The holds: frozen until the world is ready, cruise control off by the brake, the engine-off brake and the
// brakes held while a window is open or a race counts down. (The gamepad's pedals and steering reach the
// controller through the vehicle package's input component and the on-screen driving buttons.)
public partial class TRUCK_PHYSICS
{
    /// <summary>Frozen in the career scene until the world is ready (not AI trucks); unfrozen in every other case.</summary>
    void HoldAtStart(VehicleController c)
    {
        if (rigid == null) return;
        bool career = SceneManager.activeScene?.buildIndex == CareerBuildIndex;
        rigid.isKinematic = career && !c.AIController && !WorldReady();
    }

    static void CancelCruise(VehicleController c)
    {
        if (c.brakeInput > 0f && DAMAGE_SYSTEM.CC_ENABLE) DAMAGE_SYSTEM.CC_ENABLE = false;
    }

    /// <summary>A stopped engine brakes the truck; an open window or a race countdown also pulls the hand brake.</summary>
    static void EngineRule(VehicleController c)
    {
        if (!c.engineRunning) c.brakeInput = 1f;
        if (c.AIController) return;
        if (GAME.BLUR_UI || RACING_COMTROL.start_race)
        {
            c.handbrakeInput = 1f;
            c.brakeInput = 1f;
        }
    }
}
