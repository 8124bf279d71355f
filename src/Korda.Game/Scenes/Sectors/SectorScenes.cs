using Korda.Game.Content;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The additive scenes of the maps: "SNOW_ISLAND" (the snow map's ground, roads, traffic paths and sector volumes)
/// and one scene per sector of either map, by the name on its volume ("GOROD", "SEA_PORT", "S_GOROD", ...).
/// They are registered by name only; none has a build index. A sector scene builds in steps, so its volume can
/// load it in the background.
/// </summary>
public static class SectorScenes
{
    public const string SNOW_ISLAND = "SNOW_ISLAND";

    public static void RegisterAll()
    {
        SceneManager.Register(SNOW_ISLAND, -1, SnowIslandScene.Build);
        foreach (var map in new[] { MapLayout.SummerMap, MapLayout.SnowMap })
        {
            foreach (var sector in MapLayout.Load(map).Sectors)
            {
                var number = sector.Number;
                var mapName = map;
                SceneManager.RegisterInSteps(sector.Scene, -1, scene => SectorScene.BuildInSteps(scene, mapName, number));
            }
        }
    }

    /// <summary>The sector scene names of a map, in the layout's order.</summary>
    public static IReadOnlyList<string> Of(string mapName) => MapLayout.Load(mapName).Sectors.Select(s => s.Scene).ToList();
}
