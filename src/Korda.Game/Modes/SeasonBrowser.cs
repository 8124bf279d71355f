using System.Globalization;
using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// The season browser of a side-mode panel: three season pages of level buttons, stepped through with
/// <see cref="NEXT"/> and <see cref="PREV"/>, the season's score under the page, and the closed-season panel
/// with its note while the season before it is not finished. Each mode's browser class keeps its three
/// season scores as statics and says what closes its seasons.
/// </summary>
public abstract class SeasonBrowser : Behaviour
{
    public AudioClip? CLICK;
    /// <summary>The texts that show the season scores.</summary>
    public Text? SCORES_SEASON1, SCORES_SEASON2, SCORES_SEASON3;
    /// <summary>The page shown, 1..3.</summary>
    public int CURRENT_SEASON;
    public GameObject? SEASON1, SEASON2, SEASON3;
    /// <summary>The closed-season panel and its notes on what opens season 2 and season 3.</summary>
    public GameObject? CLOSED_SEASON, CLOSED_SEASON_ADD_2, CLOSED_SEASON_ADD_3;

    public abstract SideMode Mode { get; }

    /// <summary>True while season 2 or 3 stays closed (the last level of the season before is not finished).</summary>
    public abstract bool SeasonClosed(int season);

    protected override void Start()
    {
        foreach (var go in new[] { SEASON1, SEASON2, SEASON3, CLOSED_SEASON, CLOSED_SEASON_ADD_3, CLOSED_SEASON_ADD_2 }) go?.SetActive(false);
        CURRENT_SEASON = 1;
        OPEN_SEASON();
    }

    public void NEXT() => Step(+1);

    public void PREV() => Step(-1);

    void Step(int by)
    {
        SeasonScores.Zero(Mode);
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(CLICK, cam != null ? cam.transform.position : transform.position);
        CURRENT_SEASON += by;
        if (CURRENT_SEASON > 3) CURRENT_SEASON = 1;
        if (CURRENT_SEASON < 1) CURRENT_SEASON = 3;
        OPEN_SEASON();
    }

    /// <summary>Shows the current season's page (its buttons add their points), its score and, when closed, the closed panel.</summary>
    public void OPEN_SEASON()
    {
        int n = Math.Clamp(CURRENT_SEASON, 1, 3);
        var pages = new[] { SEASON1, SEASON2, SEASON3 };
        pages[n - 1]?.SetActive(true);
        for (int i = 0; i < 3; i++)
            if (i != n - 1) pages[i]?.SetActive(false);
        CLOSED_SEASON?.SetActive(false);
        CLOSED_SEASON_ADD_2?.SetActive(false);
        CLOSED_SEASON_ADD_3?.SetActive(false);

        var text = n == 1 ? SCORES_SEASON1 : n == 2 ? SCORES_SEASON2 : SCORES_SEASON3;
        if (text != null) text.text = ScoreText(SeasonScores.Of(Mode, n));

        if (n == 2 && SeasonClosed(2) && SEASON2 is { activeSelf: true }) Close(SEASON2, CLOSED_SEASON_ADD_2, CLOSED_SEASON_ADD_3);
        if (n == 3 && SeasonClosed(3) && SEASON3 is { activeSelf: true }) Close(SEASON3, CLOSED_SEASON_ADD_3, CLOSED_SEASON_ADD_2);
    }

    void Close(GameObject page, GameObject? note, GameObject? otherNote)
    {
        page.SetActive(false);
        CLOSED_SEASON?.SetActive(true);
        note?.SetActive(true);
        otherNote?.SetActive(false);
    }

    /// <summary>" 120 очков" in Russian, " 120 scores" in English.</summary>
    public static string ScoreText(int score) =>
        " " + score.ToString(CultureInfo.InvariantCulture) + (GAME.LANGUAGE == "RUSSIAN" ? " очков" : " scores");

    protected static int Key(string name) => KeyCatalogue.ReadInt(name);
}
