using Korda.Game.Truck;

namespace Korda.Game.RoadLife;

/// <summary>The live traffic cars of the career, <see cref="DAMAGE_SYSTEM.CARS_TRAFFIC"/>, kept from 0 to <see cref="Most"/>.</summary>
public static class TrafficCount
{
    public const int Most = 7;

    public static void Add() => DAMAGE_SYSTEM.CARS_TRAFFIC = Math.Clamp(DAMAGE_SYSTEM.CARS_TRAFFIC + 1, 0, Most);

    public static void Remove() => DAMAGE_SYSTEM.CARS_TRAFFIC = Math.Clamp(DAMAGE_SYSTEM.CARS_TRAFFIC - 1, 0, Most);
}
