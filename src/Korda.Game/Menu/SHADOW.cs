using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>On an object that exists only with shadows on: with "SHADOW" at 0 (or never stored) it removes its object when it is made.</summary>
public sealed class SHADOW : Behaviour
{
    protected override void Awake()
    {
        if (ReadInt("SHADOW") == 0) Destroy(gameObject);
    }
}
