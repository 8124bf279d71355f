/*
 * Exercises bindings, which tie a control to a method on a target by name, with an optional fixed
 * argument. The tests look buttons up by handler, reject unknown names, pass arguments or control
 * values, and copy bound objects. Each test builds its own UiTestScene, binds controls mostly to
 * the scene's handler log, clicks by name through the host and compares the recorded calls.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Platform.Tests.UI;

public class BindingTests
{
    [Fact]
    public void FindBound_gives_the_first_active_interactable_button_with_that_handler_and_argument()
    {
        using var ui = new UiTestScene();
        var b1 = ui.Button("BUY_1", new Vector2(0, 0)).Bind(ui.Log, nameof(HandlerLog.BUY_), 1);
        var b3 = ui.Button("BUY_3", new Vector2(0, 100)).Bind(ui.Log, nameof(HandlerLog.BUY_), 3);
        var b3b = ui.Button("BUY_3B", new Vector2(0, 200)).Bind(ui.Log, nameof(HandlerLog.BUY_), 3);
        var open = ui.Button("OPEN", new Vector2(0, 300)).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL)).Bind(ui.Log, nameof(HandlerLog.BUY_), 9);

        Assert.Same(b3, Button.FindBound("BUY_", 3));
        // With no argument given the handler name alone decides, so the first button wins. The
        // search also looks past a button's first binding: OPEN is found by its second one, with
        // argument 9.
        Assert.Same(b1, Button.FindBound("BUY_"));
        Assert.Same(open, Button.FindBound("BUY_", 9));
        // The steps build on each other: disabling b3 moves the match to b3b, and hiding that
        // leaves null, since b1 carries argument 1.
        b3.interactable = false;
        Assert.Same(b3b, Button.FindBound("BUY_", 3));
        b3b.gameObject.SetActive(false);
        Assert.Null(Button.FindBound("BUY_", 3));
        Assert.Null(Button.FindBound("SELL", null));

        var binding = Assert.Single(b1.bindings);
        Assert.Same(ui.Log, binding.target);
        Assert.Equal(("BUY_", 1), (binding.handler, binding.argument));

        // several handlers run in order: named bindings, then plain listeners
        open.AddListener(() => ui.Log.calls.Add("listener"));
        ui.Host.Click("OPEN");
        Assert.Equal(["OPEN_PANEL", "BUY_(9)", "listener"], ui.Log.calls);
    }

    [Fact]
    public void A_binding_to_a_missing_handler_fails_when_it_is_made()
    {
        using var ui = new UiTestScene();
        var b = ui.Button("B", Vector2.Zero);
        var e = Assert.Throws<ArgumentException>(() => b.Bind(ui.Log, "BUY_TYPO", 2));
        Assert.Contains("BUY_TYPO", e.Message);
    }

    [Fact]
    public void Bindings_can_show_and_hide_objects_and_pass_values_of_controls()
    {
        using var ui = new UiTestScene();
        var panel = UiFactory.Panel("PANEL", ui.Canvas.transform);
        // The number 0 reaches the bool parameter of SetActive as false, which is what hides the
        // panel.
        ui.Button("CLOSE", new Vector2(0, 0), ui.Canvas.transform).Bind(panel.gameObject, "SetActive", 0);
        var t = UiFactory.Toggle("SOUND", ui.Canvas.transform, "Sound", Vector2.Zero, new Vector2(0, 500), new Vector2(200, 40));
        // Bound without a fixed argument, so the handler receives the toggle's new state.
        t.Bind(ui.Log, nameof(HandlerLog.SET_SOUND));
        // Puts the panel behind both controls; in front, it would take their clicks.
        panel.transform.SetAsFirstSibling();

        ui.Host.Click("CLOSE");
        Assert.False(panel.gameObject.activeSelf);
        ui.Host.Click("SOUND");
        Assert.Equal(["SET_SOUND(True)"], ui.Log.calls);
    }

    [Fact]
    public void A_copied_card_calls_its_own_component_and_keeps_outside_targets()
    {
        using var ui = new UiTestScene();
        var template = GameObject.Template("CARD");
        UiObjects(template);
        var card = template.AddComponent<HandlerLog>();
        var button = new GameObject("SELECT");
        button.transform.SetParent(template.transform, false);
        button.AddComponent<RectTransform>().Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 40));
        button.AddComponent<Image>();
        var b = button.AddComponent<Button>();
        // One target lies inside the template and one outside it: the copy must redirect the first
        // to its own component and leave the second alone.
        b.Bind(card, nameof(HandlerLog.BUY_), 4).Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));

        var copy = EngineObject.Instantiate(template, ui.Canvas.transform);
        var copiedButton = copy.transform.Find("SELECT")!.gameObject.GetComponent<Button>()!;
        Assert.Same(copy.GetComponent<HandlerLog>(), copiedButton.bindings[0].target);
        Assert.Same(ui.Log, copiedButton.bindings[1].target);
        // Copying must not rewrite the template's own binding either.
        Assert.Same(card, b.bindings[0].target);

        ui.Host.Click("SELECT");
        Assert.Equal(["BUY_(4)"], copy.GetComponent<HandlerLog>()!.calls);
        Assert.Empty(card.calls);
        Assert.Equal(["OPEN_PANEL"], ui.Log.calls);
    }

    static void UiObjects(GameObject go) => go.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(50, 50), new Vector2(300, 100));
}
