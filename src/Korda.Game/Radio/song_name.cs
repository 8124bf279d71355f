using Korda.Platform.Core;

namespace Korda.Game.Radio;

/// <summary>
/// A title pop-up that hides itself 12 s of game time after it is shown, restarting its show animation at
/// each showing; showing it again while it is up changes nothing.
/// </summary>
#pragma warning disable CS8981 // the pop-up keeps its old lower-case name
public sealed class song_name : Behaviour
#pragma warning restore CS8981
{
    /// <summary>The pop-up's clock, running at half the game's speed: it hides past 6 (12 s).</summary>
    public float time;
    /// <summary>The show animation; may be absent.</summary>
    public Behaviour? ANIMATION;

    protected override void OnEnable()
    {
        if (ANIMATION != null)
        {
            ANIMATION.enabled = false;
            ANIMATION.enabled = true;
        }
        time = 0f;
    }

    protected override void Update()
    {
        time += Time.deltaTime * 0.5f;
        if (time <= 6f) return;
        if (ANIMATION != null) ANIMATION.enabled = false;
        time = 0f;
        gameObject.SetActive(false);
    }
}
