using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>Rain drops on the glass: the drops' texture scrolls 0.04 of its length a second (one frame behind).</summary>
public class kapli : Behaviour
{
    public const float Speed = 0.4f / 10f;
    public Material? RAIN;
    public float offset;

    protected override void Update()
    {
        if (RAIN != null) RAIN.mainTextureOffset = new Vector2(0f, offset);
        offset = Time.time * Speed;
    }
}
