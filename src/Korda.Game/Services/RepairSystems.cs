using Korda.Game.Truck;

namespace Korda.Game.Services;

/// <summary>
/// The truck's eight repairable systems in the order the repair page visits them: the name its objects carry,
/// the Russian and English labels, the full price B and the price slope k with the eloquence skill, roubles,
/// the condition in the truck-condition record and the key a finished repair writes.
/// </summary>
public static class RepairSystems
{
    public sealed record Row(string Name, string Rus, string Eng, int B, int K, string Key, Func<float> Get, Action<float> Set);

    public static readonly Row[] Rows =
    [
        new("ENGINE", "Двигатель", "Engine", 4000, 3000, "ENGINE_LEVEL_", static () => DAMAGE_SYSTEM.ENGINE_LEVEL, static v => DAMAGE_SYSTEM.ENGINE_LEVEL = v),
        new("KUZOV", "Кузов", "Body", 3500, 2500, "KUZOV_LEVEL_", static () => DAMAGE_SYSTEM.KUZOV_LEVEL, static v => DAMAGE_SYSTEM.KUZOV_LEVEL = v),
        new("RUL", "Рулевое управление", "Steering", 2400, 1400, "RUL_LEVEL_", static () => DAMAGE_SYSTEM.RUL_LEVEL, static v => DAMAGE_SYSTEM.RUL_LEVEL = v),
        new("LIGHT", "Фары", "Headlights", 1000, 500, "LIGHTS_LEVEL_", static () => DAMAGE_SYSTEM.LIGHTS_LEVEL, static v => DAMAGE_SYSTEM.LIGHTS_LEVEL = v),
        new("BRAKE", "Тормоза", "Brakes", 2200, 1200, "BRAKE_LEVEL_", static () => DAMAGE_SYSTEM.BRAKE_LEVEL, static v => DAMAGE_SYSTEM.BRAKE_LEVEL = v),
        new("KPP", "Коробка передач", "Gearbox", 3000, 2000, "GEAR_LEVEL_", static () => DAMAGE_SYSTEM.GEAR_LEVEL, static v => DAMAGE_SYSTEM.GEAR_LEVEL = v),
        new("DVORN", "Дворники", "Wipers", 1000, 500, "DVORN_LEVEL_", static () => DAMAGE_SYSTEM.DVORN_LEVEL, static v => DAMAGE_SYSTEM.DVORN_LEVEL = v),
        new("HANDBRAKE", "Ручной тормоз", "Hand brake", 1700, 800, "HAND_BRAKE_", static () => BRAKE_.DAMAGED, static v => BRAKE_.DAMAGED = v),
    ];

    /// <summary>The lights, whose repair also mends smashed headlamps.</summary>
    public const int Lights = 3;

    /// <summary>A ticked system's price: B − B × condition up to eloquence 1, B − k × condition above it.</summary>
    public static float Price(Row row, float condition, int eloquence) =>
        eloquence <= 1 ? row.B - row.B * condition : row.B - row.K * condition;
}
