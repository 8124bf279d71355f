using System.Numerics;
using Korda.Game.Missions;
using Korda.Game.Modes;
using Korda.Game.Scenes;
using Korda.Platform.Core;

namespace Korda.Game.Core;

// Leaving the career: to the menu with the quit save, or a restart from the last career save.
public partial class GAME
{
    /// <summary>Where a restart puts the truck before the scene goes, far from every zone.</summary>
    public static readonly Vector3 RestartParking = new(10000f, 10000f, 10000f);

    /// <summary>The truck's pose when a restart parked it: a save served on the restart's frame stores this one.</summary>
    static (Vector3 position, float yaw)? poseBeforeParking;

    /// <summary>
    /// Quits to the menu: the quit save (the progress with the truck's pose, as the career save writes it, flushed
    /// at once, so Continue starts where the truck was left with the fuel it burnt), the automatic gearbox back
    /// on, then the menu.
    /// </summary>
    public void QUITMENU_YES()
    {
        CareerSave.WriteCareer(WorldState());
        var controller = Controller();
        if (controller != null) controller.automaticGear = true;
        LOAD_MENU();
        SetActive(MENUQUIT, false);
        SetActive(PAUSE_MAIN, false);
    }

    /// <summary>The program ends while the career runs: the quit save, as Main menu writes it, flushed; nothing outside the career.</summary>
    public static void SaveOnExit()
    {
        var game = GameObject.FindObjectOfType<GAME>();
        if (game == null || !game.isActiveAndEnabled) return;
        CareerSave.WriteCareer(WorldState());
    }

    /// <summary>The loading screen, and the menu scene in place of the career.</summary>
    public void LOAD_MENU()
    {
        SetActive(CANVAS, false);
        SetActive(UI, false);
        SetActive(QUIT_CANVAS, true);
        SceneManager.LoadScene(GameScenes.MENU);
    }

    /// <summary>Restarts the career from the last career save, saving nothing.</summary>
    public void RESTART_YES()
    {
        SetActive(PAUSE_RESTART, false);
        SetActive(PAUSE_MAIN, false);
        LOAD_GAME_();
    }

    /// <summary>
    /// Reloads the career scene: a running job is abandoned and the truck parked far away first. The time
    /// scale and the window flag stay as the pause left them until the new scene's start resets them.
    /// </summary>
    public void LOAD_GAME_()
    {
        CARGO_MODE = 0;
        KUZOV_SELECT = 0;
        if (PLAYER != null)
        {
            poseBeforeParking = (PLAYER.transform.position, PLAYER.transform.eulerAngles.Y);
            PLAYER.transform.position = RestartParking;
        }
        SceneManager.LoadScene(GameScenes.CARRER);
    }

    /// <summary>Clears the race-start hold and every static of the stadium race.</summary>
    public void REST_RACE()
    {
        RACING_COMTROL.start_race = false;
        RACING_TRACK_CONTROL.START_NOW = false;
        RACING_TRACK_CONTROL.FINISH = false;
        RACING_TRACK_CONTROL.in_finish = false;
        RACING_TRACK_CONTROL.in_checkpoint = false;
        RACING_TRACK_CONTROL.UPD_POSIITONS = false;
        RACING_TRACK_CONTROL.checkpoint = 0;
        RACING_TRACK_CONTROL.checkpoint_AI1 = 0;
        RACING_TRACK_CONTROL.checkpoint_AI2 = 0;
        RACING_TRACK_CONTROL.checkpoint_AI3 = 0;
        RACING_TRACK_CONTROL.CUR_LAP = 0;
        RACING_TRACK_CONTROL.LAPS = 0;
    }
}
