using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Texture2D = Raylib_cs.Texture2D;

namespace Korda.Platform.Desktop.PostProcessing;

/// <summary>
/// Runs a camera's picture effects in their order over a drawn picture: each effect reads the picture the one
/// before it left and the last one writes into the final target (the window or a render texture).
/// </summary>
internal sealed class EffectChain : IDisposable
{
    const int TempA = 10, TempB = 11, QuarterA = 12, QuarterB = 13, Smoothed = 14;

    readonly RenderTargetPool pool;
    readonly PostShader copy = new(PostShaderSource.Copy);
    readonly PostShader blur = new(PostShaderSource.Blur);
    readonly PostShader blurComposite = new(PostShaderSource.BlurComposite);
    readonly PostShader vignette = new(PostShaderSource.Vignette);
    readonly PostShader hueSaturation = new(PostShaderSource.HueSaturation);
    readonly PostShader vintage = new(PostShaderSource.Vintage);
    readonly PostShader filmNoise = new(PostShaderSource.FilmNoise);
    readonly PostShader frost = new(PostShaderSource.Frost);
    readonly PostShader smooth = new(PostShaderSource.Smooth);
    readonly PostShader smoothExact = new(PostShaderSource.SmoothExact);
    readonly Texture2D frostPattern = FrostPattern.Create();
    int frame;

    public EffectChain(RenderTargetPool pool) => this.pool = pool;

    public bool ShadersValid =>
        copy.IsValid && blur.IsValid && blurComposite.IsValid && vignette.IsValid && hueSaturation.IsValid &&
        vintage.IsValid && filmNoise.IsValid && frost.IsValid && smooth.IsValid && smoothExact.IsValid;

