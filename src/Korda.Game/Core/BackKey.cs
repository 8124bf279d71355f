using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// The Back key of a driving scene: Escape or the input button "BACK", on release, counted only when it went down
/// while no window covered the game, so the press that closes a window (Escape on a pause page) does not open
/// the pause again when it is let go.
/// </summary>
public sealed class BackKey
{
    int coveredFrame = -10;
    bool armed;
    readonly bool viewButtonPauses;

    /// <param name="viewButtonPauses">
    /// The gamepad's Back (View) button counts as Back; the career gives that button to the map, so there Start alone pauses.
    /// </param>
    public BackKey(bool viewButtonPauses = true) => this.viewButtonPauses = viewButtonPauses;

    bool Down() => Input.GetKeyDown(KeyCode.Escape) || (Input.GetButtonDown("BACK") && (viewButtonPauses || !Input.GetGamepadButton(GamepadButton.Back)));

    bool Up() => Input.GetKeyUp(KeyCode.Escape) || (Input.GetButtonUp("BACK") && (viewButtonPauses || !Input.GetGamepadButtonUp(GamepadButton.Back)));

    /// <summary>Call once a frame with whether a window covers the game; true on the frame of a counted release.</summary>
    public bool Released(bool covered)
    {
        if (covered) coveredFrame = Time.frameCount;
        if (Down()) armed = Time.frameCount - coveredFrame >= 2;
        if (!Up()) return false;
        bool counted = armed;
        armed = false;
        return counted;
    }
}
