using System.Globalization;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>The palette's readout: a swatch in the picked colour and its red, green and blue values out of 255.</summary>
public sealed class Demo1 : Behaviour
{
    public ColorPicker? cPicker;
    public Image? SWATCH;
    public Text? TEXT;
    Color shown = new(-1f, -1f, -1f, -1f);

    protected override void Update()
    {
        if (cPicker == null || cPicker.pickedColor == shown) return;
        shown = cPicker.pickedColor;
        if (SWATCH != null) SWATCH.color = shown with { a = 1f };
        if (TEXT != null) TEXT.text = Readout(shown);
    }

    /// <summary>"R ", "G ", "B " and each value times 255, unrounded.</summary>
    public static string Readout(Color c) =>
        "R " + (c.r * 255f).ToString(CultureInfo.InvariantCulture) + "\nG " + (c.g * 255f).ToString(CultureInfo.InvariantCulture)
        + "\nB " + (c.b * 255f).ToString(CultureInfo.InvariantCulture);
}
