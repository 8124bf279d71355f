using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// A level button of a mode that wins medals (racing, rally, parking): its open flag P + id and its medal
/// code P + "_MEDAL" + id; the medal shows gold, silver or bronze and adds 10, 8 or 5 points to the season of
/// its id; without a medal the picture stays the button's own, darkened.
/// </summary>
public abstract class MedalLevelButton : LevelButton
{
    /// <summary>The level id; for a level above 41 the keys are its own, the course another level's.</summary>
    public int ID;
    public Image? MEDAL;
    public Texture2D? GOLD, SILVER, BRONZE;
    /// <summary>The open flag and the medal code as read when the button was last shown.</summary>
    public int OPEN, MEDAL_;

    /// <summary>"RACING", "RALLY" or "PARKING".</summary>
    protected abstract string KeyPrefix { get; }

    public override int LevelId => ID;

    public override void Refresh()
    {
        OPEN = Key(KeyPrefix, ID);
        MEDAL_ = Key(KeyPrefix + "_MEDAL", ID);
        if (MEDAL != null && Medals.Sprite(MEDAL_, GOLD, SILVER, BRONZE) is { } sprite) MEDAL.sprite = sprite;
        AddPoints(SideModes.SeasonOfId(ID), Medals.Points(MEDAL_));
        SetOpen(OPEN);
        if (MEDAL != null) MEDAL.color = Medals.Tint(MEDAL_);
    }

    /// <summary>The course shown: a season-3 level (id above 41) replays the course of <paramref name="realId"/>.</summary>
    public static int LayoutIndex(int id, int realId) => id > 41 ? realId : id;

    /// <summary>The key index a replaying level hands over: its own id above 41, else 0.</summary>
    public static int ReplayKeyIndex(int id) => id > 41 ? id : 0;
}
