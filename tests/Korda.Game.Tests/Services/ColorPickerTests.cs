/*
 * Checks the paint colour picker from the bare arithmetic up to taps on the real page. The first
 * tests call its static functions with a 4 × 4 picture or plain numbers: a pointer becomes a
 * pixel, the pixel is read, and its alpha decides whether it counts. The page tests open PaintPage
 * and tap in screen coordinates; OnEnter must come before OnClick, or the tap is refused. Picks go
 * to Prefs, whose dirty flag and file tell a kept value from a flushed one.
 */
using System.Numerics;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Services;

public class ColorPickerTests
{
    /// <summary>A 4 × 4 picture: its top-left pixel transparent, the one beside it half transparent, the rest opaque by column.</summary>
    static Texture2D Picture()
    {
        var t = new Texture2D(4, 4);
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, new Color(x / 3f, y / 3f, 0.5f, 1f));
        // These two overwrite pixels the loop has already filled, so they must come after it.
        t.SetPixel(0, 0, new Color(1f, 1f, 1f, 0f));
        t.SetPixel(1, 0, new Color(1f, 1f, 1f, 0.5f));
        t.Apply();
        return t;
    }

    /// <summary>
    /// The offset from the corner is multiplied by the factor, and the row is then taken from the
    /// height of 4. For (110, 60) at 0.9 that gives 10 × 0.9 = 9 and 4 - 9 = -5. Nothing is clamped
    /// here, so results may lie outside the picture.
    /// </summary>
    [Theory]
    // pointer (screen, y down) over a picture whose top-left corner is at (100, 50), factor, column and row from the bottom
    [InlineData(100f, 50f, 1f, 0, 4)]
    [InlineData(102f, 51f, 1f, 2, 3)]
    [InlineData(110f, 60f, 0.9f, 9, -5)]
    [InlineData(103f, 53f, 2f, 6, -2)]
    public void The_pixel_arithmetic_takes_the_factor_scale_and_root_scale(float qx, float qy, float k, int x, int y) =>
        Assert.Equal((x, y), ColorPicker.PixelOf(new Vector2(qx, qy), new Vector2(100f, 50f), Vector2.One, 1f, k, 4));

    [Fact]
    public void A_point_off_the_picture_reads_its_nearest_edge_pixel()
    {
        var t = Picture();
        var far = ColorPicker.PixelAt(t, new Vector2(500f, 900f), Vector2.Zero, Vector2.One, 1f, 1f);
        Assert.Equal(t.GetPixel(3, 3), far);
        // The nearest pixel here is the transparent corner, and it is returned as it is; refusing
        // such pixels is left to Counts.
        var before = ColorPicker.PixelAt(t, new Vector2(-40f, -40f), Vector2.Zero, Vector2.One, 1f, 1f);
        Assert.Equal(t.GetPixel(0, 0), before);
    }

    /// <summary>
    /// The limit is 255 less the tolerance. Half alpha is about 127.5, which passes a tolerance of
    /// 128 (limit 127) but not 0 (limit 255).
    /// </summary>
    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(0f, 255, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.5f, 128, true)]
    [InlineData(1f, 0, true)]
    public void A_pixel_counts_from_alpha_255_less_the_tolerance(float alpha, int tolerance, bool counts) =>
        Assert.Equal(counts, ColorPicker.Counts(new Color(1f, 1f, 1f, alpha), tolerance));

    [Fact]
    public void Taps_pick_only_over_the_palette_and_only_on_its_opaque_pixels_and_the_pick_is_kept_unflushed()
    {
        using var p = new PaintPage();
        var c = p.Open();
        var picker = c.cPicker!;
        var rect = picker.rectTransform.GetScreenRect();
        var middle = rect.center;
        // Clears the dirty flag, so that IsDirty further down can only come from the pick.
        Prefs.Save();

        var before = picker.pickedColor;
        // With the pointer marked as outside, even a tap on the middle of the palette is refused.
        picker.OnExit();
        Assert.False(picker.OnClick(middle));
        Assert.Equal(before, picker.pickedColor);

        picker.OnEnter();
        // the transparent corner: neither the colour nor the marker changes
        var marker = picker.pickerObj!.anchoredPosition;
        Assert.False(picker.OnClick(rect.min + new Vector2(1f, 1f)));
        Assert.Equal((before, marker), (picker.pickedColor, picker.pickerObj.anchoredPosition));

        Assert.True(picker.OnClick(middle));
        Assert.NotEqual(before, picker.pickedColor);
        Assert.Equal((middle.X, middle.Y, true), (Prefs.GetFloat("PICK_X"), Prefs.GetFloat("PICK_Y"), Prefs.IsDirty));
        Assert.Null(PaintPage.OnDisk("PICK_X"));
    }

    [Fact]
    public void Reopening_reads_the_marker_with_the_factor_1_and_a_fresh_profile_starts_at_0_0()
    {
        using var p = new PaintPage();
        var c = p.Open();
        var picker = c.cPicker!;
        Assert.Equal(Vector2.Zero, new Vector2(Prefs.GetFloat("PICK_X"), Prefs.GetFloat("PICK_Y")));
        var rect = picker.rectTransform.GetScreenRect();
        var at = rect.min + rect.size * 0.6f;
        picker.OnEnter();
        picker.OnClick(at);
        var tapped = picker.pickedColor;
        // Reads the colour again at the stored marker, but with ShowFactor. The tap used another
        // factor, so the same point gives a different colour.
        picker.Shown();
        var shown = picker.Read(at, ColorPicker.ShowFactor)!.Value;
        Assert.Equal(shown, picker.pickedColor);
        Assert.NotEqual(tapped, shown);
    }

    /// <summary>
    /// 0.5 × 255 stays 127.5 instead of becoming a whole number, and the alpha of 0.3 is left out.
    /// </summary>
    [Fact]
    public void The_readout_gives_the_three_values_times_255_unrounded() =>
        Assert.Equal("R 127.5\nG 0\nB 255", Demo1.Readout(new Color(0.5f, 0f, 1f, 0.3f)));
}
