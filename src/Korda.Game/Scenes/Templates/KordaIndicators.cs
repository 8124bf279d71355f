using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>The player's indicator lamps on the KORDA: their amber glass lit and unlit, and one relay tick for all four.</summary>
public static class KordaIndicators
{
    /// <summary>The four lamps in the order "Indicator Light (1)", "(3)" on the left, "Indicator Light", "(4)" on the right.</summary>
    public static void Add(Transform truck, VehicleLamp[] lamps)
    {
        var on = new Material("INDICATOR_ON", new Color(1f, 0.6f, 0.1f)) { unlit = true };
        var off = new Material("INDICATOR_OFF", new Color(0.45f, 0.28f, 0.08f));
        var relay = new GameObject("INDICATOR_SOUND");
        relay.transform.SetParent(truck, false);
        relay.transform.localPosition = new Vector3(0f, 2.2f, 3.2f);
        var tick = relay.AddComponent<AudioSource>();
        (tick.clip, tick.volume) = (TruckUi.TruckSounds.IndicatorTick, 0.6f);
        var glass = new MeshRenderer?[lamps.Length];
        for (int i = 0; i < lamps.Length; i++)
        {
            // the lamp no longer glows its own glass: the indicator rule repaints it
            glass[i] = lamps[i].glass;
            lamps[i].glass = null;
        }
        foreach (var lamp in lamps)
        {
            var rule = lamp.gameObject.AddComponent<TRUCK_INDICATOR>();
            (rule.LEFT_INDICATOR1, rule.LEFT_INDICATOR2, rule.RIGHT_INDICATOR1, rule.RIGHT_INDICATOR2) = (glass[0], glass[1], glass[2], glass[3]);
            (rule.INDICATOR_OFF, rule.INDICATOR_ON, rule.indicatorSound) = (off, on, tick);
        }
    }
}
