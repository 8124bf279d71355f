using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>Keeps the fog ending at the main camera's far clip, so the world fades out where its drawing stops.</summary>
public sealed class ViewFog : Behaviour
{
    /// <summary>Where the fog starts, as a share of the far clip.</summary>
    public float startShare = 0.35f;

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    void Apply()
    {
        if (Camera.main is not { } cam)
            return;
        RenderSettings.fogEndDistance = cam.farClipPlane;
        RenderSettings.fogStartDistance = cam.farClipPlane * startShare;
    }
}
