using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>
/// A message that hides itself: its timer runs down 3000 times as fast as game time, so a climb-mode message
/// (8000) stays about 2.4 s at the driving time scale and a plain one (0.5) one frame there, about 1.3 s paused.
/// </summary>
public sealed class HIDE_MESSAGE : Behaviour
{
    public float timer;
    public bool CLIMB_MODE;

    protected override void OnEnable() => timer = CLIMB_MODE ? 8000f : 0.5f;

    protected override void Update()
    {
        if (timer <= 0f) return;
        timer -= Time.deltaTime * 3000f;
        if (timer < 0.1f) gameObject.SetActive(false);
    }
}
