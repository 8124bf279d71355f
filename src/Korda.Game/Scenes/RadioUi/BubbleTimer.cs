using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.RadioUi;

/// <summary>The CB radio's speech bubble goes by itself a few seconds of real time after its line last changed.</summary>
public sealed class BubbleTimer : Behaviour
{
    public Text? text;
    public float seconds = 5f;
    float left;
    string last = "";

    protected override void OnEnable()
    {
        left = seconds;
        last = text?.text ?? "";
    }

    protected override void Update()
    {
        var now = text?.text ?? "";
        if (!ReferenceEquals(now, last) && now != last)
        {
            last = now;
            left = seconds;
        }
        left -= Time.unscaledDeltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
