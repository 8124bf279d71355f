using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>An editing note in the scene: it hides itself when the scene starts.</summary>
public sealed class HideInfoOnPlay : Behaviour
{
    protected override void Start() => gameObject.SetActive(false);
}
