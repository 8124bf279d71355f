using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Removes its object after <see cref="destroyTime"/> seconds of game time (a spent effect).</summary>
public sealed class destroyAfter : Behaviour
{
    public float destroyTime = 5f;
    public float timer;

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer >= destroyTime) Destroy(gameObject);
    }
}
