using System.Numerics;
using Korda.Platform.Desktop.UI;
using Korda.Platform.UI;

namespace Korda.Desktop.Tests;

public class UiRadialFillTests
{
    public static TheoryData<float, FillOrigin, bool, float[]> Cases => new()
    {
        // a quarter from the top, clockwise: centre, top middle, top-right corner, right middle
        { 0.25f, FillOrigin.Top, true, [50, 50, 50, 0, 100, 0, 100, 50] },
        // a quarter from the top, counter-clockwise: to the left instead
        { 0.25f, FillOrigin.Top, false, [50, 50, 50, 0, 0, 0, 0, 50] },
        // an eighth from the left, clockwise: up to the top-left corner
        { 0.125f, FillOrigin.Left, true, [50, 50, 0, 50, 0, 0] },
        // full: all four corners between start and end
        { 1f, FillOrigin.Bottom, true, [50, 50, 50, 100, 0, 100, 0, 0, 100, 0, 100, 100, 50, 100] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_radial_fill_follows_the_edge_from_its_origin(float fill, FillOrigin origin, bool clockwise, float[] expected)
    {
        var points = RadialFill.Points(new Rect(0, 0, 100, 100), fill, origin, clockwise);
        var flat = points.SelectMany(p => new[] { p.X, p.Y }).ToArray();
        Assert.Equal(expected.Length, flat.Length);
        for (int i = 0; i < flat.Length; i++) Assert.Equal(expected[i], flat[i], 3);
    }

    [Fact]
    public void An_empty_fill_draws_nothing() => Assert.Empty(RadialFill.Points(new Rect(0, 0, 10, 10), 0f, FillOrigin.Top, true));
}
