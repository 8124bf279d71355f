using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>The officer's whistle gesture: while enabled the arm with the baton rises, waves and comes down again.</summary>
public sealed class OfficerWhistle : Behaviour
{
    public const float Seconds = 2.5f;

    /// <summary>The arm that moves, turned about its shoulder.</summary>
    public Transform? arm;
    float t;

    protected override void OnEnable() => t = 0f;

    protected override void Update()
    {
        t += Time.deltaTime;
        if (arm != null)
        {
            float lift = t < Seconds ? MathF.Sin(MathF.PI * t / Seconds) : 0f;
            float wave = MathF.Sin(t * 9f) * 12f * lift;
            arm.localRotation = Rotation.Euler(-150f * lift, 0f, wave);
        }
        if (t >= Seconds) enabled = false;
    }
}
