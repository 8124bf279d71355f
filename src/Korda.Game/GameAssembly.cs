using Korda.Game.Scenes;

namespace Korda.Game;

/// <summary>The game's entry points for the program and the test host.</summary>
public static class GameAssembly
{
    /// <summary>Registers every scene of the game by name and build index (safe to call again).</summary>
    public static void RegisterScenes() => GameScenes.RegisterAll();
}
