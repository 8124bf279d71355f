/*
 * Hands out offscreen textures keyed by slot, width and height, so a repeated request gets the
 * same texture back. Get stamps the entry with the frame counter; EndFrame advances that counter
 * and unloads entries whose stamp is too old.
 */
using Raylib_cs;

namespace Korda.Platform.Desktop.PostProcessing;

/// <summary>
/// Offscreen pictures for the effects, by purpose and size, made on first use and freed when unused for a
/// while (after the window changed size).
/// </summary>
internal sealed class RenderTargetPool : IDisposable
{
    const int KeepFrames = 120;

    sealed class Entry { public RenderTexture2D target; public int lastUsed; }

    readonly Dictionary<(int slot, int w, int h), Entry> targets = new();
    readonly List<(int, int, int)> stale = new();
    int frame;

    public int Count => targets.Count;

    public RenderTexture2D Get(int slot, int width, int height)
    {
        // The clamped size is also the key, so 0x0 and 1x1 share one entry.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (!targets.TryGetValue((slot, width, height), out var e))
        {
            e = new Entry { target = Raylib.LoadRenderTexture(width, height) };
            Raylib.SetTextureFilter(e.target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(e.target.Texture, TextureWrap.Clamp);
            targets[(slot, width, height)] = e;
        }
        e.lastUsed = frame;
        // The pool still owns the texture, so ask again each frame instead of keeping it.
        return e.target;
    }

    public void EndFrame()
    {
        frame++;
        // Sweeps run every 30th frame: a target last used at frame 0 survives the sweep at 120
        // (120 is not over 120) and goes at 150.
        if (frame % 30 != 0) return;
        foreach (var (key, e) in targets) if (frame - e.lastUsed > KeepFrames) stale.Add(key);
        foreach (var key in stale)
        {
            Raylib.UnloadRenderTexture(targets[key].target);
            targets.Remove(key);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var e in targets.Values) Raylib.UnloadRenderTexture(e.target);
        targets.Clear();
    }
}
