using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>A police block post removes itself, checked every 300th frame: beyond 300 m outside a chase, beyond 800 m in one.</summary>
public sealed class BLOCK_POST_DESTROYER : Behaviour
{
    public const int CheckEvery = 300;
    public const float FarCalm = 300f, FarChase = 800f;

    Transform? mainCamera;

    protected override void LateUpdate()
    {
        if (Time.frameCount % CheckEvery != 0) return;
        if (mainCamera == null) mainCamera = GameObject.FindWithTag("MainCamera")?.transform;
        if (mainCamera == null) return;
        float d = Vector3.Distance(transform.position, mainCamera.position);
        if ((d > FarCalm && !DPS_PATRUL.CHASE) || (d > FarChase && DPS_PATRUL.CHASE)) Destroy(gameObject);
    }
}
