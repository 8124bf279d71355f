using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Core;

public class MarkerKeepOutTests
{
    const float W = 1280f, H = 720f, Inset = 40f;

    static bool Clear(Vector2 at, IEnumerable<Rect> boxes) => boxes.All(r =>
        at.X + MarkerKeepOut.Room <= r.xMin || at.X - MarkerKeepOut.Room >= r.xMax || at.Y + MarkerKeepOut.Room <= r.yMin || at.Y - MarkerKeepOut.Room >= r.yMax);

    static bool OnBand(Vector2 at) =>
        (MathF.Abs(at.X - Inset) < 0.6f || MathF.Abs(at.X - (W - Inset)) < 0.6f) && at.Y is >= Inset - 0.6f and <= H - Inset + 0.6f ||
        (MathF.Abs(at.Y - Inset) < 0.6f || MathF.Abs(at.Y - (H - Inset)) < 0.6f) && at.X is >= Inset - 0.6f and <= W - Inset + 0.6f;

    public static TheoryData<string, float, float, Rect[]> Cases => new()
    {
        // far right of the screen, nothing in the way: straight out to the right edge
        { "free", 3000f, 360f, [] },
        // behind the camera a mirrored point lands in the middle: still pushed out to the edge
        { "middle", 641f, 360f, [] },
        // the map button and the gauges on the right: the arrow slides along the edge off them
        { "right column", 2000f, 300f, [new Rect(1170f, 250f, 90f, 50f), new Rect(1090f, 0f, 190f, 240f)] },
        // the minimap at the left and the controls along the bottom: off both, onto the free stretch
        { "bottom left", -500f, 900f, [new Rect(16f, 346f, 208f, 208f), new Rect(0f, 560f, 1280f, 160f)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_edge_arrow_sits_on_the_edge_band_clear_of_every_box(string what, float x, float y, Rect[] boxes)
    {
        var at = MarkerKeepOut.Place(new Vector2(x, y), W, H, new Vector2(Inset), boxes);
        Assert.True(OnBand(at), $"{what}: {at} is off the edge band");
        Assert.True(Clear(at, boxes), $"{what}: {at} lies on a box");
    }

    [Fact]
    public void A_free_place_keeps_the_direction_from_the_middle()
    {
        var at = MarkerKeepOut.Place(new Vector2(3000f, 360f), W, H, new Vector2(Inset), []);
        Assert.Equal(new Vector2(W - Inset, 360f), at);
        var corner = MarkerKeepOut.Place(new Vector2(-560f, -280f), W, H, new Vector2(Inset), []);
        Assert.Equal(new Vector2(Inset, Inset), corner);
    }
}
