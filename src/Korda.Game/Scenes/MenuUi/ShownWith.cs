using Korda.Platform.Core;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>Keeps a part of the menu shown only while another panel is shown (the prize-shelf entry beside the main panel).</summary>
public sealed class ShownWith : Behaviour
{
    public GameObject? content;
    public GameObject? panel;

    protected override void Update()
    {
        bool on = panel != null && panel.activeInHierarchy;
        if (content != null && content.activeSelf != on) content.SetActive(on);
    }
}
