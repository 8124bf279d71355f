using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A cloud layer tilted 18 degrees, turning 2 degrees a second about the vertical.</summary>
public class cloud_control : Behaviour
{
    public const float Tilt = 18f, DegreesPerSecond = 2f;
    public float rot;

    protected override void LateUpdate()
    {
        rot += Time.deltaTime * DegreesPerSecond;
        transform.rotation = Rotation.Euler(Tilt, rot, 0f);
    }
}
