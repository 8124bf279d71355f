using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Radio;

/// <summary>Rings the phone at the camera each time its window is shown.</summary>
public sealed class PHONE_SND : Behaviour
{
    public AudioClip? SND;

    protected override void OnEnable()
    {
        if (SND != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(SND, cam.transform.position);
    }
}
