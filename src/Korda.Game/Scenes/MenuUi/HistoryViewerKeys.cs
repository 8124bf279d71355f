using Korda.Game.RoadLife;
using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The history viewer's page keys: Left and Right, or the gamepad's d-pad, turn the pages.</summary>
public sealed class HistoryViewerKeys : Behaviour
{
    public PHOTO_COLLAGE? viewer;

    protected override void Update()
    {
        if (viewer == null) return;
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetGamepadButtonDown(GamepadButton.DpadRight)) viewer.NEXT();
        else if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetGamepadButtonDown(GamepadButton.DpadLeft)) viewer.PREVIOS();
    }
}
