/*
 * Builds the accessory page by code and wires its buttons to the components that run it. Build
 * adds the ACCSESUAR component to the page and works out two places for each panel. It then builds
 * the accessory panel, the horn panel with its own confirm window, and the accessory confirm
 * window, and hides the page. ACCSESUAR and GUDOK_ hold references to the panels, buttons and
 * texts they work with, so the order of building matters: places come first, then the accessory
 * panel, then the horn panel that refers to it. Tiles and horn buttons carry their own id
 * components, which receive the clicks.
 */
using System.Numerics;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.TruckUi;
using Korda.Game.Services;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The accessory page "CTO_ACCSES_UI" with its <see cref="ACCSESUAR"/> and the horn shop <see cref="GUDOK_"/>: the
/// accessory panel "UI2" (two categories of tiles, Buy, Apply, Take out, Back) and the horn panel "GUDOK" (the 21
/// horns, Listen, Buy) change sides with the category, as the original layout has them (its units mapped onto the
/// 1280 × 720 reference and kept on screen). The two confirm windows open in the middle.
/// </summary>
public static class AccessoryPageUi
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// These sizes go both to the windows and to Map, so a changed size also moves the limits that
    /// keep the panel on screen.
    /// </summary>
    static readonly Vector2 PanelSize = new(400f, 510f), HornSize = new(400f, 300f);
    static readonly Color RowColor = new(0.2f, 0.22f, 0.26f, 1f);
    /// <summary>
    /// The free strip under the top edge, in reference units; Map adds it to the upper limit only,
    /// while the other three sides keep 12.
    /// </summary>
    const float TopMargin = 96f;

    /// <summary>A place in the original layout's units (1920 wide, y up from the middle) on our reference, kept on screen.</summary>
    public static Vector2 Map(float x, float y, Vector2 size)
    {
        // 1920 units become 1280, hence two thirds, and y changes sign because the reference
        // counts downwards from the middle.
        var at = new Vector2(x * 2f / 3f, -y * 2f / 3f);
        // The limits apply to the panel's middle, so half its size is taken off each side.
        // Math.Clamp throws when the lower limit is above the upper one, which means a panel must
        // be at most 1256 wide and 612 high.
        float hx = 640f - size.X / 2f - 12f;
        // below the pause button along the top edge
        float top = -360f + size.Y / 2f + TopMargin, bottom = 360f - size.Y / 2f - 12f;
        // For the horn panel (400 × 300) the place (-710, 422) becomes (-473.3, -281.3). The
        // limits are ±428 across and -114 to 198 down, so it ends at (-428, -114).
        return new Vector2(Math.Clamp(at.X, -hx, hx), Math.Clamp(at.Y, top, bottom));
    }

    /// <summary>
    /// Expects the main page to be among the window's parts already, because it is looked up by
    /// name here. Returns the component with its references set and the page inactive, so the
    /// caller has to activate the page to show it.
    /// </summary>
    public static ACCSESUAR Build(CareerSceneContext ctx, ServiceWindow w, Image page)
    {
        StationWindowUi.PanelsOnly(page);
        var a = page.gameObject.AddComponent<ACCSESUAR>();
        a.UI = page.gameObject;
        a.MAIN_UI = w.Part("CTO_MAIN_UI");
        a.CAMERA = ctx.Get(CareerScene.MAIN_CAMERA);
        a.BUY_AUDIO = InterfaceSounds.Buy;
        a.APPLY_AUDIO = UpgradeSounds.Upgrade;
        (a.GUDOK_AT1, a.UI2_AT1) = (Map(-710f, 422f, HornSize), Map(713f, 145f, PanelSize));
        (a.GUDOK_AT2, a.UI2_AT2) = (Map(713f, -37.3f, HornSize), Map(-711.8f, 145f, PanelSize));

        // Both panel methods read their starting place from the component, so the places above
        // must be set before this call. ItemPanel must also run before HornPanel, which reads
        // a.UI2 and would fail on null.
        var (first, back) = ItemPanel(a, page);
        // ItemPanel has already bound this button to EXIT on the accessory component; this binding
        // addresses the service window, which ItemPanel does not receive.
        back.Bind(w, nameof(ServiceWindow.BACK_MAIN));
        var gudok = HornPanel(ctx, a, page);
        // The first category button is selected at the start, Back is the way out, and the first
        // horn button is passed along so that the horn panel takes part in the focus too.
        MenuKit.Focus(page.gameObject, first, back, gudok).selectAtOnce = true;
        ItemConfirm(a, page);
        page.gameObject.SetActive(false);
        return a;
    }

    /// <summary>
    /// Returns the two buttons Build needs for the focus: the first category button and Back. The
    /// panel starts at UI2_AT1, the right-hand side.
    /// </summary>
    static (Button first, Button back) ItemPanel(ACCSESUAR a, Image page)
    {
        var win = CareerStyle.Window("UI2", page.transform, PanelSize, L("АКСЕССУАРЫ", "ACCESSORIES"));
        win.rectTransform.Place(Centre, a.UI2_AT1, PanelSize);
        a.UI2 = win.rectTransform;
        var t = win.transform;
        a.CAT1_BUTT = UiFactory.Button("CAT1_BUTT", t, L("Приборная панель", "Dashboard"), Centre, new Vector2(-95f, -172f), new Vector2(180f, 36f), 18);
        a.CAT1_BUTT.Bind(a, nameof(ACCSESUAR.SEL_CAT_1));
        a.CAT2_BUTT = UiFactory.Button("CAT2_BUTT", t, L("Подвески", "Hanging"), Centre, new Vector2(95f, -172f), new Vector2(180f, 36f), 18);
        a.CAT2_BUTT.Bind(a, nameof(ACCSESUAR.SEL_CAT_2));

        var buy = UiFactory.Button("BUY_ITEM", t, L("Купить", "Buy"), Centre, new Vector2(-125f, 174f), new Vector2(118f, 42f), 18);
        buy.Bind(a, nameof(ACCSESUAR.BUY_), 0);
        // Buy and Apply start disabled, as no tile is selected yet. Both are handed to each tile
        // below, so one pair of buttons serves both categories.
        buy.interactable = false;
        var apply = UiFactory.Button("APPLY_ITEM", t, L("Применить", "Apply"), Centre, new Vector2(0f, 174f), new Vector2(118f, 42f), 18);
        apply.Bind(a, nameof(ACCSESUAR.APPLY_ITEM));
        apply.interactable = false;
        var off = UiFactory.Button("DELETE_ITEM", t, L("Убрать", "Take out"), Centre, new Vector2(125f, 174f), new Vector2(118f, 42f), 18);
        off.Bind(a, nameof(ACCSESUAR.DELETE_ITEM));

        for (int cat = 0; cat < 2; cat++)
        {
            var list = UiFactory.Element("CAT_" + (cat + 1) + "_", t, Centre, new Vector2(0f, -10f), new Vector2(380f, 300f));
            for (int i = 0; i < 11; i++)
            {
                // The first category takes ids from 0 to 10 and the second takes eleven from
                // FirstHanging on. An id is also an index into the 22 pictures, so it must stay
                // between 0 and 21.
                int id = cat * AccessoryGoods.FirstHanging + i;
                // Four tiles to a row, 98 apart across and 96 down. Tile 5 is in column 1 of row
                // 1, at (-50, 0); the last one, tile 10, is in column 2 of row 2, at (48, 96).
                Tile(list.transform, id, new Vector2(-148f + (i % 4) * 98f, -96f + (i / 4) * 96f), buy, apply);
            }
            if (cat == 0) a.CAT_1_ = list.gameObject;
            else
            {
                a.CAT_2_ = list.gameObject;
                // Only the first category's list stays active, which matches the button that gets
                // the focus first.
                list.gameObject.SetActive(false);
            }
        }
        var back = UiFactory.Button("EXIT", t, L("Назад", "Back"), Centre, new Vector2(0f, 226f), new Vector2(200f, 40f), 22);
        back.Bind(a, nameof(ACCSESUAR.EXIT));
        return (a.CAT1_BUTT, back);
    }

    /// <summary>
    /// Builds one tile: a button with a picture, an empty label and a SKIN_ component holding the
    /// id, price and image together with the shared Buy and Apply buttons.
    /// </summary>
    static void Tile(Transform list, int id, Vector2 at, Button buy, Button apply)
    {
        var b = UiFactory.Button("ITEM_TILE_" + id, list, "", Centre, at, new Vector2(90f, 88f), 14);
        b.gameObject.tag = SKIN_.Tag;
        ((Image)b.targetGraphic!).color = RowColor;
        var picture = UiFactory.Image("PICTURE", b.transform, Centre, new Vector2(0f, -12f), new Vector2(52f, 52f), Color.white);
        // The picture lies over the button, so it must not catch the pointer, or a click on it
        // would miss the tile.
        picture.raycastTarget = false;
        var label = UiFactory.Text("TEXT_", b.transform, "", 13, Color.white);
        label.rectTransform.Place(Centre, new Vector2(0f, 30f), new Vector2(90f, 24f));
        var tile = b.gameObject.AddComponent<SKIN_>();
        (tile.ID_, tile.IS_ITEM, tile.COST_, tile.IMAGE_, tile.PICTURE, tile.TEXT_, tile.BUY_, tile.APPLY) =
            (id, true, AccessoryGoods.Price(id), AccessoryPictures.Of(id), picture, label, buy, apply);
        // The click goes to the tile's own component, which knows its id; the accessory component
        // is not called from here.
        b.Bind(tile, nameof(SKIN_.SELECT_ITEM));
    }

    /// <summary>
    /// Builds the accessory confirm window as a child of the page, not of the panel, so it stays in
    /// the middle when the panel changes sides. The name and cost texts start empty and are reached
    /// through the component's fields.
    /// </summary>
    static void ItemConfirm(ACCSESUAR a, Image page)
    {
        var size = new Vector2(480f, 280f);
        var panel = CareerStyle.Window("ITEM_BUY_UI", page.transform, size, L("ПОКУПКА", "PURCHASE"));
        panel.rectTransform.Place(Centre, Vector2.Zero, size);
        var t = panel.transform;
        a.BUY_UI = panel.gameObject;
        a.BUY_NAME = UiFactory.Text("BUY_NAME", t, "", 22, Color.white);
        a.BUY_NAME.rectTransform.Place(Centre, new Vector2(0f, -40f), new Vector2(440f, 50f));
        a.BUY_COST = UiFactory.Text("BUY_COST", t, "", 26, CareerStyle.TitleColor);
        a.BUY_COST.rectTransform.Place(Centre, new Vector2(0f, 15f), new Vector2(440f, 36f));
        var accept = UiFactory.Button("ACCEPT_BUY", t, L("Купить", "Buy"), Centre, new Vector2(-110f, 90f), new Vector2(190f, 50f), 24);
        accept.Bind(a, nameof(ACCSESUAR.ACCEPT_BUY));
        // The guard sits on the accept button itself and holds a reference to it.
        var guard = accept.gameObject.AddComponent<CHECK_BUYUI>();
        (guard.BUY, guard.IS_ITEMS) = (accept, true);
        var cancel = UiFactory.Button("CANCEL_BUY", t, L("Отмена", "Cancel"), Centre, new Vector2(110f, 90f), new Vector2(190f, 50f), 24);
        cancel.Bind(a, nameof(ACCSESUAR.CANCEL_BUY));
        // Cancel is passed twice: once as the way out and once as a button the focus can move to.
        MenuKit.Focus(panel.gameObject, accept, cancel, cancel).selectAtOnce = true;
        panel.gameObject.SetActive(false);
    }

    /// <summary>The horn panel: the 21 horns in id order, Listen and Buy, and its confirm window.</summary>
    static Button HornPanel(CareerSceneContext ctx, ACCSESUAR a, Image page)
    {
        var win = CareerStyle.Window("GUDOK", page.transform, HornSize, L("ГУДКИ", "HORNS"));
        win.rectTransform.Place(Centre, a.GUDOK_AT1, HornSize);
        a.GUDOK = win.rectTransform;
        a.GUDOK_UI = win.gameObject;
        var g = win.gameObject.AddComponent<GUDOK_>();
        g.HORNS.AddRange(HornSounds.All);
        // The source is looked up by name in the scene; if it is not found the field stays null,
        // and the page is built all the same.
        g.COLLIDERS_AUDIO = ctx.Get("GUDOK_SOURCE")?.GetComponent<AudioSource>();
        g.AUDITION = win.gameObject.AddComponent<AudioSource>();
        g.AUDITION.playOnAwake = true;
        // The horn window's own source starts disabled, apart from the scene's source above.
        g.AUDITION.enabled = false;
        g.BUY_AUDIO = InterfaceSounds.Buy;
        var t = win.transform;
        // The content is 34 per horn plus 6, so 21 horns give 720. The view is 170 high and shows
        // about five rows at a time. The step of 34 is repeated in the button positions below and
        // must change with it.
        var scroll = UiFactory.ScrollView("HORN_LIST", t, Centre, new Vector2(0f, -20f), new Vector2(370f, 170f), AccessoryGoods.HornCount * 34f + 6f);
        g._SCROLL1 = scroll;
        var content = scroll.content!.transform;
        Button? first = null;
        for (int id = 0; id < AccessoryGoods.HornCount; id++)
        {
            var b = UiFactory.Button("HORN_" + id, content, L(AccessoryGoods.HornName(id, true), AccessoryGoods.HornName(id, false)), new Vector2(0.5f, 0f),
                new Vector2(0f, 20f + id * 34f), new Vector2(330f, 30f), 16);
            // The id component is added before the binding, because the next line fetches it from
            // the button as the target of the click.
            b.gameObject.AddComponent<HORN_>().ID_ = id;
            b.Bind(b.GetComponent<HORN_>()!, nameof(HORN_.SELECT_HORN));
            first ??= b;
        }
        var play = UiFactory.Button("PLAY_HORN", t, L("Послушать", "Listen"), Centre, new Vector2(-95f, 110f), new Vector2(170f, 42f), 20);
        play.Bind(g, nameof(GUDOK_.PLAY_HORN));
        var buy = UiFactory.Button("BUY_HORN", t, L("Купить", "Buy"), Centre, new Vector2(95f, 110f), new Vector2(170f, 42f), 20);
        buy.Bind(g, nameof(GUDOK_.BUY_));
        // Disabled until a horn is chosen; the horn component gets the button so that it can
        // change this.
        buy.interactable = false;
        g.BUY = buy;

        var size = new Vector2(480f, 280f);
        // The window belongs to the page and not to the horn panel, so it keeps to the middle
        // whichever side the panel is on.
        var panel = CareerStyle.Window("HORN_BUY_UI", page.transform, size, L("ПОКУПКА", "PURCHASE"));
        panel.rectTransform.Place(Centre, Vector2.Zero, size);
        var pt = panel.transform;
        g.BUY_UI = panel.gameObject;
        g.UI_ACS = a.UI2!.gameObject;
        g.BUY_NAME = UiFactory.Text("BUY_NAME", pt, "", 22, Color.white);
        g.BUY_NAME.rectTransform.Place(Centre, new Vector2(0f, -40f), new Vector2(440f, 50f));
        g.BUY_COST = UiFactory.Text("BUY_COST", pt, "", 26, CareerStyle.TitleColor);
        g.BUY_COST.rectTransform.Place(Centre, new Vector2(0f, 15f), new Vector2(440f, 36f));
        var accept = UiFactory.Button("ACCEPT", pt, L("Купить", "Buy"), Centre, new Vector2(-110f, 90f), new Vector2(190f, 50f), 24);
        accept.Bind(g, nameof(GUDOK_.ACCEPT));
        var guard = accept.gameObject.AddComponent<CHECK_BUYUI>();
        (guard.BUY, guard.IS_ITEMS) = (accept, true);
        var cancel = UiFactory.Button("CANCEL_BUY", pt, L("Отмена", "Cancel"), Centre, new Vector2(110f, 90f), new Vector2(190f, 50f), 24);
        cancel.Bind(g, nameof(GUDOK_.CANCEL_BUY));
        MenuKit.Focus(panel.gameObject, accept, cancel, cancel).selectAtOnce = true;
        panel.gameObject.SetActive(false);
        // The first horn button, for the page's focus; it is non-null only while HornCount is at
        // least 1.
        return first!;
    }
}
