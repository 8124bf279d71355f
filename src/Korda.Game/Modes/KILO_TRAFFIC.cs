using System.Globalization;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>A kilometre sign by the traffic run's road: its text shows the whole kilometres driven and " Km".</summary>
public sealed class KILO_TRAFFIC : Behaviour
{
    public WorldText? text;

    public static string Caption(float metres) => ((int)metres / 1000).ToString(CultureInfo.InvariantCulture) + " Km";

    protected override void OnEnable()
    {
        text ??= GetComponentInChildren<WorldText>();
        if (text != null) text.text = Caption(TRAFFIC_MANAGMENT.DISTANCE);
    }
}
