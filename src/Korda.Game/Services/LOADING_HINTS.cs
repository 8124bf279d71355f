using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>The tip of the day on a loading screen: each time its text is shown it draws one of the tips anew.</summary>
public sealed class LOADING_HINTS : Behaviour
{
    /// <summary>The index of the tip shown, 0 to 57.</summary>
    public int RND;

    protected override void OnEnable()
    {
        RND = Rand.Range(0, LoadingTips.All.Length - 1);
        var tip = LoadingTips.All[RND];
        var text = gameObject.GetComponent<Text>();
        if (text != null) text.text = GAME.LANGUAGE == "RUSSIAN" ? tip.rus : tip.eng;
    }
}
