using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// One scene text in both languages, written once when its object starts: a 3D text takes the Russian form in
/// Russian and the English one otherwise; an interface text takes the English form in English, keeps its own
/// words when it is a phone message, and the Russian form otherwise. Then the component removes itself, so the
/// game's own code may rewrite the text freely afterwards.
/// </summary>
public sealed class LANG_CHANGE : Behaviour
{
    public string RUS = "";
    public string ENG = "";
    /// <summary>A text of the in-game phone: in Russian its scene text stays.</summary>
    public bool PHONE_MESSAGE;

    protected override void Start()
    {
        if (GetComponent<WorldText>() is { } mesh) mesh.text = GAME.LANGUAGE == "RUSSIAN" ? RUS ?? "" : ENG ?? "";
        else if (GetComponent<Text>() is { } text)
        {
            if (GAME.LANGUAGE == "ENGLISH") text.text = ENG ?? "";
            else if (!PHONE_MESSAGE) text.text = RUS ?? "";
        }
        Destroy(this);
    }
}
