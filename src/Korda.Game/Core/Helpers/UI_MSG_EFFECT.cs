using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>A message that pops in: shown at double height, it settles to its own size in half a second of game time.</summary>
public sealed class UI_MSG_EFFECT : Behaviour
{
    public float x;
    public int start;

    protected override void OnEnable()
    {
        x = 2f;
        start = 1;
        transform.localScale = new Vector3(0f, 0f, 1f);
    }

    protected override void LateUpdate()
    {
        if (start != 1) return;
        transform.localScale = new Vector3(1f, x, 1f);
        if (x > 1f) x -= 2f * Time.deltaTime;
        if (x < 1.01f)
        {
            x = 1f;
            start = 0;
            transform.localScale = Vector3.One;
        }
    }
}
