/*
 * Turns canvases, world texts, queued immediate-mode pictures and screen faders into textured
 * quads and fans, back to front, once per Draw call. Elements get a UiMapping from their own space
 * to window pixels and then go to UiPainter in local units, so the same image and text code serves
 * flat and world canvases. Install comes first, with the window open, and shares one measurer
 * between text layout and glyph drawing. The current scissor rectangle is remembered between
 * elements, so clip changes must go through SetScissor.
 */
using System.Numerics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Raylib_cs;
using Image = Korda.Platform.UI.Image;
using KColor = Korda.Platform.Core.Color;

namespace Korda.Platform.Desktop.UI;

/// <summary>
/// Draws the interface over the 3D picture with Raylib's 2D layer, after the world pass: world texts and
/// world canvases first (projected with the main camera), then every active screen canvas in sorting order
/// (images with their fills and pictures, texts with wrapping and rich-text colours, scroll views clipped
/// with scissor rectangles), the keyboard/gamepad selection's outline, and last the screen faders.
/// <see cref="Install"/> loads the font (a window must be open) and makes text layout measure with it.
/// </summary>
public sealed class UiRenderer : IDisposable, IOverlayRenderer
{
    static readonly KColor SelectionColor = new(1f, 0.8f, 0.1f, 1f);

    readonly UiFonts fonts;
    readonly FontMeasurer measurer;
    readonly UiTextures textures = new();
    /// <summary>
    /// Raylib's built-in white texture: sampling it leaves the vertex colour unchanged, so plain
    /// rectangles use the same quad path as pictures.
    /// </summary>
    readonly uint white;
    (int x, int y, int w, int h)? scissor;
    /// <summary>
    /// Reused by each radial fill and cleared by RadialFill.Points; eight slots hold the centre,
    /// two sweep ends and up to four corners without growing.
    /// </summary>
    readonly List<Vector2> fanPolygon = new(8);

    public static UiRenderer? Current { get; private set; }

    UiRenderer()
    {
        fonts = new UiFonts();
        measurer = new FontMeasurer(fonts);
        white = Rlgl.GetTextureIdDefault();
    }

    /// <summary>Loads the interface font and sets its measurer for text layout; call once after the window opens.</summary>
    public static UiRenderer Install()
    {
        // A repeated call returns the live renderer, so the font atlases are not loaded twice.
        if (Current != null) return Current;
        Current = new UiRenderer();
        TextMeasure.Current = Current.measurer;
        return Current;
    }

    public ITextMeasurer Measurer => measurer;

