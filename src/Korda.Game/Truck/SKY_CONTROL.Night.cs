using Korda.Platform.Core;

namespace Korda.Game.Truck;

public partial class SKY_CONTROL
{
    /// <summary>The night marker "/GAME_MANAGMENT/TLL": shown while the sky is in night (the junction lights blink yellow then).</summary>
    public GameObject? NIGHT_MARKER;

    protected override void Update()
    {
        if (NIGHT_MARKER == null || Time.frameCount % GAME_CLOCK.TickEvery != 0 || Sky is not { } s) return;
        var night = s.isNight;
        if (NIGHT_MARKER.activeSelf != night) NIGHT_MARKER.SetActive(night);
    }
}
