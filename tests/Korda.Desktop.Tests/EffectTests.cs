/*
 * Runs a picture effect in a real window session and judges it by the pixels it leaves. The theory
 * takes a name from the case table, renders the lit fixture, captures it, adds the effect to the
 * camera's object and captures again; the case's check then compares the two pictures. Two further
 * tests cover effects that must change nothing and effects stacked on one camera. The helpers
 * reduce a whole picture to one number, so that blur and grain can be compared before and after.
 */
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Raylib_cs;

namespace Korda.Desktop.Tests;

/// <summary>Each picture effect on the lit fixture: the picture before and after, and what must have changed.</summary>
public class EffectTests
{
    /// <summary>
    /// Returns null when the change is as expected, otherwise a text saying what was seen, which
    /// ends up in the assertion message.
    /// </summary>
    public delegate string? Check(Picture before, Picture after);

    /// <summary>Neighbouring pixels that differ sharply: the hard edges of the picture.</summary>
    static int SharpSteps(Picture p)
    {
        // Counts horizontal steps of more than 24 luma on every second row. Only the ratio of two
        // counts is used: with 1000 steps before, the blur case needs fewer than 100 after.
        int n = 0;
        for (int y = 0; y < p.Height; y += 2)
            for (int x = 1; x < p.Width; x++)
                if (Math.Abs(Picture.Luma(p[x, y]) - Picture.Luma(p[x - 1, y])) > 24) n++;
        return n;
    }

    static float NeighbourNoise(Picture p)
    {
        // the sky band at the top: flat before any grain
        double sum = 0;
        int n = 0;
        // Needs a picture at least 48 rows high, so that row 5 lies inside the top eighth;
        // otherwise nothing is sampled and the mean is 0 / 0. Stepping x by 2 compares separate
        // pairs: 0 and 1, 2 and 3, and so on.
        for (int y = 5; y < p.Height / 8; y += 2)
            for (int x = 1; x < p.Width; x += 2) { sum += Math.Abs(Picture.Luma(p[x, y]) - Picture.Luma(p[x - 1, y])); n++; }
        return (float)(sum / n);
    }

    /// <summary>
    /// The key is both the theory's argument and, with spaces turned to underscores, the capture's
    /// name, so it must suit a file name. Sample points are fractions of the picture and depend on
    /// where the lit fixture puts its sky, lamp box and corners; moving the fixture's camera or
    /// boxes means choosing them again.
    /// </summary>
    static readonly Dictionary<string, (Action<GameObject> add, Check check)> cases = new()
    {
        ["grey pause look"] = (go => go.AddComponent<HueSaturationEffect>().saturation = -100f, (b, a) =>
            {
                var c = a.At(0.5f, 0.2f);
                var lamp = a.At(0.66f, 0.5f);
                return Math.Abs(c.R - c.B) > 4 || Math.Abs(lamp.R - lamp.G) > 4 ? $"still coloured: sky {Picture.Show(c)}, lamp face {Picture.Show(lamp)}" : null;
            }),
        ["blur"] = (go => { var e = go.AddComponent<BlurEffect>(); e.blurSize = 5f; e.iterations = 2; }, (b, a) =>
            SharpSteps(a) < SharpSteps(b) / 10 ? null : $"edges not softened: {SharpSteps(b)} -> {SharpSteps(a)} sharp steps"),
        ["vignette"] = (go => { var e = go.AddComponent<VignetteEffect>(); e.intensity = 1f; e.chromaticAberration = 1f; }, (b, a) =>
            Picture.Luma(a.At(0.02f, 0.02f)) < Picture.Luma(b.At(0.02f, 0.02f)) * 0.6f &&
            Math.Abs(Picture.Luma(a.At(0.5f, 0.5f)) - Picture.Luma(b.At(0.5f, 0.5f))) < 12
                ? null : $"corner {Picture.Show(b.At(0.02f, 0.02f))} -> {Picture.Show(a.At(0.02f, 0.02f))}, centre {Picture.Show(b.At(0.5f, 0.5f))} -> {Picture.Show(a.At(0.5f, 0.5f))}"),
        ["vintage"] = (go => go.AddComponent<VintageEffect>().amount = 1f, (b, a) =>
            { var c = a.At(0.5f, 0.1f); return c.R > c.B + 20 ? null : $"the blue sky did not turn sepia: {Picture.Show(c)}"; }),
        ["film noise"] = (go => { var e = go.AddComponent<FilmNoiseEffect>(); e.intensity = 1f; e.grainSize = 1f; }, (b, a) =>
            NeighbourNoise(a) > NeighbourNoise(b) + 5f ? null : $"no grain: {NeighbourNoise(b):0.0} -> {NeighbourNoise(a):0.0}"),
        ["frost"] = (go => go.AddComponent<FrostEffect>().amount = 1f, (b, a) =>
            {
                var corner = a.At(0.03f, 0.97f);
                // Frost must brighten the corner by more than 40 luma and not tint it warm, while
                // the middle stays within 12.
                bool icy = Picture.Luma(corner) > Picture.Luma(b.At(0.03f, 0.97f)) + 40 && corner.B >= corner.R;
                bool clearMiddle = Math.Abs(Picture.Luma(a.At(0.5f, 0.5f)) - Picture.Luma(b.At(0.5f, 0.5f))) < 12;
                return icy && clearMiddle ? null : $"corner {Picture.Show(b.At(0.03f, 0.97f))} -> {Picture.Show(corner)}, middle {Picture.Show(a.At(0.5f, 0.5f))}";
            }),
    };

