using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Radio;

/// <summary>Chimes at the camera each time its pop-up is shown.</summary>
public sealed class POPUP_SND : Behaviour
{
    public AudioClip? _SND;

    protected override void OnEnable()
    {
        if (_SND != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(_SND, cam.transform.position);
    }
}
