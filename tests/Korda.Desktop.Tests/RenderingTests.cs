using System.Numerics;
using Korda.Platform.Rendering;
using Raylib_cs;

namespace Korda.Desktop.Tests;

public class RenderingTests
{
    static bool Near(Color c, int r, int g, int b, int tolerance = 40) =>
        Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance;

    [SkippableFact]
    public void Looking_along_plus_z_puts_plus_x_on_the_right_and_plus_y_at_the_top()
    {
        using var s = new WindowSession();
        FixtureScenes.Orientation();
        s.RunFrames(2);
        var pic = s.Capture("orientation");

        var right = pic.Where(c => Near(c, 255, 0, 0));
        var left = pic.Where(c => Near(c, 0, 255, 0));
        var up = pic.Where(c => Near(c, 0, 0, 255));
        Assert.True(right.count > 100, $"the red box (+x) is missing: {right.count} pixels");
        Assert.True(left.count > 100, $"the green box (-x) is missing: {left.count} pixels");
        Assert.True(up.count > 100, $"the blue box (+y) is missing: {up.count} pixels");
        Assert.True(right.centroid.X > pic.Width / 2f, $"+x drawn at x = {right.centroid.X}, not on the right half");
        Assert.True(left.centroid.X < pic.Width / 2f, $"-x drawn at x = {left.centroid.X}, not on the left half");
        Assert.True(up.centroid.Y < pic.Height / 2f, $"+y drawn at y = {up.centroid.Y}, not on the upper half");
        // where the engine's own projection says it is
        Assert.InRange(right.centroid.X, pic.Width * (0.5f + 0.1f), pic.Width * 0.9f);
    }

    [SkippableFact]
    public void The_lit_scene_shades_faces_by_the_sun_colours_by_the_lamp_and_blends_the_glass()
    {
        using var s = new WindowSession();
        var cam = FixtureScenes.Lit();
        s.RunFrames(2);
        var pic = s.Capture("lit");
        // the objects the lamp reaches and those it does not are drawn apart, none lost
        Assert.Equal(5, s.Frontend.DrawnObjects);
        Assert.True(pic.DistinctColors > 8, $"the picture is nearly blank: {pic.DistinctColors} colours");

        // three faces of the centre box: top, front (-z), left (-x, turned from the sun)
        Color Face(Vector3 p) { var f = FixtureScenes.ScreenFraction(cam, p); return pic.At(f.X, f.Y); }
        var top = Face(new Vector3(0f, 2f, 0f));
        var front = Face(new Vector3(0.3f, 1f, -1f));
        var left = Face(new Vector3(-1f, 1f, 0.3f));
        float lt = Picture.Luma(top), lf = Picture.Luma(front), ll = Picture.Luma(left);
        Assert.True(lt > lf + 15 && lf > ll + 15,
            $"faces not shaded by the sun: top {Picture.Show(top)}, front {Picture.Show(front)}, left {Picture.Show(left)}");
        Assert.True(ll > 20, $"the face turned from the sun gets no ambient light: {Picture.Show(left)}");

        // the red lamp before the second box turns its front face red
        var lamp = Face(new Vector3(3.5f, 0.75f, -0.75f));
        Assert.True(lamp.R > lamp.G + 40, $"the lamp's face is not reddened: {Picture.Show(lamp)}");

        // half-transparent blue before an unlit white wall: half of each
        var glass = Face(new Vector3(-4f, 1.5f, 1.25f));
        Assert.True(Near(glass, 128, 128, 255, 30), $"the glass does not blend with the wall behind it: {Picture.Show(glass)}");
    }
}
