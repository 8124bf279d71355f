/*
 * Checks which object receives a pointer press, given sibling order, canvas order, groups and
 * flags. Host.Click goes by name and throws when the object is hidden, covered or disabled, while
 * ClickAt presses whatever lies at a point and returns what it hit, or null. Handler calls gather
 * in the scene's log, so later assertions in a test include earlier clicks. The last test feeds
 * positions and button states straight to the event system.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;
using Xunit.Sdk;

namespace Korda.Platform.Tests.UI;

public class ClickTests
{
    [Fact]
    public void A_panel_in_front_takes_the_click_until_it_lets_the_pointer_through()
    {
        using var ui = new UiTestScene();
        var b = ui.Button("OPEN", new Vector2(100, 100)).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));
        // The cover is half transparent and still blocks: raycastTarget decides, not the alpha of
        // the colour.
        var cover = UiFactory.Panel("COVER", ui.Canvas.transform, new Color(0, 0, 0, 0.5f));

        var e = Assert.Throws<XunitException>(() => ui.Host.Click("OPEN"));
        Assert.Contains("'COVER' is in front", e.Message);
        Assert.Equal("COVER", ui.Host.ClickAt(b.rectTransform.screenCenter)?.name);
        Assert.Empty(ui.Log.calls);

        cover.raycastTarget = false;
        ui.Host.Click("OPEN");
        Assert.Equal(["OPEN_PANEL"], ui.Log.calls);

        // Blocking is switched on again, so the sibling order alone must let the next click
        // through.
        cover.raycastTarget = true;
        cover.transform.SetAsFirstSibling(); // drawn first, so behind the button
        ui.Host.Click("OPEN");
        Assert.Equal(2, ui.Log.calls.Count);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_in_front_whatever_the_creation_order()
    {
        using var ui = new UiTestScene();
        var top = UiFactory.Canvas("TOP", sortingOrder: 5);
        var b = ui.Button("LOW", new Vector2(100, 100)).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));
        UiFactory.Panel("SHADE", top.transform);
        Assert.Equal("SHADE", ui.Host.ClickAt(b.rectTransform.screenCenter)?.name);
        // Nothing moves within either canvas; lowering the order is enough to put the shade behind
        // LOW.
        top.sortingOrder = -1;
        ui.Host.Click("LOW");
        Assert.Single(ui.Log.calls);
    }

    [Fact]
    public void Canvas_groups_and_the_interactable_flag_stop_clicks()
    {
        using var ui = new UiTestScene();
        var panel = UiFactory.Element("PANEL", ui.Canvas.transform);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var b = ui.Button("BUY", new Vector2(300, 300), panel.transform).Bind(ui.Log, nameof(HandlerLog.BUY_), 7);

        // The button's own flag stays true here; the group on its parent is what disables it.
        group.interactable = false;
        Assert.False(b.IsInteractable());
        Assert.Contains("not interactable", Assert.Throws<XunitException>(() => ui.Host.Click("BUY")).Message);
        ui.Host.ClickAt(b.rectTransform.screenCenter);
        Assert.Empty(ui.Log.calls);
        // The disabled tint is multiplied into displayColor, while the graphic's own colour keeps
        // its value.
        Assert.Equal(b.targetGraphic!.color * b.colors.disabledColor, b.targetGraphic.displayColor);

        group.interactable = true;
        // The reverse case: the group allows clicks and the button's own flag refuses them. Both
        // must be true.
        b.interactable = false;
        Assert.Throws<XunitException>(() => ui.Host.Click("BUY"));
        b.interactable = true;

        // a group that lets the pointer through: the click goes to what lies behind
        var behind = ui.Button("BEHIND", new Vector2(300, 300)).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));
        // BEHIND shares BUY's position and was added last, so without this it would be in front
        // and the test would say nothing about the group.
        behind.transform.SetAsFirstSibling();
        group.blocksRaycasts = false;
        ui.Host.Click("BEHIND");
        Assert.Equal(["OPEN_PANEL"], ui.Log.calls);

        group.blocksRaycasts = true;
        group.alpha = 0.5f;
        // Group alpha travels to the draw list as a separate value. Single also demands that the
        // graphic appears there exactly once. The click that follows shows that fading alone does
        // not block the pointer.
        var node = UiDrawList.Build(1280, 720).SelectMany(x => x.nodes).Single(n => n.graphic == b.targetGraphic);
        Assert.Equal(0.5f, node.groupAlpha);
        ui.Host.Click("BUY");
        Assert.Equal(["OPEN_PANEL", "BUY_(7)"], ui.Log.calls);
    }

    [Fact]
    public void Hidden_buttons_cannot_be_found_or_clicked()
    {
        using var ui = new UiTestScene();
        var b = ui.Button("HIDDEN", new Vector2(0, 0)).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));
        b.gameObject.SetActive(false);
        Assert.Contains("no active object", Assert.Throws<XunitException>(() => ui.Host.Click("HIDDEN")).Message);
        Assert.Null(ui.Host.ClickAt(new Vector2(100, 30)));
        Assert.Empty(ui.Log.calls);
    }

    [Fact]
    public void Pointer_handlers_get_enter_down_drag_up_click_and_exit_in_order()
    {
        using var ui = new UiTestScene();
        var pad = UiFactory.Image("PAD", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(200, 200));
        var rec = pad.gameObject.AddComponent<PointerRecorder>();
        var es = EventSystem.current!;
        // Hovering gives "enter" and pressing gives "down". Moving to 160 with the button held
        // gives "begin" and "drag 160". The release at 170 gives "up", "click" and "end" but no
        // further drag, and leaving the pad gives "exit".
        es.ProcessPointer(new Vector2(150, 150), false);
        es.ProcessPointer(new Vector2(150, 150), true);
        es.ProcessPointer(new Vector2(160, 150), true);
        es.ProcessPointer(new Vector2(170, 150), false);
        es.ProcessPointer(new Vector2(500, 500), false);
        Assert.Equal(["enter", "down", "begin", "drag 160", "up", "click", "end", "exit"], rec.events);
    }

    /// <summary>
    /// Writes the callbacks of all its interfaces to one list, so that their order relative to each
    /// other can be compared.
    /// </summary>
    sealed class PointerRecorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> events = new();
        public void OnPointerEnter(PointerEventData e) => events.Add("enter");
        public void OnPointerExit(PointerEventData e) => events.Add("exit");
        public void OnPointerDown(PointerEventData e) => events.Add("down");
        public void OnPointerUp(PointerEventData e) => events.Add("up");
        public void OnPointerClick(PointerEventData e) => events.Add("click");
        public void OnBeginDrag(PointerEventData e) => events.Add("begin");
        public void OnDrag(PointerEventData e) => events.Add($"drag {e.position.X}");
        public void OnEndDrag(PointerEventData e) => events.Add("end");
    }
}
