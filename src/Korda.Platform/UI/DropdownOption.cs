using Korda.Platform.Rendering;

namespace Korda.Platform.UI;

/// <summary>One choice of a dropdown: its text and an optional picture.</summary>
public sealed class DropdownOption
{
    public string text = "";
    public Texture2D? image;

    public DropdownOption() { }
    public DropdownOption(string text, Texture2D? image = null)
    {
        this.text = text;
        this.image = image;
    }
}
