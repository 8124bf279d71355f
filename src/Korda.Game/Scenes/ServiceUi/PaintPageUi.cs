/*
 * Builds the paint shop page and connects its controls to one CTO_COLORS component. Build creates
 * the component, gives it the camera, sounds, truck look and number plates, then calls LeftWindow,
 * SkinWindow, ConfirmWindow and PlateWindow, which each create controls, store them in the
 * component's fields and bind clicks to its methods. Purchases of paint, gloss, skins and plates
 * share the handler BUY_, told apart by a PaintGoods argument. The page is hidden at the end and
 * the component returned.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Game.Scenes.Templates;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The paint page "CTO_COLORS_UI" with its <see cref="CTO_COLORS"/>, leaving the middle of the screen to the truck
/// in the hall. On the left the palette with its marker and readout, Paint, the gloss arrows with their label and
/// Buy, the plate button and the way back; on the right the three skin categories with their tiles, Buy, Apply
/// and Take off. The confirm window and the plate editor take the left window's place while they are open.
/// </summary>
public static class PaintPageUi
{
    /// <summary>
    /// Anchors are fractions of the parent with (0, 0) at the top left, so y grows downwards: the
    /// palette at -150 stands above the Paint button at 20.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f), LeftMiddle = new(0f, 0.5f), RightMiddle = new(1f, 0.5f), TopLeft = new(0f, 0f);
    static readonly Vector2 LeftSize = new(480f, 680f), RightSize = new(420f, 460f);
    static readonly Color RowColor = new(0.2f, 0.22f, 0.26f, 1f), Pale = new(0.82f, 0.84f, 0.88f, 1f);

    public static CTO_COLORS Build(CareerSceneContext ctx, ServiceWindow w, Image page)
    {
        StationWindowUi.PanelsOnly(page);
        var c = page.gameObject.AddComponent<CTO_COLORS>();
        c.UI = page.gameObject;
        // Fetched by name from w, so the main page has to be added to the ServiceWindow before
        // this page is built.
        c.MAIN_UI = w.Part("CTO_MAIN_UI");
        c.CAMERA = ctx.Get(CareerScene.MAIN_CAMERA);
        c.PAINT_AUDIO = PaintSounds.Paint;
        c.TUK_TUK = PaintSounds.Plate;
        // Both the object and its component may be absent; the page is then built without the look
        // layers, and Wire can be called later.
        if (ctx.Get("GAME_MANAGMENT")?.GetComponent<WEATHER_CONTROL>() is { } look) Wire(c, look);
        // Plate texts are taken only when the truck exists. Number 1 is the front plate and number
        // 2 the rear.
        if (ctx.Get(KordaTruck.NAME) is { } truck)
        {
            var parts = KordaPaint.Of(truck);
            (c.NOMER_1, c.REGION_1, c.NOMER_2, c.REGION_2) = (parts.Front.NOMER, parts.Front.REGION, parts.Rear.NOMER, parts.Rear.REGION);
        }

        var (first, back) = LeftWindow(c, page);
        // the page's own leave, then the station's back to its main page with the blur on again
        back.Bind(w, nameof(ServiceWindow.BACK_MAIN));
        var skinsFirst = SkinWindow(c, page);
        // The palette gets the first focus, Back is the way out, and the first skin category is
        // reachable from there.
        MenuKit.Focus(page.gameObject, first, back, skinsFirst).selectAtOnce = true;
        // The confirm and plate windows use the same anchor and offset as the left window, so they
        // cover it and leave the truck in view.
        ConfirmWindow(c, page, LeftMiddle, new Vector2(24f, 0f));
        PlateWindow(c, page, LeftMiddle, new Vector2(24f, 0f));
        page.gameObject.SetActive(false);
        return c;
    }

    /// <summary>The page paints the truck's own look layers: its body paint, the gloss maps, the skin mask and the 3D kits.</summary>
    public static void Wire(CTO_COLORS c, WEATHER_CONTROL look)
    {
        // References are copied once. If the WEATHER_CONTROL later puts another object in one of
        // these fields, the page keeps the old one until Wire runs again.
        c.WEATHER = look;
        (c.KORDA_COLOR, c.KORDA_ALPHA, c.KORDA_ALPHA_NORM) = (look.KORDA_COLOR, look.KORDA_ALPHA, look.KORDA_ALPHA_NORM);
        (c.STANDART_TEXTURE, c.GLOSS, c.METTALIC, c.CHROME) = (look.STANDART_TEXTURE, look.GLOSS, look.METTALIC, look.CHROME);
        // The list is emptied and refilled, so a second call to Wire does not double the 3D kits.
        c.SKIN_3D_OBJ.Clear();
        c.SKIN_3D_OBJ.AddRange(look.SKIN_3D_OBJ);
    }

    /// <summary>The left window: palette, readout, Paint, gloss, plate and Back; returns the palette and Back.</summary>
    public static (Selectable first, Button back) LeftWindow(CTO_COLORS c, Image page, bool plate = true)
    {
        var win = CareerStyle.Window("PAINT_LEFT", page.transform, LeftSize, L("ПОКРАСКА", "PAINT SHOP"));
        win.rectTransform.Place(LeftMiddle, new Vector2(24f, 0f), LeftSize);
        var t = win.transform;

        var palette = UiFactory.Image("PALETTE", t, Centre, new Vector2(-90f, -150f), new Vector2(PaintLooks.PaletteSize, PaintLooks.PaletteSize), Color.white);
        palette.sprite = PaintLooks.Palette;
        // The picker sits on the palette image itself, which is therefore also the surface that
        // takes the pointer.
        var picker = palette.gameObject.AddComponent<ColorPicker>();
        picker.targetGraphic = palette;
        picker.showOnEnable = false;
        // Anchored to the palette's top left corner, so the marker's position is an offset from
        // that corner.
        var marker = UiFactory.Image("MARKER", palette.transform, TopLeft, Vector2.Zero, new Vector2(14f, 14f), Color.black);
        // Marker and dot ignore the pointer; otherwise they would lie over the picked spot and
        // take the drag meant for the palette.
        marker.raycastTarget = false;
        var dot = UiFactory.Image("DOT", marker.transform, Centre, Vector2.Zero, new Vector2(8f, 8f), Color.white);
        dot.raycastTarget = false;
        picker.pickerObj = marker.rectTransform;
        c.cPicker = picker;

        var swatch = UiFactory.Image("SWATCH", t, Centre, new Vector2(150f, -230f), new Vector2(110f, 90f), Color.white);
        swatch.raycastTarget = false;
        var readout = Label(t, "READOUT", "", new Vector2(150f, -120f), new Vector2(130f, 96f), 18, Color.white, TextAnchor.MiddleLeft);
        // Demo1 joins the three: it holds the picker as its source, and the swatch and the readout
        // as its outputs.
        var demo = swatch.gameObject.AddComponent<Demo1>();
        (demo.cPicker, demo.SWATCH, demo.TEXT) = (picker, swatch, readout);

        // The price is typed into the caption, so a price change has to be made in both languages
        // here as well.
        var paint = UiFactory.Button("PAINT_BUT", t, L("Покрасить [ 4000 Руб ]", "Paint [ 4000 Rub ]"), Centre, new Vector2(0f, 20f), new Vector2(360f, 48f), 22);
        // The PaintGoods value tells the shared handler what is being bought; a new product needs
        // its own value, not its own handler.
        paint.Bind(c, nameof(CTO_COLORS.BUY_), PaintGoods.Colour);
        c.PAINT_BUT = paint;
        // Both handlers hang on the same pick event and UPD_CLR is bound first; keep that order
        // when adding another.
        picker.onPick.Bind(c, nameof(CTO_COLORS.UPD_CLR));
        picker.onPick.Bind(c, nameof(CTO_COLORS.PAINT_BUTT));

        Label(t, "GLOSS_LABEL", L("Блеск", "Gloss"), new Vector2(0f, 66f), new Vector2(420f, 26f), 20, CareerStyle.TitleColor);
        var prev = UiFactory.Button("PREV_GLOSS", t, "<", Centre, new Vector2(-190f, 104f), new Vector2(56f, 46f), 28);
        prev.Bind(c, nameof(CTO_COLORS.PREV_GLOSS));
        var box = UiFactory.Image("GLOSS_BOX", t, Centre, new Vector2(0f, 104f), new Vector2(300f, 46f), RowColor);
        box.raycastTarget = false;
        // A child of the box, so its zero offset is the middle of the box and not of the window.
        c.GLOSS_TEXT = Label(box.transform, "GLOSS_TEXT", "", Vector2.Zero, new Vector2(300f, 46f), 20, Color.white);
        var next = UiFactory.Button("NEXT_GLOSS", t, ">", Centre, new Vector2(190f, 104f), new Vector2(56f, 46f), 28);
        next.Bind(c, nameof(CTO_COLORS.NEXT_GLOSS));
        var gloss = UiFactory.Button("GLOSS_BUT", t, L("Купить блеск", "Buy gloss"), Centre, new Vector2(0f, 156f), new Vector2(300f, 44f), 22);
        gloss.Bind(c, nameof(CTO_COLORS.BUY_), PaintGoods.Gloss);
        // Disabled from the start; the component gets the button through GLOSS_BUT and can enable
        // it when there is a gloss to buy.
        gloss.interactable = false;
        c.GLOSS_BUT = gloss;

        // With plate false the button is left out but nothing moves up: Back stays at 290 and the
        // space at 212 remains empty.
        if (plate)
        {
            var nomer = UiFactory.Button("NOMER_CHANGE", t, L("Сменить номер [ 8000 Руб ]", "Change the plate [ 8000 Rub ]"), Centre,
                new Vector2(0f, 212f), new Vector2(360f, 46f), 22);
            nomer.Bind(c, nameof(CTO_COLORS.NOMER_CHANGE));
        }
        var back = UiFactory.Button("EXIT", t, L("Назад", "Back"), Centre, new Vector2(0f, 290f), new Vector2(200f, 50f), 24);
        // This is the first handler on Back. A caller that needs to do more on leaving, as Build
        // does, binds its own to the returned button and it comes after EXIT.
        back.Bind(c, nameof(CTO_COLORS.EXIT));
        // The picker is itself a Selectable, which lets the palette take the keyboard focus like a
        // button.
        return (picker, back);
    }

    /// <summary>The skin window: three categories of tiles in id order, Buy per category, Apply and Take off.</summary>
    public static Button SkinWindow(CTO_COLORS c, Image page)
    {
        var win = CareerStyle.Window("SKINS", page.transform, RightSize, L("СКИНЫ", "SKINS"));
        win.rectTransform.Place(RightMiddle, new Vector2(-24f, 40f), RightSize);
        var t = win.transform;
        c.CAT1_BUTT = Category(t, c, "CAT1_BUTT", L("Стандарт", "Standard"), -130f, nameof(CTO_COLORS.CAT_1));
        c.CAT2_BUTT = Category(t, c, "CAT2_BUTT", L("Премиум", "Premium"), 0f, nameof(CTO_COLORS.CAT_2));
        c.CAT3_BUTT = Category(t, c, "CAT3_BUTT", "3D", 130f, nameof(CTO_COLORS.CAT_3));

        // Apply is made before the loop because each tile stores a reference to it; the one button
        // serves all three categories.
        var apply = UiFactory.Button("APPLY_SKIN", t, L("Применить", "Apply"), Centre, new Vector2(0f, 180f), new Vector2(124f, 44f), 20);
        apply.Bind(c, nameof(CTO_COLORS.APPLY_SKIN));
        apply.interactable = false;
        c.APPLY_BUTTON = apply;
        var off = UiFactory.Button("DELETE_SKINS", t, L("Снять", "Take off"), Centre, new Vector2(130f, 180f), new Vector2(124f, 44f), 20);
        off.Bind(c, nameof(CTO_COLORS.DELETE_SKINS));

        (int from, int to)[] ranges = [(0, WEATHER_CONTROL.SkinsPerSet), (WEATHER_CONTROL.SkinsPerSet, WEATHER_CONTROL.FirstSkin3D), (WEATHER_CONTROL.FirstSkin3D, WEATHER_CONTROL.SkinCount)];
        // Ranges include their start and exclude their end, and each begins where the one before
        // it stops. As long as the constants ascend, ids 0 to SkinCount - 1 get exactly one tile
        // each, with no gap or overlap.
        for (int cat = 0; cat < 3; cat++)
        {
            var list = UiFactory.Element("SKIN_CAT" + (cat + 1), t, Centre, new Vector2(0f, 10f), new Vector2(400f, 260f));
            var buy = UiFactory.Button("BUY_SKIN" + (cat + 1), t, L("Купить", "Buy"), Centre, new Vector2(-130f, 180f), new Vector2(124f, 44f), 20);
            // Adding cat works only while PaintGoods keeps its three skin values consecutive and
            // in tab order: standard, premium, 3D.
            buy.Bind(c, nameof(CTO_COLORS.BUY_), PaintGoods.StandardSkin + cat);
            buy.interactable = false;
            for (int id = ranges[cat].from; id < ranges[cat].to; id++)
            {
                // Index within the category, so each grid starts at its own top left. Five tiles
                // go in a row: i = 7 is column 2, row 1, at x = -156 + 156 = 0 and y = -50 + 116 =
                // 66. A third row would be centred at 182, beyond the list's lower edge at 130, so
                // ten tiles fit.
                int i = id - ranges[cat].from;
                Tile(c, list.transform, id, new Vector2(-156f + (i % 5) * 78f, -50f + (i / 5) * 116f), buy, apply);
            }
            // The component has separate fields for each category, so list and Buy button are
            // stored as a pair; a fourth category would need fields, a range and a case.
            switch (cat)
            {
                case 0: (c.SKIN_CAT1, c.BUY_SKIN1) = (list.gameObject, buy.gameObject); break;
                case 1: (c.SKIN_CAT2, c.BUY_SKIN2) = (list.gameObject, buy.gameObject); break;
                default: (c.SKIN_CAT3, c.BUY_SKIN3) = (list.gameObject, buy.gameObject); break;
            }
            // The three lists share one place, and so do the three Buy buttons, so just the first
            // pair starts visible.
            if (cat > 0)
            {
                list.gameObject.SetActive(false);
                buy.gameObject.SetActive(false);
            }
        }
        // The first category button is returned so that Build can include it in the page's focus.
        return c.CAT1_BUTT;
    }

    static Button Category(Transform t, CTO_COLORS c, string name, string label, float x, string handler)
    {
        var b = UiFactory.Button(name, t, label, Centre, new Vector2(x, -142f), new Vector2(124f, 40f), 20);
        b.Bind(c, handler);
        return b;
    }

    /// <summary>A skin tile: its picture, its price or state; a click selects it and shows it on the truck.</summary>
    static void Tile(CTO_COLORS c, Transform list, int id, Vector2 at, Button buy, Button apply)
    {
        // The button has no caption of its own; the picture and the TEXT_ label are laid over it.
        var b = UiFactory.Button("SKIN_" + id, list, "", Centre, at, new Vector2(72f, 108f), 14);
        b.gameObject.tag = SKIN_.Tag;
        ((Image)b.targetGraphic!).color = RowColor;
        var picture = UiFactory.Image("PICTURE", b.transform, Centre, new Vector2(0f, -14f), new Vector2(64f, 64f), Color.white);
        // The picture lets the pointer through, so a click on it still reaches the tile's button.
        picture.raycastTarget = false;
        var label = Label(b.transform, "TEXT_", "", new Vector2(0f, 36f), new Vector2(72f, 30f), 13, Color.white);
        label.wrap = true;
        // The tile carries all it needs to react by itself: id, price, texture, its label, its
        // category's Buy button and the shared Apply button.
        var tile = b.gameObject.AddComponent<SKIN_>();
        (tile.ID_, tile.COST_, tile.IMAGE_, tile.PICTURE, tile.TEXT_, tile.BUY_, tile.APPLY) =
            (id, PaintLooks.SkinPrice(id), TruckLookTextures.Skin(id), picture, label, buy, apply);
        // SHOW_SKIN gets no id through its binding, so the tile's own SELECT is bound first and
        // makes the choice before the page shows it.
        b.Bind(tile, nameof(SKIN_.SELECT));
        b.Bind(c, nameof(CTO_COLORS.SHOW_SKIN));
    }

    /// <summary>The confirm window: the purchase, its price, Buy (guarded by the money) and Cancel.</summary>
    public static void ConfirmWindow(CTO_COLORS c, Image page, Vector2 anchor, Vector2 at) =>
        (c.BUY_UI, c.BUY_NAME, c.BUY_COST) = ServiceWindowParts.PurchaseConfirm(c, page.transform, "BUY_NAME", anchor, at);

    /// <summary>The plate editor: the stored plate, the two fields with their hint, Buy and Cancel.</summary>
    public static void PlateWindow(CTO_COLORS c, Image page, Vector2 anchor, Vector2 at)
    {
        var size = new Vector2(480f, 380f);
        var panel = CareerStyle.Window("NOMER_UI", page.transform, size, L("НОМЕР", "PLATE"));
        panel.rectTransform.Place(anchor, at, size);
        var t = panel.transform;
        c.NOMER_UI = panel.gameObject;
        Label(t, "NOW", L("Сейчас:", "Now:"), new Vector2(-150f, -110f), new Vector2(120f, 30f), 20, Pale, TextAnchor.MiddleLeft);
        c.NAME_FIELD__ = Label(t, "NAME_FIELD__", "", new Vector2(20f, -110f), new Vector2(200f, 30f), 22, Color.white, TextAnchor.MiddleLeft);
        c.REGION_FIELD__ = Label(t, "REGION_FIELD__", "", new Vector2(170f, -110f), new Vector2(80f, 30f), 22, Color.white, TextAnchor.MiddleLeft);
        var name = UiFactory.InputField("NAME_FIELD", t, Centre, new Vector2(-60f, -50f), new Vector2(250f, 50f), L("Номер", "Number"));
        var region = UiFactory.InputField("REGION_FIELD", t, Centre, new Vector2(140f, -50f), new Vector2(110f, 50f), L("Регион", "Region"));
        // Each field has two handlers whose names differ by the last underscore: the one with it
        // runs on each change of the text, the one without when editing ends. Swapping them would
        // still compile.
        name.onValueChanged.Bind(c, nameof(CTO_COLORS.END_NOMER_));
        name.BindEndEdit(c, nameof(CTO_COLORS.END_NOMER));
        region.onValueChanged.Bind(c, nameof(CTO_COLORS.END_REGION_));
        region.BindEndEdit(c, nameof(CTO_COLORS.END_REGION));
        (c.NAME_FIELD, c.REGION_FIELD) = (name, region);
        c.NOMER_HINT = Label(t, "NOMER_HINT", "", new Vector2(0f, 10f), new Vector2(440f, 50f), 18, Pale);
        c.NOMER_HINT.wrap = true;
        var accept = UiFactory.Button("ACCEPT_NOMER", t, L("Купить", "Buy"), Centre, new Vector2(-110f, 120f), new Vector2(190f, 52f), 24);
        accept.Bind(c, nameof(CTO_COLORS.BUY_), PaintGoods.Plate);
        // Buy starts disabled, so an untouched form cannot be bought; the component reaches the
        // button through ACCEPT_NOMER.
        accept.interactable = false;
        c.ACCEPT_NOMER = accept;
        var cancel = UiFactory.Button("NOMER_CHANGE_CANCEL", t, L("Отмена", "Cancel"), Centre, new Vector2(110f, 120f), new Vector2(190f, 52f), 24);
        cancel.Bind(c, nameof(CTO_COLORS.NOMER_CHANGE_CANCEL));
        // The number field takes the focus as the editor opens, and Cancel is the way out; the
        // rest are listed in reading order.
        MenuKit.Focus(panel.gameObject, name, cancel, region, accept, cancel).selectAtOnce = true;
        // Hidden last; NOMER_UI, set above, is the handle by which the component shows it again.
        panel.gameObject.SetActive(false);
    }

    /// <summary>
    /// Offsets are measured from the parent's centre; text is centred unless another anchor is
    /// given.
    /// </summary>
    static Text Label(Transform parent, string name, string text, Vector2 at, Vector2 size, int fontSize, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter) => ServiceWindowParts.CentredText(parent, name, text, at, size, fontSize, color, anchor);
}
