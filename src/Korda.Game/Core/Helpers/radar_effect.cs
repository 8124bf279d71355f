using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>
/// A flash in the world (a radar, a checkpoint, a hit) that holds about a second and fades over the next 0.8 s;
/// green for a checkpoint, black for damage, else white. Hidden in the cab view.
/// </summary>
public sealed class radar_effect : Behaviour
{
    public float alpha;
    public bool checkpoint;
    public bool damage;

    protected override void OnEnable() => alpha = 2f;

    protected override void Update()
    {
        if (TRUCK_CAMERA.camera_mod == 1) gameObject.SetActive(false);
        var colour = damage ? new Color(0f, 0f, 0f, alpha) : checkpoint ? new Color(0f, 1f, 0f, alpha) : new Color(1f, 1f, 1f, alpha);
        if (GetComponent<MeshRenderer>()?.material is { } m) m.color = colour;
        if (alpha > 0f)
        {
            alpha -= Time.deltaTime;
            if (alpha < 0.2f) gameObject.SetActive(false);
        }
    }
}
