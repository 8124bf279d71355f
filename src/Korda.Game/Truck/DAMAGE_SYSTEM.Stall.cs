using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

// A worn engine (below 0.25) stalls for 5 s with a chance of 1 in 9000 per frame of throttle; the eighth
// stall of a scene breaks it down. A repair that raises the engine's level lifts the breakdown.
public partial class DAMAGE_SYSTEM
{
    public int ENGINE_rnd;
    /// <summary>Seconds the engine is held off by a stall (9999 once broken down).</summary>
    public float ENGINE_r;
    /// <summary>Stalls in this scene; 9 once the engine has broken down.</summary>
    public int ENGINE_DANGER_STATUS;

    /// <summary>The engine's level when it broke down: a repair above it ends the breakdown.</summary>
    float brokenAtLevel;

    const int Broken = 9;

    void EngineStallAndBreakdown()
    {
        var c = CAR_CONTROLLER;
        if (c == null) return;
        if (ENGINE_DANGER_STATUS >= 8 && !Visible(DAMAGED_OBJ) && ENGINE_DANGER_STATUS != Broken)
        {
            ENGINE_DANGER_STATUS = Broken;
            ENGINE_r = 9999f;
            brokenAtLevel = ENGINE_LEVEL;
            Show(ENGINE_END_UI, true);
            Show(DAMAGED_OBJ, false);
            c.engineRunning = false;
        }
        if (ENGINE_DANGER_STATUS == Broken && ENGINE_LEVEL > 0f && ENGINE_LEVEL > brokenAtLevel)
        {
            // repaired: the breakdown ends; the engine is started again with the key
            ENGINE_DANGER_STATUS = 0;
            ENGINE_r = 0f;
            ENGINE_rnd = 0;
            Show(ENGINE_END_UI, false);
        }
        if (ENGINE_r > 0f)
        {
            c.engineRunning = false;
            ENGINE_r -= Time.deltaTime;
            if (ENGINE_r < 0.1f && ENGINE_LEVEL > 0f && GAME.BENZIN_CURRENT >= 1)
            {
                c.engineRunning = true;
                ENGINE_rnd = 0;
                ENGINE_r = 0f;
                Show(DAMAGED_OBJ, false);
            }
        }
        if (c.engineRunning && c.gasInput > 0f && ENGINE_LEVEL < 0.25f && ENGINE_r == 0f) ENGINE_rnd = Rand.Range(0, 8999);
        if (ENGINE_rnd == 1 && !Visible(DAMAGED_OBJ) && ENGINE_r == 0f && c.engineRunning && ENGINE_DANGER_STATUS <= 8)
        {
            Show(DAMAGED_OBJ, true);
            ENGINE_r = 5f;
            ENGINE_DANGER_STATUS += 1;
        }
    }
}
