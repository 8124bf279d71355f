using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>Paints a traffic car's body in one of nine colours when it is made, on the renderer's own material.</summary>
public sealed class RANDOM_COLOR : Behaviour
{
    public const string ColorProperty = "_CarColor";

    public Color Color1, Color2, Color3, Color4, Color5, Color6, Color7, Color8, Color9;
    public int rand;
    public Material? mat;

    protected override void Start()
    {
        mat = GetComponent<MeshRenderer>()?.material;
        rand = Rand.Range(1, 9);
        var paint = rand switch
        {
            1 => Color1, 2 => Color2, 3 => Color3, 4 => Color4, 5 => Color5, 6 => Color6, 7 => Color7, 8 => Color8, _ => Color9,
        };
        if (mat != null)
        {
            mat.SetColor(ColorProperty, paint);
            // the drawing tints the body's white panels with the material's colour
            mat.color = paint;
        }
        enabled = false;
    }
}
