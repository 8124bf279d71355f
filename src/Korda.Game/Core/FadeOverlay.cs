using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// A black cover over the whole picture that fades, drawn by a full-screen image on the topmost canvas.
/// Its opacity <see cref="fadeBalance"/> draws fully opaque above 1 and transparent at or below 0, so the
/// start above 1 is a hold on black. It moves by <see cref="fadeSpeed"/> per second of game time after the
/// frame's updates: up while darkening, down while clearing, and ends at -<see cref="fromOutDelay"/>.
/// </summary>
public abstract class FadeOverlay : Behaviour
{
    /// <summary>A 1 x 1 black picture, made at creation.</summary>
    public Texture2D? colorTexture;

    /// <summary>The cover's colour; its alpha follows <see cref="fadeBalance"/> every frame.</summary>
    public Color fadeColor = Color.black;

    /// <summary>The cover's opacity: above 1 fully opaque, at or below 0 transparent.</summary>
    public float fadeBalance;

    public FadeState fadeState = FadeState.Out;

    /// <summary>Opacity change per second of game time.</summary>
    public float fadeSpeed = 0.5f;

    /// <summary>Extra opacity above 1 at the start: a black hold of about this much over the speed in seconds.</summary>
    public float fromInDelay = 0.5f;

    /// <summary>The opacity below 0 at which the fade counts as finished.</summary>
    public float fromOutDelay = 0.1f;

    /// <summary>1 once the first creation is done.</summary>
    public int fs;

    /// <summary>The full-screen image that draws the cover (not a pointer target).</summary>
    public Image? overlay;

    protected override void Awake()
    {
        var texture = new Texture2D(1, 1) { name = "fade" };
        texture.SetPixel(0, 0, Color.black);
        texture.Apply();
        colorTexture = texture;
        if (overlay != null)
        {
            overlay.sprite = colorTexture;
            overlay.raycastTarget = false;
        }
    }

    protected override void OnEnable()
    {
        if (overlay != null) overlay.enabled = true;
    }

    protected override void OnDisable()
    {
        if (overlay != null) overlay.enabled = false;
    }

    /// <summary>Draws this frame's opacity, then moves the fade on by its state.</summary>
    protected void StepFade()
    {
        fadeColor = fadeColor.WithAlpha(Mathx.Clamp01(fadeBalance));
        if (overlay != null) overlay.color = fadeColor;
        float top = fromInDelay + 1f;
        if (fadeBalance > top)
        {
            fadeState = FadeState.InEnd;
            fadeBalance = top;
        }
        else if (fadeBalance < -fromOutDelay)
        {
            fadeState = FadeState.OutEnd;
            fadeBalance = -fromOutDelay;
        }
        else
        {
            float step = Time.deltaTime * fadeSpeed;
            switch (fadeState)
            {
                case FadeState.In: fadeBalance += step; break;
                case FadeState.Out: fadeBalance -= step; break;
                case FadeState.OutEnd: fadeBalance = -fromOutDelay; break;
            }
        }
    }
}
