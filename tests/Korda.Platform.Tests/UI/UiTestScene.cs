using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Platform.Tests.UI;

/// <summary>A headless host with a screen canvas at a window size, and a recorder of handler calls.</summary>
public sealed class UiTestScene : IDisposable
{
    public GameHost Host { get; } = new();
    public Canvas Canvas { get; }
    public HandlerLog Log { get; }

    public UiTestScene(int width = 1280, int height = 720)
    {
        Screen.SetSize(width, height);
        Canvas = UiFactory.Canvas("Canvas");
        Log = new GameObject("LOG").AddComponent<HandlerLog>();
    }

    public Button Button(string name, Vector2 position, Transform? parent = null) =>
        UiFactory.Button(name, parent ?? Canvas.transform, name, new Vector2(0, 0), position, new Vector2(200, 60));

    public void Dispose()
    {
        Host.Dispose();
        Screen.SetSize(1280, 720);
    }
}

/// <summary>Button handlers as a game component has them; each call is written down.</summary>
public sealed class HandlerLog : Behaviour
{
    public readonly List<string> calls = new();

    public void OPEN_PANEL() => calls.Add("OPEN_PANEL");
    public void BUY_(int ID) => calls.Add($"BUY_({ID})");
    public void SET_SOUND(bool on) => calls.Add($"SET_SOUND({on})");
    public void VOLUME(float v) => calls.Add($"VOLUME({v})");
    public void END_NAME(string s) => calls.Add($"END_NAME({s})");
}
