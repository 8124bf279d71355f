using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>A label in the room in both languages: it writes the current language's form each time it is shown and once the scene has started.</summary>
public sealed class WorldLabel : Behaviour
{
    public string RUS = "";
    public string ENG = "";

    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    void Apply()
    {
        var text = gameObject.GetComponent<WorldText>();
        if (text != null) text.text = Lang.Pick(RUS, ENG);
    }
}
