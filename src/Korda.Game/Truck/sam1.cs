using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>An aircraft flying along -z at 22 units a second; below z 1 it starts again from where it began.</summary>
public class sam1 : Behaviour
{
    public const float Speed = 22f, EndZ = 1f;
    public Vector3 start_pos;

    protected override void Start() => start_pos = transform.position;

    protected override void Update()
    {
        transform.position += new Vector3(0f, 0f, -Speed * Time.deltaTime);
        if (transform.position.Z < EndZ) transform.position = start_pos;
    }
}
