using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>A picture drawn in each language: every time its object is shown it takes the Russian picture in Russian, else the English one.</summary>
public sealed class SET_IMG_ : Behaviour
{
    public Texture2D? RUS;
    public Texture2D? ENG;

    protected override void OnEnable()
    {
        if (GetComponent<Image>() is { } image) image.sprite = GAME.LANGUAGE == "RUSSIAN" ? RUS : ENG;
    }
}
