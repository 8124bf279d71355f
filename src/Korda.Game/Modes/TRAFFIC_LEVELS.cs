using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>A traffic level button: locked, open or done ("TRAFFIC" + id 0, 1, 2); a done level shows its mark and adds 10 points.</summary>
public sealed class TRAFFIC_LEVELS : LevelButton
{
    public int ID;
    public Image? MEDAL;
    public Texture2D? DONE_IMG;
    /// <summary>The level state as read when the button was last shown.</summary>
    public int OPEN;
    /// <summary>The kind of target: one of <see cref="TRAFFIC_MANAGMENT.Targets"/>.</summary>
    public string TARGET = "DISTANCE";
    /// <summary>The target amount as the level table gives it; the run asks for half of it.</summary>
    public int AMOUNT;

    public override SideMode Mode => SideMode.Traffic;

    public override int LevelId => ID;

    protected override bool AsksForRating => true;

    public override void Refresh()
    {
        OPEN = Key("TRAFFIC", ID);
        SetOpen(OPEN);
        if (OPEN != Medals.DONE) return;
        ShowDone(MEDAL, DONE_IMG, SideModes.SeasonOfId(ID));
    }

    public override void WriteParameters()
    {
        TRAFFIC_MANAGMENT.ID = ID;
        TRAFFIC_MANAGMENT.SKY_TIME = TIME;
        TRAFFIC_MANAGMENT.SKY_WEATHER = WEATHER_;
        TRAFFIC_MANAGMENT.AMOUNT = AMOUNT / 2;
        TRAFFIC_MANAGMENT.TARGET = TARGET;
    }
}