    /// <summary>
    /// Built from the table's keys, so a new entry there becomes a test without further wiring.
    /// </summary>
    public static TheoryData<string> Names => new(cases.Keys);

    [SkippableTheory]
    [MemberData(nameof(Names))]
    public void An_effect_on_the_camera_changes_the_picture(string name)
    {
        var (add, check) = cases[name];
        using var s = new WindowSession();
        var cam = FixtureScenes.Lit();
        s.RunFrames(2);
        // Captured before the effect is added, since both pictures come from the same session and
        // scene.
        var before = s.Capture(name.Replace(' ', '_') + "_before");
        add(cam.gameObject);
        var after = s.Capture(name.Replace(' ', '_'));
        var problem = check(before, after);
        Assert.True(problem == null, $"{name}: {problem}");
    }

    [SkippableFact]
    public void A_disabled_effect_or_one_at_its_neutral_values_leaves_the_picture_alone()
    {
        using var s = new WindowSession();
        var cam = FixtureScenes.Lit();
        s.RunFrames(2);
        var before = s.Capture("neutral_before");
        cam.gameObject.AddComponent<BlurEffect>().enabled = false;
        cam.gameObject.AddComponent<HueSaturationEffect>(); // hue, saturation and brightness 0
        // This blur stays enabled, so a size of zero is tested apart from the switch above.
        cam.gameObject.AddComponent<BlurEffect>().blurSize = 0f;
        var after = s.Capture("neutral_after");
        // Compared exactly, without tolerance: sky, centre, lamp box and a point to the left must
        // keep their very colours.
        foreach (var (fx, fy) in new[] { (0.5f, 0.1f), (0.5f, 0.5f), (0.66f, 0.5f), (0.25f, 0.4f) })
            Assert.Equal(before.At(fx, fy), after.At(fx, fy));
    }

    [SkippableFact]
    public void Effects_run_in_their_order_on_the_object()
    {
        using var s = new WindowSession();
        var cam = FixtureScenes.Lit();
        // grey first, then warm sepia: the sky ends warm; sepia first, then grey: it ends grey
        cam.gameObject.AddComponent<HueSaturationEffect>().saturation = -100f;
        cam.gameObject.AddComponent<VintageEffect>().amount = 1f;
        s.RunFrames(2);
        var warm = s.Capture("grey_then_sepia").At(0.5f, 0.1f);
        Assert.True(warm.R > warm.B + 20, $"grey then sepia should end warm: {Picture.Show(warm)}");
    }
}
