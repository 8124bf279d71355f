using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// A 3D caption of the office: "Transport Company" with <see cref="ENG"/> set, the company's name with
/// <see cref="NAME"/> clear. It is written once, when first enabled in a scene, and the component then goes, so a
/// renamed company shows its new name from the next load of the career scene.
/// </summary>
public sealed class COMPANY_NAME_TEXTMESH : Behaviour
{
    public bool ENG, NAME;

    protected override void OnEnable()
    {
        GAME.MY_COMPANY_NAME = CompanyName.Clean(KeyCatalogue.ReadText("MY_COMPANY_NAME"));
        if (GetComponent<WorldText>() is { } text)
        {
            text.richText = false;
            if (ENG) text.text = "Transport Company";
            if (!NAME) text.text = GAME.MY_COMPANY_NAME;
        }
        Destroy(this);
    }
}
