using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// An attendant at a fuel station: on every 10th frame, once any station has been blown up
/// (<see cref="BENZIN_SERVICE.BLOW_"/> above 0), the figure falls with its "death" clip and stays down. A figure
/// without that clip simply stays as it is.
/// </summary>
public sealed class BLOW_MAN : Behaviour
{
    public const int CheckEvery = 10;
    public const string DeathClip = "death";

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery != 0 || BENZIN_SERVICE.BLOW_ <= 0f) return;
        if (GetComponent<Animation>() is { } clips && clips.GetClip(DeathClip) is { } death)
        {
            clips.clip = death;
            clips.enabled = true;
            clips.Play(DeathClip);
        }
        enabled = false;
    }
}
