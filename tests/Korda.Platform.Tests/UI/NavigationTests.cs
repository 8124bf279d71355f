/*
 * Checks keyboard navigation: arrows move the event system's selection between controls, Enter
 * submits the selected one, and a slider uses arrows along its own axis. Press simulates single
 * key strokes through the host's input. Each stroke starts from the selection left by the one
 * before, so the sequences cannot be reordered.
 */
using System.Numerics;
using Korda.Platform.Controls;
using Korda.Platform.UI;

namespace Korda.Platform.Tests.UI;

public class NavigationTests
{
    [Fact]
    public void Arrows_move_the_selection_to_the_nearest_control_in_that_direction_and_enter_submits()
    {
        using var ui = new UiTestScene();
        //  A (100,100)   B (400,100)      C (900,120)
        //  D (100,400)                    E (420,600) below B, a little to the right
        var a = ui.Button("A", new Vector2(100, 100)).Bind(ui.Log, nameof(HandlerLog.BUY_), 1);
        var b = ui.Button("B", new Vector2(400, 100)).Bind(ui.Log, nameof(HandlerLog.BUY_), 2);
        var c = ui.Button("C", new Vector2(900, 120)).Bind(ui.Log, nameof(HandlerLog.BUY_), 3);
        var d = ui.Button("D", new Vector2(100, 400)).Bind(ui.Log, nameof(HandlerLog.BUY_), 4);
        var e = ui.Button("E", new Vector2(420, 600)).Bind(ui.Log, nameof(HandlerLog.BUY_), 5);
        var es = EventSystem.current!;

        Press(ui, KeyCode.RightArrow); // arrows do not start a selection by themselves (they also steer)
        Assert.Null(es.currentSelected);

        es.firstSelected = a;
        // With nothing selected yet, the first arrow only picks firstSelected; the next one moves.
        Press(ui, KeyCode.RightArrow);
        Assert.Same(a, es.currentSelected);
        Assert.True(es.showSelection);
        Assert.Equal(a.colors.selectedColor * a.targetGraphic!.color, a.targetGraphic.displayColor);
        Press(ui, KeyCode.RightArrow);
        Assert.Same(b, es.currentSelected);
        // D is nearer to B in a straight line, about 424 against 500, but E wins because it lies
        // almost directly below.
        Press(ui, KeyCode.DownArrow);
        Assert.Same(e, es.currentSelected);
        Press(ui, KeyCode.LeftArrow);
        Assert.Same(d, es.currentSelected);
        Press(ui, KeyCode.UpArrow);
        Assert.Same(a, es.currentSelected);
        Press(ui, KeyCode.LeftArrow); // nothing further left: the selection stays
        Assert.Same(a, es.currentSelected);

        b.interactable = false; // a disabled control is passed over
        Press(ui, KeyCode.RightArrow);
        Assert.Same(c, es.currentSelected);

        Press(ui, KeyCode.Return);
        Assert.Equal(["BUY_(3)"], ui.Log.calls);

        // after the mouse moves, Enter does not press the selection
        ui.Host.Input.mousePosition = new Vector2(5, 700);
        ui.Host.RunFrames(1);
        Assert.False(es.showSelection);
        Press(ui, KeyCode.Return);
        Assert.Single(ui.Log.calls);
    }

    [Fact]
    public void A_selected_slider_takes_moves_along_its_axis()
    {
        using var ui = new UiTestScene();
        var s = UiFactory.Slider("SENS", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 40), 0, 10, 5, true);
        var below = ui.Button("BELOW", new Vector2(100, 300));
        var es = EventSystem.current!;
        es.firstSelected = s;
        // The first press selects the slider and only the second changes it, from 5 to 6. Both
        // left presses then count, giving 4.
        Press(ui, KeyCode.RightArrow);
        Press(ui, KeyCode.RightArrow);
        Assert.Equal(6f, s.value);
        Press(ui, KeyCode.LeftArrow);
        Press(ui, KeyCode.LeftArrow);
        Assert.Equal(4f, s.value);
        // Down lies across the slider's axis, so it moves the selection and leaves the value.
        Press(ui, KeyCode.DownArrow);
        Assert.Same(below, es.currentSelected);
    }

    /// <summary>
    /// Holds the key for one frame but runs two, so the key is up again before the next call and
    /// the same key twice counts as two strokes.
    /// </summary>
    static void Press(UiTestScene ui, KeyCode key)
    {
        ui.Host.Input.Hold(key, 1);
        ui.Host.RunFrames(2);
    }
}
