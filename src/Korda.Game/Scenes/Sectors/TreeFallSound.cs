using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Scenes.Sectors;

/// <summary>The crack and crash of a roadside tree, played once when the tree comes loose as a body.</summary>
public sealed class TreeFallSound : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<Rigidbody>() == null) return;
        GetComponent<AudioSource>()?.Play();
        enabled = false;
    }
}
