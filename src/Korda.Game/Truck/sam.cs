using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>An aircraft crossing the map along +x at 6 units a second; past x 3100 it starts again (checked every 200th frame).</summary>
public class sam : Behaviour
{
    public const float Speed = 6f, EndX = 3100f;
    public const int CheckFrames = 200;
    public Vector3 start_pos;

    protected override void Start() => start_pos = transform.position;

    protected override void Update()
    {
        transform.position += new Vector3(Speed * Time.deltaTime, 0f, 0f);
        if (Time.frameCount % CheckFrames == 0 && transform.position.X > EndX) transform.position = start_pos;
    }
}
