using Korda.Game.Content;
using Korda.Game.Content.World;
using Korda.Game.Truck;

namespace Korda.Game.RoadLife;

/// <summary>Where an animal's feet go: the active map's terrain height query plus that map's offset (−246.1 on snow, −27.8 in summer).</summary>
public static class AnimalGround
{
    public const float SummerOffset = -27.8f, SnowOffset = -246.1f;

    public static float Height(float x, float z)
    {
        bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
        var world = WorldData.For(snow ? MapLayout.SnowMap : MapLayout.SummerMap);
        return world.TerrainHeight(x, z) + (snow ? SnowOffset : SummerOffset);
    }
}
