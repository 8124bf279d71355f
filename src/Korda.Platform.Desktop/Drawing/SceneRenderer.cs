using Korda.Platform.Desktop.PostProcessing;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;
using Raylib_cs;
using Color = Korda.Platform.Core.Color;

namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// Draws a frame of the world: first every camera with a target texture, then the window's cameras from low
/// depth to high, each over what the ones before it left. While a window camera has picture effects the
/// cameras draw into an offscreen picture, the effects run over it after their camera, and the result goes to
/// the window. The world is drawn at the game's render size (<see cref="Screen.RenderSize"/>) and drawn up.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    const int FrameA = 0, FrameB = 1, Scaled = 20;

    readonly MeshCache meshes = new();
    readonly StaticBatcher statics = new();
    readonly RenderTargetPool pool = new();
    readonly WorldPass world;
    readonly EffectChain effects;
    readonly List<Camera> textureCameras = new(), windowCameras = new();
    readonly List<ImageEffect> visible = new();

    public MeshCache Meshes => meshes;
    public StaticBatcher Statics => statics;
    public WorldPass World => world;
    public bool ShadersValid => world.ShaderValid && effects.ShadersValid;

    public SceneRenderer()
    {
        world = new WorldPass(meshes, statics, DesktopTextures.IdFor);
        effects = new EffectChain(pool);
    }

    /// <summary>
    /// Draws into the window's frame (between the device's begin and end of drawing). Below the full render
    /// size the world and its effects are drawn into a smaller picture first, then drawn up over the window;
    /// edge smoothing, when the quality asks for it, runs over the world's picture last.
    /// </summary>
    public void Draw(int width, int height)
    {
        FrameSplit.Begin();
        statics.Update(meshes);
        SortCameras();
        FrameSplit.End(FrameSplit.Part.World);
        foreach (var cam in textureCameras) DrawToTexture(cam);
        FrameSplit.End(FrameSplit.Part.Minimap);

        if (windowCameras.Count == 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        var (rw, rh) = Screen.RenderSize(width, height);
        int smoothing = QualitySettings.current.antiAliasing;
        if (rw == width && rh == height && smoothing == 0)
        {
            DrawCameras(null, width, height);
            return;
        }
        var picture = pool.Get(Scaled, rw, rh);
        DrawCameras(picture, rw, rh);
        if (smoothing > 0) effects.Smooth(picture.Texture, null, width, height, smoothing);
        else effects.Copy(picture.Texture, null, width, height);
        FrameSplit.End(FrameSplit.Part.Effects);
    }

    /// <summary>The window's cameras with their effects into output (null: the window) of w x h.</summary>
    void DrawCameras(RenderTexture2D? output, int width, int height)
    {
        bool anyEffects = false;
        foreach (var cam in windowCameras)
        {
            EffectChain.Visible(cam, visible);
            if (visible.Count > 0) { anyEffects = true; break; }
        }
        if (!anyEffects)
        {
            if (output is { } o) Raylib.BeginTextureMode(o);
            foreach (var cam in windowCameras)
            {
                Clear(cam);
                world.Draw(cam, width / (float)Math.Max(1, height));
            }
            if (output is not null) Raylib.EndTextureMode();
            FrameSplit.End(FrameSplit.Part.World);
            return;
        }

        int slot = FrameA;
        var frame = pool.Get(slot, width, height);
        Raylib.BeginTextureMode(frame);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndTextureMode();
        for (int i = 0; i < windowCameras.Count; i++)
        {
            var cam = windowCameras[i];
            Raylib.BeginTextureMode(frame);
            Clear(cam);
            world.Draw(cam, width / (float)Math.Max(1, height));
            Raylib.EndTextureMode();
            FrameSplit.End(FrameSplit.Part.World);
            EffectChain.Visible(cam, visible);
            if (visible.Count == 0) continue;
            if (i == windowCameras.Count - 1)
            {
                effects.Run(frame.Texture, visible, output, width, height);
                FrameSplit.End(FrameSplit.Part.Effects);
                return;
            }
            slot = slot == FrameA ? FrameB : FrameA;
            var next = pool.Get(slot, width, height);
            effects.Run(frame.Texture, visible, next, width, height);
            frame = next;
            FrameSplit.End(FrameSplit.Part.Effects);
        }
        effects.Copy(frame.Texture, output, width, height);
        FrameSplit.End(FrameSplit.Part.Effects);
    }

    void DrawToTexture(Camera cam)
    {
        var rt = cam.targetTexture!;
        var target = DesktopTextures.GetTarget(rt);
        if (target.Id == 0) return;
        EffectChain.Visible(cam, visible);
        if (visible.Count == 0)
        {
            Raylib.BeginTextureMode(target);
            Clear(cam);
            world.Draw(cam, rt.width / (float)rt.height);
            Raylib.EndTextureMode();
            return;
        }
        // the effects read a copy of the picture and write the result into the target
        var scratch = pool.Get(FrameB + 1, rt.width, rt.height);
        Raylib.BeginTextureMode(scratch);
        Clear(cam);
        world.Draw(cam, rt.width / (float)rt.height);
        Raylib.EndTextureMode();
        effects.Run(scratch.Texture, visible, target, rt.width, rt.height);
    }

    void SortCameras()
    {
        textureCameras.Clear();
        windowCameras.Clear();
        var cameras = Camera.Active;
        for (int i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (!c.isActiveAndEnabled || (c.keepPicture && c.targetTexture != null && DrawSavings.On)) continue;
            (c.targetTexture != null ? textureCameras : windowCameras).Add(c);
        }
        // stable: equal depths keep the order the cameras were shown in
        Sort(textureCameras);
        Sort(windowCameras);
    }

    static void Sort(List<Camera> cams)
    {
        for (int i = 1; i < cams.Count; i++)
        {
            var c = cams[i];
            int j = i - 1;
            while (j >= 0 && cams[j].depth > c.depth) { cams[j + 1] = cams[j]; j--; }
            cams[j + 1] = c;
        }
    }

    static void Clear(Camera cam)
    {
        Rlgl.EnableDepthMask();
        switch (cam.clearFlags)
        {
            case CameraClearFlags.Sky:
                Raylib.ClearBackground(ToDevice(RenderSettings.skyColor.WithAlpha(1f)));
                break;
            case CameraClearFlags.Color:
                Raylib.ClearBackground(ToDevice(cam.backgroundColor));
                break;
            case CameraClearFlags.Depth:
                // a clear leaves what the colour mask hides: only the depth is cleared
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    internal static Raylib_cs.Color ToDevice(Color c)
    {
        static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return new Raylib_cs.Color(B(c.r), B(c.g), B(c.b), B(c.a));
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        pool.EndFrame();
    }

    public void Dispose()
    {
        statics.Clear();
        world.Dispose();
        effects.Dispose();
        pool.Dispose();
        meshes.Clear();
    }
}
