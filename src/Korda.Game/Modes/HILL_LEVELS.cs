using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// A climb level button: locked, open or done ("HILL" + id 0, 1, 2). Its season comes from its two season flags,
/// not from its id; a done level hides its caption, shows its mark on the button and adds 10 points.
/// </summary>
public sealed class HILL_LEVELS : LevelButton
{
    /// <summary>The fuel and time budget of the level last loaded, restored by the climb at every scene start.</summary>
    public static float BENZ__, TIME__;

    /// <summary>The level caption.</summary>
    public GameObject? text;
    public int ID_;
    public bool SEASON_2, SEASON_3;
    /// <summary>Time budget 0..1 (0 no limit).</summary>
    public float TIME_;
    /// <summary>Fuel budget 0..1 (0 no limit).</summary>
    public float BENZ;
    public float FROST_LEVEL;
    /// <summary>Snow scenery with falling snow; snowy wheels, truck and glass; the special truck skin.</summary>
    public bool SNOW, SNOW_TIME, NEW_SKIN;
    public Texture2D? DONE_IMG;
    public int OPEN;

    public override SideMode Mode => SideMode.Climb;

    public override int LevelId => ID_;

    protected override bool AsksForRating => true;

    public override void Refresh()
    {
        OPEN = Key("HILL", ID_);
        SetOpen(OPEN);
        if (OPEN != Medals.DONE) return;
        text?.SetActive(false);
        ShowDone(gameObject.GetComponent<Image>(), DONE_IMG, SideModes.SeasonOfFlags(SEASON_2, SEASON_3));
    }

    public override void WriteParameters()
    {
        TIME__ = TIME_;
        BENZ__ = BENZ;
        CLIMB_MANAGMENT.TIME_PO = TIME;
        CLIMB_MANAGMENT.ID = ID_;
        CLIMB_MANAGMENT.SKY_WEATHER = WEATHER_;
        CLIMB_MANAGMENT.SNOW_ = SNOW;
        CLIMB_MANAGMENT.SNOW_TIME = SNOW_TIME;
        CLIMB_MANAGMENT.NEW_SKIN = NEW_SKIN;
        CLIMB_MANAGMENT.BENZ_ = BENZ__;
        CLIMB_MANAGMENT.TIME = TIME__;
        CLIMB_MANAGMENT.FROST_LEVEL = FROST_LEVEL;
        CLIMB_MANAGMENT.SEASON_2 = SEASON_2;
        CLIMB_MANAGMENT.SEASON_3 = SEASON_3;
    }
}
