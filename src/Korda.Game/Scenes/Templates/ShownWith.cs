using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>A layer over a model that shows only while the model's renderer does.</summary>
public sealed class ShownWith : Behaviour
{
    public MeshRenderer? model;
    MeshRenderer? own;

    protected override void LateUpdate()
    {
        own ??= GetComponent<MeshRenderer>();
        if (own != null && model != null && own.enabled != model.enabled) own.enabled = model.enabled;
    }
}
