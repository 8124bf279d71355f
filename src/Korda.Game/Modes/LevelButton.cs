using System.Collections;
using System.Globalization;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// A level button of a season page. Each time it is shown it reads its level's keys, shows what the level has
/// won, lets itself be pressed only while the level is open and adds its points to its season's score. Its
/// press, <see cref="LOAD_LEVEL"/>, hands the level's parameters to the mode's run controller (static fields
/// that outlive the menu, so a restart in the mode replays the same level) and loads the mode's scene behind
/// the panel's loading panel.
/// </summary>
public abstract class LevelButton : Behaviour
{
    /// <summary>Seconds the loading panel stays up when the mode's scene cannot be loaded, before the panel comes back.</summary>
    public const float NoSceneSeconds = 1.5f;

    /// <summary>The panel's heading, hidden while loading, and the loading panel shown in its place.</summary>
    public GameObject? LOGO, LOADING;
    /// <summary>Level weather: "CLEAR", "CLOUD", "RAIN" (rally also "SNOW").</summary>
    public string WEATHER_ = "CLEAR";
    /// <summary>The sky hour of the level.</summary>
    public float TIME;

    public abstract SideMode Mode { get; }

    /// <summary>The level id used for the button's keys.</summary>
    public abstract int LevelId { get; }

    protected Button? button => gameObject.GetComponent<Button>();

    protected override void OnEnable() => Refresh();

    /// <summary>Reads the level's keys, sets the button's look and adds its points.</summary>
    public abstract void Refresh();

    /// <summary>Writes this level's parameters into the run controller's statics.</summary>
    public abstract void WriteParameters();

    /// <summary>Parking, traffic and climb levels ask for a rating after the game.</summary>
    protected virtual bool AsksForRating => false;

    public void LOAD_LEVEL()
    {
        WriteParameters();
        LevelHandover.Mark(Mode);
        LOGO?.SetActive(false);
        LOADING?.SetActive(true);
        if (AsksForRating && KeyCatalogue.ReadInt("RATE_AFTER_GAME") == 0) KeyCatalogue.Write("RATE_AFTER_GAME", 1);

        string scene = SideModes.SceneOf(Mode);
        var loader = LOADING?.GetComponent<SceneLoader>();
        if (loader != null) loader.Load(scene);
        else if (SceneManager.IsRegistered(scene)) SceneManager.LoadScene(scene);
        else EngineLog.Info($"loader: no scene named '{scene}'");

        // a mode that cannot be loaded leaves the player on the panel, not behind a loading panel for good
        if (!SceneManager.IsRegistered(scene)) StartRoutine(BackToPanel());
    }

    IEnumerator BackToPanel()
    {
        yield return new WaitRealSeconds(NoSceneSeconds);
        LOADING?.SetActive(false);
        LOGO?.SetActive(true);
    }

    /// <summary>Adds points to one season of this button's mode.</summary>
    protected void AddPoints(int season, int points) => SeasonScores.Of(Mode, season) += points;

    /// <summary>A done traffic or climb level: the picture shows the done mark at full colour and the season gets its points.</summary>
    protected void ShowDone(Image? image, Texture2D? mark, int season)
    {
        if (image != null)
        {
            image.sprite = mark;
            image.color = Color.white;
        }
        AddPoints(season, Medals.DonePoints);
    }

    protected static int Key(string prefix, int id) => KeyCatalogue.ReadInt(prefix + id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The button can be pressed exactly while its level is open.</summary>
    protected void SetOpen(int open)
    {
        var b = button;
        if (b != null) b.interactable = open != 0;
    }
}
