using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// Marks an object as belonging to one interface language and hides it in the other, each time the object is
/// shown: a Russian-only object in English, an English-only one in Russian. Any other language hides nothing.
/// </summary>
public sealed class CHECK_LANG_ : Behaviour
{
    /// <summary>A Russian-only object.</summary>
    public bool RUS;

    /// <summary>An English-only object.</summary>
    public bool ENG;

    protected override void OnEnable()
    {
        if ((GAME.LANGUAGE == "ENGLISH" && RUS) || (GAME.LANGUAGE == "RUSSIAN" && ENG))
            gameObject.SetActive(false);
    }
}
