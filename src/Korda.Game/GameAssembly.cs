using Korda.Game.Scenes;

namespace Korda.Game;

/// <summary>The game's entry points for the program and the test host.</summary>
public static class GameAssembly
{
    /// <summary>Registers every scene of the game by name and build index (safe to call again).</summary>
    public static void RegisterScenes() => GameScenes.RegisterAll();

    /// <summary>
    /// The program is ending (the window closed, SIGTERM, Ctrl+C, the end of a smoke run): a career in progress
    /// is kept with the quit save, as the pause menu's Main menu keeps it. The store's own exit save follows.
    /// </summary>
    public static void OnProgramEnd() => Core.GAME.SaveOnExit();
}
