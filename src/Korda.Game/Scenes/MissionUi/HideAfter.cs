using Korda.Platform.Core;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>Hides its object a few seconds of game time after each show (an episode title).</summary>
public sealed class HideAfter : Behaviour
{
    public float seconds = 6f;
    float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        left -= Time.deltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
