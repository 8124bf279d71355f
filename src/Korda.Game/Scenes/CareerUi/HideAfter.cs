using Korda.Platform.Core;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>Hides its object a fixed time of real time after every showing (notices that go by themselves).</summary>
public sealed class HideAfter : Behaviour
{
    public float seconds = 3f;
    float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
