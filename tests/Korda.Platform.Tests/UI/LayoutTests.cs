/*
 * Checks screen rectangles computed from anchors, offsets, pivots and canvas scale, and then from
 * the transform's rotation and scale. Expected values are worked out in canvas units, with y
 * growing downwards, and multiplied by the scale factor to get pixels.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Platform.Tests.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Anchors_and_pivots_follow_the_scaled_canvas(int w, int h)
    {
        using var ui = new UiTestScene(w, h);
        // The scale is the geometric mean of the width and height ratios to 1280x720: 1.5 at
        // 1920x1080, and about 0.924 at 1024x768, where the ratios differ.
        float s = MathF.Sqrt(w / 1280f * (h / 720f));
        Assert.Equal(s, ui.Canvas.scaleFactor, 4);
        float cw = w / s, ch = h / s;

        // top-right corner, pivot at its own top right, 10 in from the right and 20 down
        var corner = UiFactory.Element("CORNER", ui.Canvas.transform);
        corner.Place(new Vector2(1, 0), new Vector2(-10, 20), new Vector2(100, 50));
        AssertRect(corner.GetScreenRect(), (cw - 110) * s, 20 * s, 100 * s, 50 * s);

        // stretched with margins, and a centred child pivoted at its bottom
        var band = UiFactory.Element("BAND", ui.Canvas.transform);
        band.anchorMin = new Vector2(0, 0.5f);
        band.anchorMax = new Vector2(1, 1);
        band.SetOffsets(new Vector2(40, 0), new Vector2(-40, -30));
        AssertRect(band.GetScreenRect(), 40 * s, ch * 0.5f * s, (cw - 80) * s, (ch * 0.5f - 30) * s);
        var child = UiFactory.Element("CHILD", band.transform);
        // The pivot is the middle of the bottom edge, so the child starts 30 left of the band's
        // centre and 40 above it.
        child.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 40), new Vector2(0.5f, 1f));
        float bandCentreY = ch * 0.5f + (ch * 0.5f - 30) * 0.5f;
        AssertRect(child.GetScreenRect(), (cw * 0.5f - 30) * s, (bandCentreY - 40) * s, 60 * s, 40 * s);
    }

    [Fact]
    public void Rotation_and_scale_of_the_transform_move_the_corners()
    {
        using var ui = new UiTestScene();
        var needle = UiFactory.Element("NEEDLE", ui.Canvas.transform);
        // The pivot at (100, 100) is the middle of the left edge. Turned upwards, the 40 by 10 bar
        // spans x from 95 to 105 and y from 60 to 100.
        needle.Place(new Vector2(0, 0), new Vector2(100, 100), new Vector2(40, 10), new Vector2(0, 0.5f));
        needle.transform.localEulerAngles = new Vector3(0, 0, 90); // counter-clockwise: the needle points up
        var r = needle.GetScreenRect();
        Assert.Equal(95, r.x, 2);
        Assert.Equal(60, r.y, 2);
        Assert.Equal(10, r.width, 2);
        Assert.Equal(40, r.height, 2);
        needle.transform.localEulerAngles = Vector3.Zero;
        needle.transform.localScale = new Vector3(2, 1, 1);
        Assert.Equal(80, needle.GetScreenRect().width, 2);
    }

    static void AssertRect(Rect r, float x, float y, float w, float h)
    {
        Assert.Equal(x, r.x, 2);
        Assert.Equal(y, r.y, 2);
        Assert.Equal(w, r.width, 2);
        Assert.Equal(h, r.height, 2);
    }
}
