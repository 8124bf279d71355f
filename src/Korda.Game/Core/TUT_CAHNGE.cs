using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// A tutorial page with a Russian and an English variant: every time it is shown it shows the Russian variant in
/// Russian, else the English one. The other variant is left as it is (the scene builds both hidden).
/// </summary>
public sealed class TUT_CAHNGE : Behaviour
{
    public GameObject? RUS;
    public GameObject? ENG;

    protected override void OnEnable()
    {
        var page = GAME.LANGUAGE == "RUSSIAN" ? RUS : ENG;
        if (page != null) page.SetActive(true);
    }
}
