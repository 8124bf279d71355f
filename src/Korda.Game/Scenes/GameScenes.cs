using Korda.Game.Core;
using Korda.Game.Scenes.Sectors;
using Korda.Platform.Core;

namespace Korda.Game.Scenes;

/// <summary>
/// The game's scenes by name and build index: 0 "MENU" is the start, 4 "CARRER" the career; the additive map
/// scenes ("SNOW_ISLAND" and the sector scenes) by name.
/// </summary>
public static class GameScenes
{
    public const string MENU = "MENU";
    public const string CARRER = "CARRER";

    public static void RegisterAll()
    {
        SceneManager.Register(MENU, 0, MenuScene.Build);
        // the career-state record loads before every other component of the career scene is created
        SceneManager.Register(CARRER, 4, CareerScene.Build, typeof(GAME));
        // the side modes: racing 1, parking 2, rally 3 (the scene where racing's leftovers remove themselves), traffic 5, climb 6
        ModeScene.RegisterAll();
        // the snow map and the sector scenes of both maps, loaded beside the career scene
        SectorScenes.RegisterAll();
    }
}
