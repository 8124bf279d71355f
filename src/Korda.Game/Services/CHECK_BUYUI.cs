using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Services;

/// <summary>
/// The money guard on a shop's confirm button: the button can be pressed only while the money covers the price
/// being confirmed, the confirm window's price for the paint and upgrade pages, the selected tile's for the
/// accessories, and the horn's 5000 while a horn is auditioned.
/// </summary>
public sealed class CHECK_BUYUI : Behaviour
{
    /// <summary>The horn's price; the guard asks for more than one rouble less.</summary>
    public const int HornPrice = 5000;

    /// <summary>The button it switches (its own object's button when not set).</summary>
    public Button? BUY;
    /// <summary>Set in the scene: the button confirms an accessory or a horn.</summary>
    public bool IS_ITEMS;

    protected override void Awake() => BUY ??= GetComponent<Button>();

    protected override void Update()
    {
        if (BUY == null) return;
        bool can = GAME.PLAYER_MONEY >= CTO_COLORS.COST_;
        if (IS_ITEMS)
        {
            can = GAME.PLAYER_MONEY >= SKIN_.COST;
            if (GUDOK_.HORN_SELECT) can = GAME.PLAYER_MONEY > HornPrice - 1;
        }
        if (BUY.interactable != can) BUY.interactable = can;
    }
}
