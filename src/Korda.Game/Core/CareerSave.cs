using Korda.Platform.Storage;

namespace Korda.Game.Core;

/// <summary>
/// The write that copies the career to the store (37 keys, 35 in arcade mode) and flushes it: when a save
/// request is served, when the player quits to the menu and when the program ends in the career, so a quit
/// keeps the truck's pose with the fuel it burnt. Arcade mode neither uses nor overwrites the stored
/// eco-driving and endurance skills. Each key is written with its catalogued type.
/// </summary>
public static class CareerSave
{
    /// <summary>The career save's keys in write order.</summary>
    public static readonly IReadOnlyList<SaveEntry> Career =
    [
        new("POS_X", w => w.TruckX),
        new("POS_Y", w => w.TruckY + 0.1f),
        new("POS_Z", w => w.TruckZ),
        new("ROT", w => w.TruckYaw),
        new("CURRENT_MAP", w => w.SnowMap ? 1 : 0),
        new("CURRENT_TIME", w => w.GameHour),
        new("PLAYER_LEVEL", _ => GAME.PLAYER_LEVEL),
        new("PLAYER_XP", _ => GAME.PLAYER_XP),
        new("LICENSE", _ => GAME.PLAYER_LICENSE),
        new("PLAYER_DRIVER_STATUS", _ => GAME.PLAYER_DRIVER_STATUS),
        new("PLAYER_POINTS", _ => GAME.XP_POINTS),
        new("PLAYER_XP_ECO", _ => GAME.PLAYER_XP_ECO, SkipInArcade: true),
        new("PLAYER_XP_STAMINA", _ => GAME.PLAYER_XP_STAMINA, SkipInArcade: true),
        new("PLAYER_XP_ELOQ", _ => GAME.PLAYER_XP_ELOQ),
        new("PLAYER_XP_LIDER", _ => GAME.PLAYER_XP_LIDER),
        new("PLAYER_XP_ANTIC", _ => GAME.PLAYER_XP_ANTIC),
        new("ENGINE_LEVEL_", w => w.ENGINE_LEVEL),
        new("GEAR_LEVEL_", w => w.GEAR_LEVEL),
        new("BRAKE_LEVEL_", w => w.BRAKE_LEVEL),
        new("LIGHTS_LEVEL_", w => w.LIGHTS_LEVEL),
        new("DVORN_LEVEL_", w => w.DVORN_LEVEL),
        new("RUL_LEVEL_", w => w.RUL_LEVEL),
        new("KUZOV_LEVEL_", w => w.KUZOV_LEVEL),
        new("HAND_BRAKE_", w => w.HAND_BRAKE),
        // dirt and rust are never stored below 0 (clean is clean)
        new("PLAYER_RUST", _ => MathF.Max(0f, GAME.RUST_LEVEL)),
        new("ANTIDIRT", _ => GAME.ANTI_DIRT),
        new("KORDA_MAIN_DIRT", _ => MathF.Max(0f, GAME.KORDA_DIRT_ALPHA)),
        new("KORDA_WHEEL_DIRT", _ => MathF.Max(0f, GAME.WHEELS_DIRT_ALPHA)),
        new("KORDA_KUZOV_DIRT", _ => MathF.Max(0f, GAME.KUZOV_DIRT_ALPHA)),
        new("PLAYER_SLEEP", _ => GAME.SLEEP),
        new("PLAYER_MONEY", _ => GAME.PLAYER_MONEY),
        new("BENZIN_ALL", _ => GAME.BENZIN_ALL),
        new("BENZIN_CURRENT", _ => GAME.BENZIN_CURRENT),
        new("BENZIN_DOUBLEBAK", _ => GAME.BENZIN_DOUBLEBAK),
        new("PLAYER_KILOMETER_ALL", _ => GAME.KILOMETER_ALL),
        new("DTP_ALL", _ => GAME.DTP_ALL),
        new("RESPECT", _ => GAME.RESPECT),
    ];

    /// <summary>The career save: writes its keys from the record and <paramref name="world"/>, then flushes the store.</summary>
    public static void WriteCareer(CareerWorldState world)
    {
        Write(Career, world);
        Prefs.Save();
    }

    static void Write(IReadOnlyList<SaveEntry> save, CareerWorldState world)
    {
        bool arcade = GAME.ARCADE_MODE != 0;
        foreach (var e in save)
            if (!(e.SkipInArcade && arcade)) KeyCatalogue.Write(e.Key, e.Value(world));
    }
}
