using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>The driving screen's brake-light lamp: it glows as brightly as the truck's own brake lamps.</summary>
public sealed class BrakeLightLamp : Behaviour
{
    public static readonly Color Dark = new(0.16f, 0.03f, 0.03f, 0.6f);

    public Image? lamp;
    /// <summary>One of the truck's brake lamps; the others burn with it.</summary>
    public VehicleLamp? brakeLamp;

    /// <summary>The lamp's colour at a brake-lamp intensity (0 dark, 1 full).</summary>
    public static Color At(float intensity)
    {
        float k = Mathx.Clamp01(intensity);
        return new Color(Mathx.Lerp(Dark.r, 1f, k), Mathx.Lerp(Dark.g, 0.15f, k), Mathx.Lerp(Dark.b, 0.1f, k), Mathx.Lerp(Dark.a, 0.95f, k));
    }

    protected override void Update()
    {
        if (lamp == null) return;
        var c = At(brakeLamp?.intensity ?? 0f);
        if (lamp.color != c) lamp.color = c;
    }
}