    /// <summary>The effects of a camera that change its picture now, in their order on its object.</summary>
    public static void Visible(Camera camera, List<ImageEffect> into)
    {
        into.Clear();
        // straight from the object's components: asked several times a frame, it makes no array
        var components = camera.gameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ImageEffect { destroyed: false, isActiveAndEnabled: true, ChangesPicture: true } e) into.Add(e);
    }

    /// <summary>
    /// Runs the effects over source (w x h) and writes the result into output (null: the window's frame).
    /// </summary>
    public void Run(Texture2D source, IReadOnlyList<ImageEffect> effects, RenderTexture2D? output, int w, int h)
    {
        frame++;
        var input = source;
        for (int i = 0; i < effects.Count; i++)
        {
            bool last = i == effects.Count - 1;
            RenderTexture2D? target = last ? output : pool.Get(i % 2 == 0 ? TempA : TempB, w, h);
            Apply(effects[i], input, target, w, h);
            if (!last) input = target!.Value.Texture;
        }
    }

    /// <summary>Copies a picture into the target unchanged.</summary>
    public void Copy(Texture2D source, RenderTexture2D? output, int w, int h)
    {
        Begin(copy, output);
        End(source, output, w, h);
    }

    /// <summary>Draws a picture over the target with its edges smoothed (level 1 light, 2 full).</summary>
    public void Smooth(Texture2D source, RenderTexture2D? output, int w, int h, int level)
    {
        float strength = level >= 2 ? 1f : 0.55f;
        if (source.Width == w && source.Height == h && Drawing.DrawSavings.On)
        {
            // pixel for pixel: read straight, without filtering
            Begin(smoothExact, output);
            smoothExact.Set("uLast", w - 1, h - 1);
            smoothExact.Set("uStrength", strength);
            End(source, output, w, h);
            return;
        }
        if (Drawing.DrawSavings.On)
        {
            // a smaller picture is smoothed pixel for pixel at its own size, then drawn up with one filtered read
            // per pixel: the same look as smoothing while drawing up, without five filtered reads per window pixel
            var smoothed = pool.Get(Smoothed, source.Width, source.Height);
            Smooth(source, smoothed, source.Width, source.Height, level);
            Copy(smoothed.Texture, output, w, h);
            return;
        }
        Begin(smooth, output);
        smooth.Set("uTexel", new Vector2(1f / Math.Max(1, source.Width), 1f / Math.Max(1, source.Height)));
        smooth.Set("uStrength", strength);
        End(source, output, w, h);
    }

    void Apply(ImageEffect effect, Texture2D input, RenderTexture2D? output, int w, int h)
    {
        switch (effect)
        {
            case BlurEffect b:
                Blur(b, input, output, w, h);
                return;
            case VignetteEffect v:
                Begin(vignette, output);
                vignette.Set("uIntensity", Mathx.Clamp01(v.intensity));
                vignette.Set("uAberration", Mathx.Clamp01(v.chromaticAberration));
                break;
            case HueSaturationEffect hs:
                Begin(hueSaturation, output);
                hueSaturation.Set("uHue", Mathx.Clamp(hs.hue, -180f, 180f) * Mathx.Deg2Rad);
                hueSaturation.Set("uSaturation", Mathx.Clamp(hs.saturation, -100f, 100f) / 100f);
                hueSaturation.Set("uBrightness", Mathx.Clamp(hs.brightness, -100f, 100f) / 100f);
                break;
            case VintageEffect vt:
                Begin(vintage, output);
                vintage.Set("uAmount", Mathx.Clamp01(vt.amount));
                break;
            case FilmNoiseEffect n:
                Begin(filmNoise, output);
                filmNoise.Set("uIntensity", Mathx.Clamp01(n.intensity));
                filmNoise.Set("uGrain", n.GrainSize);
                filmNoise.Set("uResolution", new Vector2(w, h));
                filmNoise.Set("uFrame", frame % 4096);
                break;
            case FrostEffect f:
                Begin(frost, output);
                frost.Set("uAmount", Mathx.Clamp01(f.amount));
                frost.Set("uAspect", w / (float)Math.Max(1, h));
                frost.Set("uPattern", frostPattern);
                break;
            default:
                Begin(copy, output);
                break;
        }
        End(input, output, w, h);
    }

    /// <summary>
    /// The blur, in as few passes as it can (the software renderer pays for each): the whole picture blurred
    /// straight into a quarter-size picture, blurred there once more per further iteration, each wider, then
    /// stretched back over the target. Below size 1 the blurred picture is laid over the sharp one only in
    /// part, so the blur fades in.
    /// </summary>
    void Blur(BlurEffect b, Texture2D input, RenderTexture2D? output, int w, int h)
    {
        int qw = Math.Max(1, w / 4), qh = Math.Max(1, h / 4);
        var a = pool.Get(QuarterA, qw, qh);
        var c = pool.Get(QuarterB, qw, qh);
        float size = b.Size;
        // from the whole picture: taps 1.5 pixels apart cover a quarter pixel's square; the size spreads them
        float step = 1.5f + size * 1.2f;
        Begin(blur, a);
        blur.Set("uStep", new Vector2(step / input.Width, step / input.Height));
        End(input, a, qw, qh);
        for (int it = 1; it < b.Iterations; it++)
        {
            float spread = 0.5f + size * 0.3f * it;
            Begin(blur, c);
            blur.Set("uStep", new Vector2(spread / qw, spread / qh));
            End(a.Texture, c, qw, qh);
            (a, c) = (c, a);
        }
        if (size >= 1f)
        {
            Copy(a.Texture, output, w, h);
            return;
        }
        Begin(blurComposite, output);
        blurComposite.Set("uSharp", input);
        blurComposite.Set("uMix", size);
        End(a.Texture, output, w, h);
    }

    /// <summary>Starts a whole-picture pass into output (null: the window); the shader's settings follow.</summary>
    static void Begin(PostShader shader, RenderTexture2D? output)
    {
        if (output is { } rt) Raylib.BeginTextureMode(rt);
        Raylib.BeginShaderMode(shader.Shader);
        // every pass writes alpha 1 over the whole target: blending would only read back what it replaces
        if (Drawing.DrawSavings.On) Rlgl.DisableColorBlend();
    }

    /// <summary>Draws input over the whole target and ends the pass.</summary>
    static void End(Texture2D input, RenderTexture2D? output, int w, int h)
    {
        // device pictures are stored bottom row first: a negative height turns them upright
        Raylib.DrawTexturePro(input, new Rectangle(0, 0, input.Width, -input.Height), new Rectangle(0, 0, w, h),
            Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        if (output is not null) Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        copy.Dispose();
        blur.Dispose();
        blurComposite.Dispose();
        vignette.Dispose();
        hueSaturation.Dispose();
        vintage.Dispose();
        filmNoise.Dispose();
        frost.Dispose();
        smooth.Dispose();
        smoothExact.Dispose();
        if (frostPattern.Id != 0) Raylib.UnloadTexture(frostPattern);
    }
}
