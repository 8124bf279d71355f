using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>A placed event scene that removes itself once the truck is more than <see cref="Reach"/> m away, checked on every 400th frame.</summary>
public sealed class EVENT_DIST_DESTROYED : Behaviour
{
    public const int CheckEvery = 400;
    public const float Reach = 850f;

    public GameObject? player;
    /// <summary>The distance to the truck at the last check, metres.</summary>
    public float dist;

    protected override void Awake() => player = GAME.PLAYER;

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery != 0) return;
        player ??= GAME.PLAYER;
        if (player == null) return;
        dist = Vector3.Distance(transform.position, player.transform.position);
        if (dist > Reach) Destroy(gameObject);
    }
}
