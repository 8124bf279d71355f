using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>A running stripe: its material's texture slides sideways one texture width per second of game time.</summary>
public sealed class line : Behaviour
{
    public float gg;

    protected override void LateUpdate()
    {
        gg += Time.deltaTime;
        if (GetComponent<MeshRenderer>()?.material is { } m) m.mainTextureOffset = new Vector2(gg, 0f);
    }
}
