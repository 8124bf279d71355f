using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// A decal drawn through a mask: the renderer shows the decal material's texture and colour wherever the mask
/// material's texture is opaque. Follows both materials when they change; each decal and mask pair is combined
/// once and kept.
/// </summary>
public sealed class MaskedDecal : Behaviour
{
    public Material? decal, mask;
    public MeshRenderer? target;

    static readonly Dictionary<(Texture2D, Texture2D?), Texture2D> combined = new();
    static MaskedDecal() => Engine.Resetting += static () => combined.Clear();

    readonly Material drawn = new("masked_decal") { transparent = true };
    int decalVersion = -1, maskVersion = -1;

    protected override void Awake() => target ??= GetComponent<MeshRenderer>();

    protected override void LateUpdate() => Refresh();

    /// <summary>Takes the materials' current textures and colour (at once, without waiting for the frame's end).</summary>
    public void Refresh()
    {
        if (decal == null || target == null) return;
        int mv = mask?.version ?? 0;
        if (decal.version == decalVersion && mv == maskVersion && target.sharedMaterial == drawn) return;
        (decalVersion, maskVersion) = (decal.version, mv);
        var tex = decal.mainTexture;
        drawn.mainTexture = tex == null ? null : Combine(tex, mask?.mainTexture);
        // no texture: no decal at all
        drawn.color = tex == null ? Color.clear : decal.color;
        target.sharedMaterial = drawn;
    }

    /// <summary>The decal with the mask's alpha laid over its own (the mask stretched over the decal); no mask leaves it as it is.</summary>
    public static Texture2D Combine(Texture2D decal, Texture2D? mask)
    {
        if (mask == null) return decal;
        if (combined.TryGetValue((decal, mask), out var done)) return done;
        var t = new Texture2D(decal.width, decal.height) { name = decal.name + "+" + mask.name };
        var src = decal.pixels;
        var dst = t.pixels;
        Array.Copy(src, dst, src.Length);
        for (int y = 0; y < decal.height; y++)
        {
            int my = y * mask.height / decal.height;
            for (int x = 0; x < decal.width; x++)
            {
                int mx = x * mask.width / decal.width;
                int i = (y * decal.width + x) * 4 + 3;
                dst[i] = (byte)(src[i] * mask.pixels[(my * mask.width + mx) * 4 + 3] / 255);
            }
        }
        t.Apply();
        combined[(decal, mask)] = t;
        return t;
    }
}
