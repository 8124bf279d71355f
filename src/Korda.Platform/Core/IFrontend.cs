namespace Korda.Platform.Core;

/// <summary>What shows the game: a window on the desktop, nothing in a headless run.</summary>
public interface IFrontend : IDisposable
{
    /// <summary>True once the player closed the window.</summary>
    bool ShouldClose { get; }

    /// <summary>Reads the devices and returns the real time of the frame in seconds.</summary>
    float BeginFrame();

    /// <summary>Draws the world and the interface for the frame (inside the engine's frame).</summary>
    void Draw();

    /// <summary>Shows the frame.</summary>
    void EndFrame();

    /// <summary>Writes the last drawn frame as a PNG; false when there is nothing to save.</summary>
    bool SaveScreenshot(string path);
}
