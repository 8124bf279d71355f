/*
 * Keeps one shared table of 32 layer names and turns names into the bit masks that select layers.
 */
namespace Korda.Platform.Core;

/// <summary>Layer names and masks; objects sit on one layer from 0 to 31.</summary>
public static class Layers
{
    static readonly string[] names = new string[32];

    static Layers()
    {
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    public static void Define(int layer, string name) => names[layer] = name;

    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] ?? "" : "";

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            // An unknown name gives -1 and is skipped; "Water" and "UI" give 16 | 32 = 48.
            int l = NameToLayer(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    public const int Everything = ~0;
    /// <summary>
    /// Sets each bit but bit 2, the slot named Ignore Raycast.
    /// </summary>
    public const int DefaultRaycastLayers = ~(1 << 2);
}
