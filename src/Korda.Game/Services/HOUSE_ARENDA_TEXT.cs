using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The 3D label over a property with the rent waiting there: hidden while the property is for sale, written
/// when it is enabled (its sector loaded), not while it stays in view.
/// </summary>
public sealed class HOUSE_ARENDA_TEXT : Behaviour
{
    /// <summary>The property's id.</summary>
    public int ID_;

    protected override void OnEnable()
    {
        if (!HOUSE_SERVICE.IsOwned(ID_))
        {
            gameObject.SetActive(false);
            return;
        }
        if (GetComponent<WorldText>() is { } text)
            text.text = Prefs.GetInt(HOUSE_SERVICE.RentKey(ID_)) + (GAME.LANGUAGE == "RUSSIAN" ? " Руб" : " Rub");
    }
}
