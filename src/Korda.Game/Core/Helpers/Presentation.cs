using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>
/// A showcase walk: the object goes along its own left up to world x <see cref="maxX"/>, turns about, walks back
/// to x 0, turns a quarter once and stands.
/// </summary>
public sealed class Presentation : Behaviour
{
    public bool left = true;
    public bool rotated;
    public bool move;
    public float speed = 0.35f;
    public int maxX = 16;

    protected override void Update()
    {
        var step = -Vector3.UnitX * speed * Time.deltaTime;
        if (!rotated)
        {
            if (transform.position.X < maxX && left) { transform.Translate(step); return; }
            left = false;
            transform.Rotate(Vector3.UnitY, 180f, Space.World);
            rotated = true;
            return;
        }
        if (transform.position.X > 0f) transform.Translate(step);
        else if (!move)
        {
            transform.Rotate(Vector3.UnitY, -90f, Space.World);
            move = true;
        }
    }
}
