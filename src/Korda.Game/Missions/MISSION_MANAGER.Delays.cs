namespace Korda.Game.Missions;

// The offer delay's values.
public partial class MISSION_MANAGER
{
    /// <summary>The counter's value when each mission is selected, by mission id.</summary>
    public static readonly IReadOnlyList<float> StartDelays =
    [
        9.9f, -4f, -10f, -15f, -10f, -20f, -15f, -20f, -20f, -10f,
        -15f, -20f, -15f, -20f, -25f, -20f, -15f, -20f, -20f, -15f,
        -20f, -20f, -15f, -20f, -20f, -20f, -20f, -20f, -25f, -20f,
        -25f,
    ];

    /// <summary>An offer comes when the counter is above this.</summary>
    public const float OfferAbove = 10f;
    /// <summary>The counter while the preparation panel is up.</summary>
    public const float PanelHold = -99f;
    /// <summary>The counter after a mission is dropped.</summary>
    public const float AfterCancel = -20f;
    /// <summary>The counter, held on every frame, on the snow map.</summary>
    public const float SnowHold = -30f;
    /// <summary>The counter gains this times the frame's game time on every 100th frame of free driving.</summary>
    public const float Accrual = 6f;
    /// <summary>Offers, accrual and hand-offs run on frames whose number divides by this.</summary>
    public const int Step = 100;
    /// <summary>The blur size behind the phone.</summary>
    public const float PhoneBlur = 5f;
}
