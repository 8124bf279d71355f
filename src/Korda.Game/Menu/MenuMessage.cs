using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Menu;

/// <summary>A short message line of the menu: shown in the current language, it hides itself after a few seconds.</summary>
public sealed class MenuMessage : Behaviour
{
    public Text? text;
    public GameObject? box;
    public float seconds = 4f;
    float shownAt = -1f;

    /// <summary>The text shown now, or "" while hidden.</summary>
    public string Shown => box != null && box.activeSelf && text != null ? text.text : "";

    public void Show(string rus, string eng)
    {
        if (text != null) text.text = GAME.LANGUAGE == "RUSSIAN" ? rus : eng;
        box?.SetActive(true);
        shownAt = Time.unscaledTime;
    }

    protected override void Update()
    {
        if (shownAt >= 0f && Time.unscaledTime - shownAt >= seconds)
        {
            shownAt = -1f;
            box?.SetActive(false);
        }
    }
}
