using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Core.Helpers;

/// <summary>Hangs its object under <see cref="PARENT"/> at start and holds it there at one fixed pose, scale and turn every frame.</summary>
public sealed class POS_ : Behaviour
{
    public static readonly Vector3 Pose = new(-0.1f, -0.1f, 0f), Size = new(-0.85f, 0.87f, 0.85f), Turn = new(-244.2f, -97.4f, 29.31f);

    public GameObject? PARENT;

    protected override void Start() => SetParent(PARENT);

    /// <summary>Moves the object under <see cref="PARENT"/>, whatever it is given.</summary>
    public void SetParent(GameObject? _)
    {
        if (PARENT != null) transform.SetParent(PARENT.transform);
    }

    protected override void Update()
    {
        transform.localPosition = Pose;
        transform.localScale = Size;
        transform.localRotation = Rotation.Euler(Turn);
    }
}
