using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>Scrolls its material's texture upwards, 0.4 of its height per second of game time (running water, a belt).</summary>
public sealed class ScrollUV : Behaviour
{
    public MeshRenderer? COMP;

    protected override void OnEnable() => COMP = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (COMP?.material is { } m) m.mainTextureOffset += new Vector2(0f, 0.4f * Time.deltaTime);
    }
}
