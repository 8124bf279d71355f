using System.Collections;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Menu.SeasonCups;

namespace Korda.Game.Menu;

// The season cups: a second after a side-mode panel opens the season scores its level buttons added are turned
// into at most one cup, stored, shown in the cup window and reported; the trophy shelves are rebuilt from the
// stored cups.
public partial class MENU_MANAGER
{
    /// <summary>Real seconds between a side-mode panel's opening and the cup check.</summary>
    public const float CupCheckDelay = 1f;

    /// <summary>The tag of the cup templates and of their copies on the shelves.</summary>
    public const string CupTag = "KUBOK";

    /// <summary>The cup window's three cup pictures (all show the won cup) and its message.</summary>
    public Image? KUBOK_MEDAL_1, KUBOK_MEDAL_2, KUBOK_MEDAL_3;
    public Text? KUBOK_TEXT;
    /// <summary>The cup pictures.</summary>
    public Texture2D? GOLD_KUB, SILVER_KUB, BRONZE_KUB;
    /// <summary>Shelf places per mode: element 0, 1, 2 holds the season 1, 2, 3 cup.</summary>
    public List<GameObject> PARKING_KUBOK = new(), RALLY_KUBOK = new(), RACING_KUBOK = new(), VOSXOD_KUBOK = new(), TRAFFIC_KUBOK = new();
    /// <summary>The cup templates copied onto the shelves; they carry the tag "KUBOK".</summary>
    public GameObject? GOLD_KUBOK_PREFAB, SILVER_KUBOK_PREFAB, BRONZE_KUBOK_PREFAB;

    /// <summary>Waits a second of real time, then runs the cup rule once (started by each side-mode panel's opening).</summary>
    public IEnumerator CEHCK_KBK()
    {
        yield return new WaitRealSeconds(CupCheckDelay);
        CHECK_KUBOK();
    }

    /// <summary>The cup rule: the first season whose score reaches its next cup wins it; one cup per run.</summary>
    public void CHECK_KUBOK()
    {
        foreach (var mode in SeasonCups.Modes)
            for (int season = 1; season <= 3; season++)
                foreach (var cup in Cups)
                {
                    if (SeasonScores.Of(mode.Mode, season) < mode.Threshold(cup)) continue;
                    if (KeyCatalogue.ReadInt(mode.Key(season)) != Needs(cup)) continue;
                    Award(mode, season, cup);
                    return;
                }
    }

    void Award(CupMode mode, int season, Cup cup)
    {
        if (mode.Mode == SideMode.Parking || mode.Mode == SideMode.Traffic)
        {
            Show(MAIN_MENU_UI, false);
            Show(mode.Mode == SideMode.Parking ? PARKING_UI : TRAFFIC_UI, false);
        }
        KeyCatalogue.Write(mode.Key(season), Becomes(cup));
        Platform.Storage.Prefs.Save();

        Show(KUBOK_UI, true);
        var picture = Picture(cup);
        foreach (var image in new[] { KUBOK_MEDAL_1, KUBOK_MEDAL_2, KUBOK_MEDAL_3 })
            if (image != null) image.sprite = picture;
        if (KUBOK_TEXT != null) KUBOK_TEXT.text = Message(mode, season, cup, GAME.LANGUAGE == "RUSSIAN");

        if (GamesService.IsSignedIn) GamesService.ReportProgress(SeasonCups.Achievement(mode, season, cup), 100, _ => { });
        APPLY_KUBOK();
    }

    Texture2D? Picture(Cup cup) => cup switch { Cup.Bronze => BRONZE_KUB, Cup.Silver => SILVER_KUB, _ => GOLD_KUB };

    GameObject? Template(Cup cup) => cup switch { Cup.Bronze => BRONZE_KUBOK_PREFAB, Cup.Silver => SILVER_KUBOK_PREFAB, _ => GOLD_KUBOK_PREFAB };

    /// <summary>The shelf places of a mode.</summary>
    public List<GameObject> ShelfOf(SideMode mode) => mode switch
    {
        SideMode.Parking => PARKING_KUBOK,
        SideMode.Rally => RALLY_KUBOK,
        SideMode.Racing => RACING_KUBOK,
        SideMode.Climb => VOSXOD_KUBOK,
        _ => TRAFFIC_KUBOK,
    };

    /// <summary>Sets the season scores to 0 and puts a copy of every stored cup on its shelf place.</summary>
    public void APPLY_KUBOK()
    {
        SeasonScores.ZeroAll();
        foreach (var copy in GameObject.FindGameObjectsWithTag(CupTag)) Destroy(copy);
        foreach (var mode in SeasonCups.Modes)
        {
            var places = ShelfOf(mode.Mode);
            for (int season = 1; season <= 3 && season <= places.Count; season++)
            {
                if (Stored(KeyCatalogue.ReadInt(mode.Key(season))) is not { } cup || Template(cup) is not { } template) continue;
                var place = places[season - 1];
                place.SetActive(false);
                var copy = Instantiate(template, place.transform.position, place.transform.rotation);
                copy.SetActive(true);
            }
        }
    }

    /// <summary>The cup window's close button.</summary>
    public void CLOSE_KUBOK()
    {
        SeasonScores.ZeroAll();
        Show(KUBOK_UI, false);
        Show(MAIN_MENU_UI, true);
        Blurs(false);
    }
}
