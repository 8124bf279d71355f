using Korda.Platform.Core;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>A message that hides itself a few seconds (real time) after it is shown.</summary>
public sealed class SelfHide : Behaviour
{
    public float seconds = 4f;
    float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
