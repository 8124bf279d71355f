using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Moves its object to layer 1 (drawn by the cameras that see the scene's effects layer) when it starts.</summary>
public sealed class LAYER_ : Behaviour
{
    protected override void Start() => gameObject.layer = 1;
}
