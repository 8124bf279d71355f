using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A wiper: the arm from its pivot at the origin along +x, with the rubber blade on it.</summary>
public static class WiperModels
{
    static readonly Color Arm = new(0.1f, 0.1f, 0.1f), Rubber = new(0.03f, 0.03f, 0.03f);

    public static Mesh Blade()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0.36f, 0f, 0f), new Vector3(0.72f, 0.025f, 0.025f), Arm);
        b.Box(new Vector3(0.42f, 0f, 0.02f), new Vector3(0.66f, 0.04f, 0.015f), Rubber);
        return b.Build("wiper_blade");
    }
}
