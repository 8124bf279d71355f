using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>Removes its object once it lies more than 260 from the main camera, looked at every 300th frame.</summary>
public sealed class destroy_by_distance : Behaviour
{
    public const int Every = 300;
    public const float Range = 260f;

    protected override void Update()
    {
        if (Time.frameCount % Every != 0 || Camera.main is not { } cam) return;
        if (Vector3.Distance(transform.position, cam.transform.position) > Range) Destroy(gameObject);
    }
}
