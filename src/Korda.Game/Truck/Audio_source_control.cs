using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A day sound (birdsong, a town's hum): muted while the hour is below 6 or above 18, checked at creation and every 600th frame.</summary>
public class Audio_source_control : Behaviour
{
    public const int CheckFrames = 600;

    public static bool Silent(int hour) => hour < 6 || hour > 18;

    protected override void Start() => Apply();

    protected override void LateUpdate()
    {
        if (Time.frameCount % CheckFrames == 0) Apply();
    }

    void Apply()
    {
        if (GetComponent<AudioSource>() is { } source) source.mute = Silent(GAME_CLOCK.GAME_HOUR);
    }
}
