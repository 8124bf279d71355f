using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The paint page's palette: a tap or drag on it picks the colour of the pixel under the pointer (transparent
/// parts are ignored), moves the marker there and remembers the marker in "PICK_X" / "PICK_Y" (flushed with the
/// next purchase or the page's leave). Each showing puts the marker back and reads the pixel under it again. The
/// arrow keys and the d-pad move the pick point while the palette has the focus, and leave it at its edges.
/// </summary>
public sealed class ColorPicker : Selectable, IPointerClickHandler, IDragHandler, IPointerDownHandler
{
    /// <summary>The colour under the marker, 0..1 each.</summary>
    public Color pickedColor = Color.white;
    /// <summary>The marker drawn over the palette (a child anchored at its top-left corner).</summary>
    public RectTransform? pickerObj;
    /// <summary>How transparent a pixel may be and still count: alpha at least (255 − this) / 255.</summary>
    public int alphaTolerancy = 10;
    /// <summary>The pointer is over the palette.</summary>
    public bool isDraggable;
    /// <summary>Called after every accepted pick (the page's preview and its paint button).</summary>
    public readonly UiEvent onPick = new();

    /// <summary>The factor of the pixel arithmetic: 1 when shown, 0.9 for a tap.</summary>
    public const float ShowFactor = 1f, TapFactor = 0.9f;
    /// <summary>One arrow press moves the pick point this many palette pixels.</summary>
    public const float KeyStep = 8f;

    Image? picture;
    Vector2 cursor;

    Image? Picture => picture ??= GetComponent<Image>();
    Texture2D? Palette => Picture?.sprite;

    /// <summary>Showing the palette re-reads the marker by itself; the paint page does it in its own showing instead.</summary>
    public bool showOnEnable = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (showOnEnable) Shown();
    }

    /// <summary>The palette shown: the marker at the stored point, the colour under it read with the factor 1.</summary>
    public void Shown()
    {
        var at = new Vector2(Prefs.GetFloat("PICK_X"), Prefs.GetFloat("PICK_Y"));
        cursor = at;
        PlaceMarker(at);
        if (Read(at, ShowFactor) is { } c && Counts(c, alphaTolerancy)) pickedColor = c;
    }

    public override void OnPointerEnter(PointerEventData e)
    {
        base.OnPointerEnter(e);
        OnEnter();
    }

    public override void OnPointerExit(PointerEventData e)
    {
        base.OnPointerExit(e);
        OnExit();
    }

    public void OnEnter() => isDraggable = true;
    public void OnExit() => isDraggable = false;

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        OnClick(e.position);
    }

    public void OnPointerClick(PointerEventData e) => OnClick(e.position);
    public void OnDrag(PointerEventData e) => OnClick(e.position);

    /// <summary>A tap or drag at a screen point: ignored off the palette and on its transparent parts.</summary>
    public bool OnClick(Vector2 q)
    {
        if (!isDraggable) return false;
        if (Read(q, TapFactor) is not { } c || !Counts(c, alphaTolerancy)) return false;
        pickedColor = c;
        cursor = q;
        PlaceMarker(q);
        Prefs.SetFloat("PICK_X", q.X);
        Prefs.SetFloat("PICK_Y", q.Y);
        onPick.Invoke();
        return true;
    }

    /// <summary>Arrows and the d-pad: the pick point moves inside the palette; at its edge the focus moves on.</summary>
    protected override bool OnMove(MoveDirection d)
    {
        if (!IsInteractable() || Picture == null) return false;
        var r = Picture.rectTransform.GetScreenRect();
        float step = KeyStep * Scale;
        if (!r.Contains(cursor)) cursor = r.center;
        var next = cursor + d switch
        {
            MoveDirection.Left => new Vector2(-step, 0f),
            MoveDirection.Right => new Vector2(step, 0f),
            MoveDirection.Up => new Vector2(0f, -step),
            _ => new Vector2(0f, step),
        };
        if (!r.Contains(next)) return false;
        cursor = next;
        bool was = isDraggable;
        isDraggable = true;
        OnClick(next);
        isDraggable = was;
        return true;
    }

    float Scale => Picture?.rectTransform.canvas?.scaleFactor is { } f && f > 0f ? f : 1f;

    /// <summary>The pixel for a screen point, or null when there is no palette picture.</summary>
    public Color? Read(Vector2 q, float k)
    {
        if (Palette is not { } tex || Picture == null) return null;
        var r = Picture.rectTransform.GetScreenRect();
        var s = new Vector2(transform.localScale.X, transform.localScale.Y);
        return PixelAt(tex, q, r.min, s, Scale, k);
    }

    /// <summary>
    /// The palette's pixel under a screen point: column round((Q.x − P.x) k / S.x / F), row from the bottom
    /// round((P.y − Q.y) k / S.y / F) + H (the screen's y grows downwards), P the picture's top-left corner; a
    /// point off the picture reads its nearest edge pixel.
    /// </summary>
    public static Color PixelAt(Texture2D tex, Vector2 q, Vector2 p, Vector2 s, float f, float k)
    {
        var (x, y) = PixelOf(q, p, s, f, k, tex.height);
        x = Math.Clamp(x, 0, tex.width - 1);
        y = Math.Clamp(y, 0, tex.height - 1);
        // the picture's rows are stored from the top
        return tex.GetPixel(x, tex.height - 1 - y);
    }

    public static (int x, int y) PixelOf(Vector2 q, Vector2 p, Vector2 s, float f, float k, int h)
    {
        float sx = s.X == 0f ? 1f : s.X, sy = s.Y == 0f ? 1f : s.Y, ff = f == 0f ? 1f : f;
        int x = (int)MathF.Round((q.X - p.X) * k / sx / ff);
        int y = (int)MathF.Round((p.Y - q.Y) * k / sy / ff) + h;
        return (x, y);
    }

    /// <summary>A pixel counts when its alpha is at least (255 − tolerance) / 255.</summary>
    public static bool Counts(Color c, int tolerance) => c.a >= (255 - tolerance) / 255f;

    void PlaceMarker(Vector2 at)
    {
        if (pickerObj == null || Picture == null) return;
        var r = Picture.rectTransform.GetScreenRect();
        pickerObj.anchoredPosition = (at - r.min) / Scale;
    }
}
