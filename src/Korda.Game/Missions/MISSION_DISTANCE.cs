using System.Globalization;
using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Missions;

/// <summary>A label with the straight-line distance from the truck to a target, in whole metres, refreshed on every 100th frame.</summary>
public sealed class MISSION_DISTANCE : Behaviour
{
    /// <summary>The last measured distance, metres.</summary>
    public float distance;
    /// <summary>What the distance is measured to.</summary>
    public GameObject? target;
    /// <summary>The label.</summary>
    public Text? IMG;

    int shown = -1;

    protected override void Awake() => Measure();

    protected override void Update()
    {
        if (Time.frameCount % MISSION_MANAGER.Step == 0) Measure();
    }

    void Measure()
    {
        if (GAME.PLAYER == null || target == null) return;
        distance = Vector3.Distance(GAME.PLAYER.transform.position, target.transform.position);
        int metres = (int)distance;
        if (IMG == null || metres == shown) return; // the text is made again only when the figure changes
        shown = metres;
        IMG.text = Label(metres);
    }

    public static string Label(int metres) => metres.ToString(CultureInfo.InvariantCulture) + " m";
}