    /// <summary>Draws the whole interface for a window of this size (inside BeginDrawing / EndDrawing).</summary>
    public void Draw(int width, int height)
    {
        // Raylib queues vertices and draws them later under whatever state is then set, so
        // geometry still waiting must be flushed before depth testing and culling change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        // Winding varies here: a counter-clockwise radial fill or a mirrored matrix reverses it,
        // and culling would drop those triangles.
        Rlgl.DisableBackfaceCulling();
        try
        {
            DrawWorldTexts();
            foreach (var batch in UiDrawList.Build(width, height)) DrawBatch(batch);
            // The last batch may leave a clip set, which would cut off the selection outline, the
            // immediate-mode pictures and the faders.
            SetScissor(null);
            DrawSelection(width, height);
            DrawGuiPass();
            var faders = ScreenFader.All;
            for (int i = 0; i < faders.Count; i++)
            {
                var fader = faders[i];
                UiPainter.Quad(UiMapping.Screen(Matrix3x2.Identity, 1f), new Rect(0, 0, width, height), Vector2.Zero, Vector2.One,
                    fader.fadeColor.WithAlpha(fader.fadeColor.a * fader.coverAlpha), white);
            }
        }
        finally
        {
            // Runs even when drawing throws; the flush must come before culling returns, or queued
            // interface triangles would be drawn with it on.
            SetScissor(null);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
    }

    void DrawBatch(UiBatch batch)
    {
        Camera? cam = null;
        Vector3 origin = default, xAxis = default, yAxis = default;
        if (batch.world)
        {
            cam = Camera.main;
            if (cam == null) return;
            // Samples the canvas plane once per batch: the world position of its zero point, then
            // the world step for one canvas unit along x and y, which UiMapping scales by each
            // point's coordinates.
            origin = UiSpace.CanvasToWorld(batch.rootCanvas, Vector2.Zero);
            xAxis = UiSpace.CanvasToWorld(batch.rootCanvas, Vector2.UnitX) - origin;
            yAxis = UiSpace.CanvasToWorld(batch.rootCanvas, Vector2.UnitY) - origin;
        }
        foreach (var node in batch.nodes)
        {
            var m = batch.world ? UiMapping.World(node.toCanvas, origin, xAxis, yAxis, cam!) : UiMapping.Screen(node.toCanvas, batch.scale);
            // World canvases are not clipped, as a scissor is an upright window rectangle. Passing
            // null also removes the previous node's clip.
            SetScissor(!batch.world && node.clip is { } c ? c : null, batch.scale);
            switch (node.graphic)
            {
                case Image img: DrawImage(img, node, m); break;
                case Text txt: DrawText(txt, node, m); break;
            }
        }
    }

    void SetScissor(Rect? clip, float scale = 1f)
    {
        (int, int, int, int)? want = null;
        if (clip is { } c)
        {
            // Rounds outwards so partly covered edge pixels stay visible: x 10.4 to 30.6 at scale
            // 1.5 is 15.6 to 45.9, giving 15 to 46, a width of 31.
            int x0 = (int)MathF.Floor(c.x * scale), y0 = (int)MathF.Floor(c.y * scale);
            int x1 = (int)MathF.Ceiling(c.xMax * scale), y1 = (int)MathF.Ceiling(c.yMax * scale);
            want = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        // Tuples compare by value, so neighbours with the same clip share one scissor; each begin
        // or end flushes Raylib's batch.
        if (want == scissor) return;
        if (scissor != null) Raylib.EndScissorMode();
        scissor = want;
        if (want is { } s) Raylib.BeginScissorMode(s.Item1, s.Item2, s.Item3, s.Item4);
    }

    void DrawImage(Image img, UiNode node, in UiMapping m)
    {
        var color = img.displayColor;
        color = color.WithAlpha(color.a * node.groupAlpha);
        uint tex = white;
        Vector2 uv0 = Vector2.Zero, uv1 = Vector2.One;
        if (img.renderTexture != null)
        {
            var rt = UiTextures.RenderTextureSource?.Invoke(img.renderTexture);
            // With no source set, or no device texture for this target, the image is skipped.
            if (rt is not { } t) return;
            tex = t.Id;
            uv0 = new Vector2(0, 1); // render targets are stored upside down
            uv1 = new Vector2(1, 0);
        }
        else if (img.sprite != null) tex = textures.Get(img.sprite).Id;
        var r = img.DrawnRect(node.rect);
        // Past this branch and the zero check below, the fill amount lies strictly between 0 and
        // 1.
        if (img.type != ImageType.Filled || img.fillAmount >= 1f)
        {
            UiPainter.Quad(m, r, uv0, uv1, color, tex);
            return;
        }
        float f = img.fillAmount;
        if (f <= 0f) return;
        switch (img.fillMethod)
        {
            case FillMethod.Horizontal:
            {
                // An origin other than Right fills from the left. The picture is cropped, not
                // squeezed: a quarter of width 200 from the right draws the last 50 units with u
                // from 0.75 to 1.
                bool fromRight = img.fillOrigin == FillOrigin.Right;
                float w = r.width * f;
                var part = fromRight ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
                float u0 = fromRight ? 1f - f : 0f, u1 = fromRight ? 1f : f;
                UiPainter.Quad(m, part, new Vector2(Lerp(uv0.X, uv1.X, u0), uv0.Y), new Vector2(Lerp(uv0.X, uv1.X, u1), uv1.Y), color, tex);
                break;
            }
            case FillMethod.Vertical:
            {
                bool fromTop = img.fillOrigin == FillOrigin.Top;
                float h = r.height * f;
                var part = fromTop ? new Rect(r.x, r.y, r.width, h) : new Rect(r.x, r.yMax - h, r.width, h);
                // Going through uv0 and uv1 keeps flipped render textures right: a quarter from
                // the top samples v from 1 to 0.75.
                float v0 = fromTop ? 0f : 1f - f, v1 = fromTop ? f : 1f;
                UiPainter.Quad(m, part, new Vector2(uv0.X, Lerp(uv0.Y, uv1.Y, v0)), new Vector2(uv1.X, Lerp(uv0.Y, uv1.Y, v1)), color, tex);
                break;
            }
            default:
                UiPainter.Fan(m, r, RadialFill.Points(r, f, img.fillOrigin, img.fillClockwise, fanPolygon), uv0, uv1, color, tex);
                break;
        }
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    void DrawText(Text txt, UiNode node, in UiMapping m)
    {
        var layout = txt.GetLayout(node.rect, measurer);
        var k = txt.TintFactor();
        k = k.WithAlpha(k.a * node.groupAlpha);
        // Only chooses the atlas, once for the whole text: size 20 at 1.5 pixels per unit is 30,
        // which picks the 32 atlas. The drawn size still comes from the layout and mapping.
        float px = layout.fontSize * m.PixelScale(node.rect.center);
        foreach (var g in layout.glyphs)
            UiPainter.Glyph(m, fonts.Pick(px, g.bold), g.codepoint, new Vector2(g.x, g.y), layout.fontSize, g.color * k);
        var field = txt.transform.parent?.gameObject.GetComponent<InputField>();
        if (field != null && field.textComponent == txt && field.caretVisible)
        {
            // A caret past the last character finds no glyph; the default result fails the advance
            // test, so the caret goes to the end of the text.
            var at = GlyphAt(layout, field.caretPosition) is { advance: > 0f } hit ? new Vector2(hit.x, hit.y) : CaretAtEnd(layout, node.rect, txt);
            UiPainter.Quad(m, new Rect(at.X, at.Y, MathF.Max(1.5f, layout.fontSize * 0.08f), layout.fontSize), Vector2.Zero, Vector2.One,
                field.caretColor.WithAlpha(field.caretColor.a * node.groupAlpha), white);
        }
    }

    /// <summary>The placed glyph of a character of the text, or none (by a loop: a lambda here would cost every text drawn an object).</summary>
    static PlacedGlyph GlyphAt(TextLayout layout, int index)
    {
        foreach (var g in layout.glyphs)
            if (g.index == index) return g;
        return default;
    }

    static Vector2 CaretAtEnd(TextLayout layout, Rect box, Text txt)
    {
        if (layout.glyphs.Count > 0) return layout.endPosition;
        // Reads the alignment's number as a three-by-three grid, row by row: 5 gives column 2, row
        // 1, the right edge at middle height. Reordering that enum would break this.
        int col = (int)txt.alignment % 3, row = (int)txt.alignment / 3;
        float x = col == 0 ? box.x : col == 1 ? box.center.X : box.xMax;
        float y = row == 0 ? box.y : row == 1 ? box.center.Y - txt.fontSize * 0.5f : box.yMax - txt.fontSize;
        return new Vector2(x, y);
    }

    void DrawSelection(int width, int height)
    {
        var es = EventSystem.current;
        if (es == null || !es.showSelection || es.currentSelected is not { } sel || !sel.isActiveAndEnabled) return;
        var root = sel.rectTransform.canvas?.rootCanvas;
        // The outline is placed with a flat screen mapping, so selections on other kinds of canvas
        // get none.
        if (root == null || root.renderMode != CanvasRenderMode.ScreenSpaceOverlay) return;
        var (r, toCanvas) = sel.rectTransform.Resolve(width, height);
        float scale = root.ScaleFor(width, height);
        var m = UiMapping.Screen(toCanvas, scale);
        // Grown by 3 on each side with a 3-unit line drawn inwards, the outline surrounds the
        // element without covering it.
        UiPainter.Outline(m, new Rect(r.x - 3, r.y - 3, r.width + 6, r.height + 6), 3f, SelectionColor, white);
    }

    /// <summary>The immediate-mode pass: every queued picture under its own turn and tint.</summary>
    void DrawGuiPass()
    {
        var commands = Gui.Run();
        for (int i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            UiPainter.Quad(UiMapping.Screen(c.Matrix, 1f), c.Rect, Vector2.Zero, Vector2.One, c.Color, textures.Get(c.Texture).Id);
        }
    }

    void DrawWorldTexts()
    {
        var cam = Camera.main;
        if (cam == null) return;
        var texts = WorldText.All;
        for (int i = 0; i < texts.Count; i++)
        {
            var wt = texts[i];
            if (wt.text.Length == 0) continue;
            var t = wt.transform;
            var pos = t.position;
            float dist = Vector3.Distance(cam.transform.position, pos);
            if (dist > wt.maxDistance) continue;
            Vector3 x, y;
            if (wt.faceCamera)
            {
                // Facing text takes its direction from the camera and its size from the x scale
                // alone; y is negated because layout y runs down.
                float s = t.lossyScale.X;
                x = cam.transform.right * s;
                y = -cam.transform.up * s;
            }
            else
            {
                x = t.TransformVector(Vector3.UnitX);
                y = -t.TransformVector(Vector3.UnitY);
            }
            var m = UiMapping.World(Matrix3x2.Identity, pos, x, y, cam);
            var layout = wt.GetLayout(measurer);
            float px = layout.fontSize * m.PixelScale(Vector2.Zero);
            // Too small to read. Behind the camera PixelScale falls back to 1, so such text can
            // pass this test, but UiPainter then drops its quads.
            if (px < 2f) continue;
            foreach (var g in layout.glyphs)
                UiPainter.Glyph(m, fonts.Pick(px, g.bold), g.codepoint, new Vector2(g.x, g.y), layout.fontSize, g.color);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
        // Layout must stop using a measurer whose font atlases are now unloaded; clearing Current
        // lets Install build a new renderer.
        if (Current == this)
        {
            Current = null;
            TextMeasure.Current = ApproximateTextMeasurer.Instance;
        }
    }
}
