/*
 * Holds two fixed tables of plain strings: button names with the handler names each one calls, and
 * slider names with one handler each. Nothing is bound here, and the compiler can't match the
 * strings to objects or methods, so renaming a button, slider or handler means changing its row
 * too.
 */
namespace Korda.Game.Scenes.CareerUi;

/// <summary>Which handlers of the game-management component each of the career scene's own buttons calls, in order.</summary>
public static class CareerButtons
{
    /// <summary>
    /// An array is read left to right: RACE_QUIT_BUTTON gives PLAY_CLICK, then REST_RACE, then
    /// RESUME_GAME. PHOTO_SHOT_BUTTON is the one row without PLAY_CLICK, so its single handler is
    /// all it calls.
    /// </summary>
    public static readonly IReadOnlyList<(string button, string[] handlers)> Handlers =
    [
        ("PAUSE_BUTTON", ["PLAY_CLICK", "PAUSE"]),
        ("RESUME_BUTTON", ["PLAY_CLICK", "RESUME_GAME"]),
        ("OPTIONS_BUTTON", ["PLAY_CLICK", "OPEN_OPTIONS"]),
        ("XP_BUTTON", ["PLAY_CLICK", "OPEN_XP_WINDOW"]),
        ("PHOTO_BUTTON", ["PLAY_CLICK", "OPEN_PHOTOMODE"]),
        ("PHOTO_RESET_BUTTON", ["PLAY_CLICK", "RESET_"]),
        ("PHOTO_FORWARD_BUTTON", ["PLAY_CLICK", "PEREMOTKA"]),
        ("PHOTO_SHOT_BUTTON", ["TAKE_SCREENSHOT"]),
        ("PHOTO_EXIT_BUTTON", ["PLAY_CLICK", "EXIT_PHOTO"]),
        ("RESTART_BUTTON", ["PLAY_CLICK", "OPEN_RESTART"]),
        ("QUIT_BUTTON", ["PLAY_CLICK", "OPEN_QUITMENU"]),
        ("QUIT_YES_BUTTON", ["PLAY_CLICK", "QUITMENU_YES"]),
        ("QUIT_NO_BUTTON", ["PLAY_CLICK", "QUITMENU_NO"]),
        ("RESTART_YES_BUTTON", ["PLAY_CLICK", "RESTART_YES"]),
        ("RESTART_NO_BUTTON", ["PLAY_CLICK", "RESTART_NO"]),
        ("OPTIONS_BACK_BUTTON", ["PLAY_CLICK", "CLOSE_OPTIONS"]),
        ("XP_CLOSE_BUTTON", ["PLAY_CLICK", "RESUME_GAME"]),
        ("RACE_QUIT_BUTTON", ["PLAY_CLICK", "REST_RACE", "RESUME_GAME"]),
        ("RACE_STAY_BUTTON", ["PLAY_CLICK", "RESUME_GAME"]),
    ];

    /// <summary>The photo-mode sliders and the handler each one calls when moved.</summary>
    public static readonly IReadOnlyList<(string slider, string handler)> Sliders =
    [
        ("HUE", "HUE_CHANGE"),
        ("SAT", "SAT_CHANGE"),
        ("BRIGHT", "BRIGHT_CHANGE"),
    ];
}
