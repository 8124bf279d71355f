using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// A layer of the driving screen (the waypoint markers, a mission's distance label) that steps away while a
/// window or the map view is up and comes back as it was when it closes: its canvas stops drawing and taking
/// the pointer meanwhile, its objects stay as the game left them.
/// </summary>
public sealed class HideUnderWindows : Behaviour
{
    Canvas? canvas;
    bool hidden;

    protected override void LateUpdate()
    {
        canvas ??= GetComponent<Canvas>();
        if (canvas == null) return;
        bool up = ModalWindows.Up();
        if (up && !hidden && canvas.enabled)
        {
            canvas.enabled = false;
            hidden = true;
        }
        else if (!up && hidden)
        {
            canvas.enabled = true;
            hidden = false;
        }
    }

    protected override void OnDisable()
    {
        if (!hidden || canvas == null) return;
        canvas.enabled = true;
        hidden = false;
    }
}
