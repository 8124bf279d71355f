using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>Keeps the pause layer's dark shade off while the photo panel is up, so a photo shows the world as it is.</summary>
public sealed class PhotoShade : Behaviour
{
    public GameObject? photoPanel;
    Image? shade;
    Color shown;

    protected override void Awake()
    {
        shade = GetComponent<Image>();
        if (shade != null) shown = shade.color;
    }

    protected override void LateUpdate()
    {
        if (shade == null) return;
        bool photo = photoPanel != null && photoPanel.activeSelf;
        shade.color = photo ? Color.clear : shown;
    }
}
