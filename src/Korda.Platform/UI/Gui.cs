using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Platform.UI;

/// <summary>A component drawn in the immediate-mode pass, after every frame's updates, over the interface.</summary>
public interface IGuiDrawer
{
    void OnGUI();
}

/// <summary>
/// The immediate-mode drawing pass: each frame the drawers shown in it queue textures in window pixels (origin top
/// left) under the current <see cref="matrix"/> and <see cref="color"/>; the desktop draws the queue over the interface.
/// </summary>
public static class Gui
{
    public readonly record struct Command(Texture2D Texture, Rect Rect, Matrix3x2 Matrix, Color Color);

    static readonly List<IGuiDrawer> drawers = new(64);
    static readonly List<Command> commands = new(64);

    /// <summary>Where the pass draws from local pixels; save it, change it, put it back.</summary>
    public static Matrix3x2 matrix = Matrix3x2.Identity;
    public static Color color = Color.white;

    public static IReadOnlyList<Command> Commands => commands;

    public static void Add(IGuiDrawer d)
    {
        if (!drawers.Contains(d)) drawers.Add(d);
    }

    public static void Remove(IGuiDrawer d) => drawers.Remove(d);

    /// <summary>Turns what follows by <paramref name="degrees"/> (clockwise on screen) around a window point.</summary>
    public static void RotateAroundPivot(float degrees, Vector2 pivot) =>
        matrix = Matrix3x2.CreateRotation(degrees * Mathx.Deg2Rad, pivot) * matrix;

    public static void DrawTexture(Rect rect, Texture2D texture) => commands.Add(new Command(texture, rect, matrix, color));

    /// <summary>Runs the pass: every drawer queues its pictures afresh.</summary>
    public static IReadOnlyList<Command> Run()
    {
        commands.Clear();
        if (Camera.main is { guiLayer: false }) return commands;
        for (int i = 0; i < drawers.Count; i++)
        {
            matrix = Matrix3x2.Identity;
            color = Color.white;
            drawers[i].OnGUI();
        }
        matrix = Matrix3x2.Identity;
        color = Color.white;
        return commands;
    }

    static Gui() => Engine.Resetting += () =>
    {
        drawers.Clear();
        commands.Clear();
    };
}
