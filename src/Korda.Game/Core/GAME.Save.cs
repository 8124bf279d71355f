using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Core;

// The career save from the scene.
public partial class GAME
{
    /// <summary>The career save: the save indicator, then the record and the world written and flushed.</summary>
    public void SAVE_GAME_()
    {
        SetActive(SAVE_GAME_OBJ, true);
        CareerSave.WriteCareer(WorldState());
    }

    /// <summary>
    /// What the saves take from the scene: the truck's transform, the map, the game hour and the truck's
    /// condition. A part the scene does not have (no truck, no map switch, no clock, no condition component)
    /// gives back what the store holds, so a save never overwrites it with blanks.
    /// </summary>
    public static CareerWorldState WorldState()
    {
        bool snow = GameObject.FindObjectOfType<MAP_CHANGER>() != null ? MAP_CHANGER.CURRENT_MAP_SNOW : ReadInt("CURRENT_MAP") == 1;
        float x, y, z, yaw;
        // a pose off the map (not finite, outside its bounds or under its ground) is never saved: the stored one stays
        if (PLAYER != null && StorablePose(PLAYER.transform, snow ? 1 : 0) is { } pose)
        {
            (x, y, z) = (pose.at.X, pose.at.Y, pose.at.Z);
            yaw = pose.heading;
        }
        else
        {
            (x, y, z) = (ReadFloat("POS_X"), ReadFloat("POS_Y") - 0.1f, ReadFloat("POS_Z"));
            yaw = ReadFloat("ROT");
        }

        int hour = GameObject.FindObjectOfType<GAME_CLOCK>() != null ? GAME_CLOCK.GAME_HOUR : ReadInt("CURRENT_TIME");

        bool condition = GameObject.FindObjectOfType<DAMAGE_SYSTEM>() != null;
        // a system the repair page is raising and has not charged yet keeps its condition from before the repair
        float Level(float live, string key) => condition ? Services.REPAIR_CTO.PaidLevel(key, live) : ReadFloat(key);
        return new CareerWorldState(x, y, z, yaw, snow, hour,
            Level(DAMAGE_SYSTEM.ENGINE_LEVEL, "ENGINE_LEVEL_"), Level(DAMAGE_SYSTEM.GEAR_LEVEL, "GEAR_LEVEL_"),
            Level(DAMAGE_SYSTEM.BRAKE_LEVEL, "BRAKE_LEVEL_"), Level(DAMAGE_SYSTEM.LIGHTS_LEVEL, "LIGHTS_LEVEL_"),
            Level(DAMAGE_SYSTEM.DVORN_LEVEL, "DVORN_LEVEL_"), Level(DAMAGE_SYSTEM.RUL_LEVEL, "RUL_LEVEL_"),
            Level(DAMAGE_SYSTEM.KUZOV_LEVEL, "KUZOV_LEVEL_"), BRAKE_.DAMAGED);
    }

    /// <summary>The truck's pose for a save (the one before a restart's parking), or null when it is off the map.</summary>
    static (Vector3 at, float heading)? StorablePose(Transform t, int map)
    {
        var (at, heading) = (t.position, t.eulerAngles.Y);
        // parked for a restart: the pose it had before
        if (at == RestartParking && poseBeforeParking is { } before) (at, heading) = before;
        return StartSpots.Storable(at, heading, map) ? (at, heading) : null;
    }
}
