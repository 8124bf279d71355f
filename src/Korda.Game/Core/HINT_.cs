using Korda.Game.Missions;
using Korda.Game.RoadLife;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Core;

/// <summary>
/// A road-hint zone by a place of interest: now and then, as the truck drives in, it asks the driving screen to
/// tell of the place nearby (a wash, a base, a station ...). The hint itself is shown by the truck's condition.
/// </summary>
public sealed class HINT_ : Behaviour
{
    /// <summary>A hint is pending (or on screen).</summary>
    public static bool HINT;
    /// <summary>The kind of the pending hint, 1 to 10.</summary>
    public static int HINT_TYPE;

    /// <summary>The kind of place nearby, one of <see cref="Words"/>.</summary>
    public string HINT_TYPE_ = "";
    public int RND;

    /// <summary>The zone words by hint kind (index + 1).</summary>
    public static readonly string[] Words = ["WASH", "BASE", "CTO", "BENZIN", "OFFICE", "COMPANY", "HOUSE", "SLEEP", "BANDIT", "PASSENGER"];

    /// <summary>The kind of a zone word, 1 to 10, or 0 for a word outside the table.</summary>
    public static int KindOf(string word) => Array.IndexOf(Words, word) + 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2")) return;
        if (DPS_PATRUL.CHASE || HINT || MISSION_MANAGER.IN_MISSION || GAME.HITS_ != 1) return;
        RND = Rand.Range(0, 7);
        if (RND != 1) return;
        int kind = KindOf(HINT_TYPE_);
        if (kind > 0) HINT_TYPE = kind;
        HINT = true;
    }
}
