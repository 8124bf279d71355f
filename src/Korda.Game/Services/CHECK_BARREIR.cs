using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>On a barrier's visible mesh: tells the barriers whether one is on screen (the last change wins).</summary>
public sealed class CHECK_BARREIR : Behaviour
{
    protected override void OnBecameVisible() => BARRIER_CONTROL.visible = true;

    protected override void OnBecameInvisible() => BARRIER_CONTROL.visible = false;
}
