/*
 * Builds interface elements and world text in a GameHost, draws them in a real window and checks
 * the pixels read back. Inked counts the pixels near a colour in a rectangle and gives their
 * horizontal span, while Pixel with the Near comparer tests single points. Layout and input
 * advance with host.RunFrames, drawing happens only in DrawAndCapture, and each captured image
 * must be unloaded by its caller.
 */
using System.Numerics;
using Korda.Platform.Desktop.UI;
using Korda.Platform.UI;
using Korda.Testing;
using Raylib_cs;
using KColor = Korda.Platform.Core.Color;
using KGameObject = Korda.Platform.Core.GameObject;

namespace Korda.Desktop.Tests;

public class UiWindowTests
{
    static readonly KColor Yellow = new(1f, 0.9f, 0f), Cyan = new(0f, 0.9f, 1f);

    [SkippableFact]
    public void A_panel_draws_russian_and_english_text_a_button_and_a_slider_and_a_click_runs_the_handler()
    {
        UiWindow.RequireDisplay();
        // Disposal runs in reverse order, so the window and its renderer close while the host
        // still exists.
        using var host = new GameHost();
        using var window = new UiWindow();
        var measurer = window.Renderer.Measurer;

        var canvas = UiFactory.Canvas("Canvas");
        var panel = UiFactory.Panel("PANEL", canvas.transform, new KColor(0.08f, 0.1f, 0.14f, 0.95f));
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 520));
        var ru = UiFactory.Text("RU_TEXT", panel.transform, "Привет, водитель", 44, Yellow, TextAnchor.MiddleLeft);
        ru.rectTransform.Place(new Vector2(0, 0), new Vector2(40, 40), new Vector2(720, 70));
        var en = UiFactory.Text("EN_TEXT", panel.transform, "Hello, <b>driver</b> <color=red>№ 5</color> — 300 ₽", 36, Cyan, TextAnchor.MiddleLeft);
        en.rectTransform.Place(new Vector2(0, 0), new Vector2(40, 130), new Vector2(720, 60));
        int clicks = 0;
        var button = UiFactory.Button("START", panel.transform, "Поехали!", new Vector2(0, 0), new Vector2(40, 230), new Vector2(300, 70), 30);
        button.AddListener(() => clicks++);
        var slider = UiFactory.Slider("VOLUME", panel.transform, new Vector2(0, 0), new Vector2(40, 360), new Vector2(500, 40), 0, 100, 70, true);
        var gauge = UiFactory.Image("GAUGE", panel.transform, new Vector2(0, 0), new Vector2(600, 230), new Vector2(150, 150), new KColor(0.2f, 0.8f, 0.3f));
        gauge.type = ImageType.Filled;
        gauge.fillMethod = FillMethod.Radial360;
        gauge.fillOrigin = FillOrigin.Top;
        gauge.fillAmount = 0.7f;
        host.RunFrames(1);

        // The pixels are native memory that the garbage collector does not free, so the image is
        // unloaded in a finally block even when an assertion fails.
        var img = window.DrawAndCapture(new Color(40, 40, 40, 255));
        try
        {
            Raylib.ExportImage(img, Path.Combine(Path.GetTempPath(), "korda-ui-window.png"));
            foreach (var text in new[] { ru, en })
            {
                var r = text.rectTransform.GetScreenRect();
                var (count, minX, maxX) = Inked(img, r, text.color);
                Assert.True(count > 150, $"'{text.text}' drew only {count} pixels of its colour");
                // the drawn ink spans what the layout measured: wrapping and drawing use the same widths
                var layout = text.GetLayout(text.rectTransform.rect, measurer);
                // Glyph positions are in the text's own rectangle; taking off its x and adding the
                // screen rectangle's x turns them into window pixels.
                float left = r.x + layout.glyphs[0].x - text.rectTransform.rect.x;
                // Inked looks for the text's main colour only, so the right end must be the last
                // visible glyph of that colour. The red part of the English line is passed over
                // and the closing ₽ is used.
                var last = layout.glyphs.Last(g => g.color == text.color && g.codepoint != ' ');
                float right = r.x + last.x + last.advance - text.rectTransform.rect.x;
                // Ink need not begin at the glyph's origin nor reach its full advance, so the
                // ranges are wider towards the inside of the text than outside it.
                Assert.InRange(minX, left - 2, left + 6);
                Assert.InRange(maxX, right - 8, right + 2);
            }
            Assert.True(Inked(img, en.rectTransform.GetScreenRect(), new KColor(1, 0, 0)).count > 40, "the red part of the rich text is missing");
            var fill = slider.fillRect!.GetScreenRect();
            Assert.True(Inked(img, fill, slider.fillRect.gameObject.GetComponent<Korda.Platform.UI.Image>()!.color).count > fill.width * fill.height * 0.8f);
            // the radial fill leaves the sector from 0.7 of the turn to the top uncovered (upper left quarter, near the top)
            var g = gauge.rectTransform.GetScreenRect();
            // 0.7 of a turn is 252 degrees from the top. This point lies up and to the right at 45
            // degrees, inside the fill; the next lies at about 309 degrees, in the gap.
            Assert.Equal(gauge.color, Pixel(img, g.x + g.width * 0.75f, g.y + g.height * 0.25f), Near);
            Assert.NotEqual(gauge.color, Pixel(img, g.x + g.width * 0.25f, g.y + g.height * 0.3f), Near);
        }
        finally { Raylib.UnloadImage(img); }

        // a mouse click at the button's place, over real frames
        var at = button.rectTransform.screenCenter;
        // Move, press and release each get a frame of their own, because a button state set and
        // cleared between two frames would not be seen.
        host.Input.mousePosition = at;
        host.RunFrames(1);
        host.Input.mouseButtons[0] = true;
        host.RunFrames(1);
        host.Input.mouseButtons[0] = false;
        host.RunFrames(1);
        Assert.Equal(1, clicks);
        Raylib.UnloadImage(window.DrawAndCapture(new Color(40, 40, 40, 255)));
    }

    [SkippableFact]
    public void A_world_text_is_drawn_where_the_camera_sees_it()
    {
        UiWindow.RequireDisplay();
        using var host = new GameHost();
        using var window = new UiWindow();
        var cam = new KGameObject("CAMERA") { tag = "MainCamera" };
        cam.AddComponent<Korda.Platform.Rendering.Camera>();
        var sign = new KGameObject("SIGN");
        sign.transform.position = new Vector3(0, 0, 10);
        var wt = sign.AddComponent<WorldText>();
        wt.text = "Склад № 3";
        wt.characterSize = 1f;
        wt.color = Yellow;
        host.RunFrames(1);

        var img = window.DrawAndCapture(new Color(30, 60, 30, 255));
        try
        {
            Raylib.ExportImage(img, Path.Combine(Path.GetTempPath(), "korda-ui-world.png"));
            // one world unit at 10 ahead is about 62 pixels high on a 720-pixel window with a 60 degree view
            var (count, minX, maxX) = Inked(img, new Korda.Platform.UI.Rect(340, 300, 600, 120), Yellow);
            // The height follows from 720 / (2 * 10 * tan 30°), about 62 pixels, so the 120-pixel
            // search band holds the line with room to spare.
            Assert.True(count > 300, $"the world text drew only {count} pixels");
            // The sign stands straight ahead, so its ink must centre on the middle of the window,
            // 1280 / 2 = 640, within 20 pixels.
            Assert.InRange((minX + maxX) * 0.5f, 620f, 660f);
            // No engine frame runs between this move and the next capture, so the test also relies
            // on the renderer reading the position when it draws.
            sign.transform.position = new Vector3(0, 0, -10); // behind the camera: not drawn
        }
        finally { Raylib.UnloadImage(img); }
        var behind = window.DrawAndCapture(new Color(30, 60, 30, 255));
        try { Assert.Equal(0, Inked(behind, new Korda.Platform.UI.Rect(0, 0, 1280, 720), Yellow).count); }
        finally { Raylib.UnloadImage(behind); }
    }

    [SkippableFact]
    public void Cyrillic_and_the_game_signs_have_glyphs_of_their_own()
    {
        UiWindow.RequireDisplay();
        using var window = new UiWindow();
        // Fonts put their glyphs in textures, which need the open window's graphics context: they
        // are created after the window and disposed before it closes.
        var font = new UiFonts();
        try
        {
            var f = font.Pick(24, false);
            // Raylib returns the index of '?' for a character the font lacks, so an equal index
            // means a missing glyph.
            int question = Raylib.GetGlyphIndex(f, '?');
            foreach (var c in "ПриветЁёЖЩЮЯ«»—№₽°")
                Assert.NotEqual(question, Raylib.GetGlyphIndex(f, c));
        }
        finally { font.Dispose(); }
    }

    /// <summary>
    /// Each channel may differ by just under 0.08, about 20 of 255, and alpha is ignored. Colours
    /// that count as equal must share a hash code, and with a tolerance only a constant guarantees
    /// that.
    /// </summary>
    static readonly IEqualityComparer<KColor> Near = EqualityComparer<KColor>.Create(
        (a, b) => MathF.Abs(a.r - b.r) < 0.08f && MathF.Abs(a.g - b.g) < 0.08f && MathF.Abs(a.b - b.b) < 0.08f, c => 0);

    static KColor Pixel(Raylib_cs.Image img, float x, float y)
    {
        var c = Raylib.GetImageColor(img, (int)x, (int)y);
        return new KColor(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
    }

    /// <summary>How many pixels in a rectangle are close to a colour, and the leftmost and rightmost of them.</summary>
    static (int count, float minX, float maxX) Inked(Raylib_cs.Image img, Korda.Platform.UI.Rect r, KColor color)
    {
        int count = 0;
        float minX = float.MaxValue, maxX = float.MinValue;
        for (int y = (int)r.y; y < (int)r.yMax; y++)
            for (int x = (int)r.x; x < (int)r.xMax; x++)
            {
                var c = Raylib.GetImageColor(img, x, y);
                // KColor runs from 0 to 1 and the image from 0 to 255, hence the scaling. Smoothed
                // edge pixels that blend too far into the background are not counted.
                if (Math.Abs(c.R - color.r * 255) < 40 && Math.Abs(c.G - color.g * 255) < 40 && Math.Abs(c.B - color.b * 255) < 40)
                {
                    count++;
                    minX = MathF.Min(minX, x);
                    // maxX is the right edge of the pixel, not its column: a single hit in column
                    // 10 gives minX 10 and maxX 11.
                    maxX = MathF.Max(maxX, x + 1);
                }
            }
        // With no hit, minX and maxX keep their extreme start values, so callers check count
        // before they use them.
        return (count, minX, maxX);
    }
}
