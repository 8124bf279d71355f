/*
 * Covers toggles, sliders, input fields, dropdowns and scroll views through the value they hold,
 * the events they raise and the graphics they move. Controls come from UiFactory and are driven by
 * the test host's clicks, drags and typing; the scroll test instead passes pointer positions and
 * wheel steps to the event system. Steps within a test build on the state left by earlier ones, so
 * their order matters.
 */
using System.Numerics;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Platform.Tests.UI;

public class ControlTests
{
    [Fact]
    public void A_toggle_group_keeps_one_on()
    {
        using var ui = new UiTestScene();
        var group = new GameObject("GROUP").AddComponent<ToggleGroup>();
        var toggles = Enumerable.Range(0, 3)
            .Select(i => UiFactory.Toggle($"T{i}", ui.Canvas.transform, $"T{i}", Vector2.Zero, new Vector2(0, i * 60), new Vector2(200, 40), i == 0, group))
            .ToArray();
        int changes = 0;
        // Listens to T0, which is never clicked: its one change comes from the group switching it
        // off when T2 goes on.
        toggles[0].onValueChanged.AddListener(_ => changes++);

        ui.Host.Click("T2");
        Assert.Equal([false, false, true], toggles.Select(t => t.isOn));
        Assert.Equal(1, changes);
        Assert.Same(toggles[2], group.activeToggle);
        ui.Host.Click("T2"); // the last one on stays on
        Assert.True(toggles[2].isOn);
        // The mark of a toggle follows its state through stateAlpha: 1 when on, 0 when off.
        Assert.Equal(1f, toggles[2].graphic!.stateAlpha);
        Assert.Equal(0f, toggles[0].graphic!.stateAlpha);

        // With switching off allowed, the same click that had no effect before now leaves the
        // group with none on.
        group.allowSwitchOff = true;
        ui.Host.Click("T2");
        Assert.All(toggles, t => Assert.False(t.isOn));
    }

    /// <summary>
    /// Whole-number sliders round, so 3.4 gives 3 and 3.5 gives 4, and values outside the range
    /// stop at its nearer end. The last case has min above max: 12 still ends at 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(0f, 10f, true, 3.5f, 4f)]
    [InlineData(0f, 10f, false, 3.4f, 3.4f)]
    [InlineData(0f, 10f, true, 25f, 10f)]
    [InlineData(0f, 10f, false, -4f, 0f)]
    [InlineData(10f, 0f, false, 12f, 10f)]
    public void A_slider_clamps_and_rounds(float min, float max, bool whole, float set, float expected)
    {
        using var ui = new UiTestScene();
        var s = UiFactory.Slider("S", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 40), min, max, 0f, whole);
        s.value = set;
        Assert.Equal(expected, s.value, 4);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_fill_and_handle()
    {
        using var ui = new UiTestScene(1920, 1080);
        var s = UiFactory.Slider("VOLUME", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(400, 40), 0f, 100f, 50f, true);
        s.Bind(ui.Log, nameof(HandlerLog.VOLUME));
        ui.Host.DragSlider("VOLUME", 80f);
        Assert.Equal(80f, s.value);
        // A value of 80 in 0 to 100 is 0.8 of the way, which sets the fill's right anchor and the
        // handle's left anchor.
        Assert.Equal(0.8f, s.fillRect!.anchorMax.X, 4);
        Assert.Equal(0.8f, s.handleRect!.anchorMin.X, 4);
        // Reads only the last call, so values reported on the way to 80 do not matter.
        Assert.Equal("VOLUME(80)", ui.Log.calls[^1]);
        ui.Host.DragSlider("VOLUME", 500f);
        Assert.Equal(100f, s.value);
    }

    /// <summary>
    /// A limit of 0 means no limit. Integers keep a minus only at the start, so "-12a-3.5" becomes
    /// "-1235"; decimals keep the first separator, so "1.2.3,4x" becomes "1.234". Rejected
    /// characters do not count towards the limit: "А 123-ВС_77" still yields its eight letters and
    /// digits. Each backspace removes one character, so "ABC" and two of them leave "A" before the
    /// D.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "Привет, 12!", "Привет, 12!")]
    [InlineData(InputContentType.Standard, 5, "ABCDEFG", "ABCDE")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a-3.5", "-1235")]
    [InlineData(InputContentType.DecimalNumber, 0, "1.2.3,4x", "1.234")]
    [InlineData(InputContentType.Alphanumeric, 8, "А 123-ВС_77", "А123ВС77")]
    [InlineData(InputContentType.Standard, 0, "ABC\b\bD", "AD")]
    public void An_input_field_filters_and_limits_typed_text(InputContentType type, int limit, string typed, string expected)
    {
        using var ui = new UiTestScene();
        var f = UiFactory.InputField("NAME_FIELD", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 50));
        f.contentType = type;
        f.characterLimit = limit;
        ui.Host.Click("NAME_FIELD");
        ui.Host.Type(typed);
        Assert.Equal(expected, f.text);
        Assert.Equal(expected, f.textComponent!.text);
        Assert.False(f.placeholder!.enabled);
    }

    [Fact]
    public void An_input_field_ends_its_edit_on_enter_or_a_click_elsewhere()
    {
        using var ui = new UiTestScene();
        var f = UiFactory.InputField("REGION_FIELD", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 50));
        f.contentType = InputContentType.Custom;
        // With the Custom type this function supplies the character that is stored, so "ab" is
        // kept as "AB".
        f.onValidateInput = (_, _, c) => char.ToUpperInvariant(c);
        f.BindEndEdit(ui.Log, nameof(HandlerLog.END_NAME));
        ui.Button("OTHER", new Vector2(600, 100));

        ui.Host.Click("REGION_FIELD");
        Assert.True(f.isFocused);
        // The newline ends the edit and is not added to the text.
        ui.Host.Type("ab\n");
        Assert.False(f.isFocused);
        Assert.Equal(["END_NAME(AB)"], ui.Log.calls);
        ui.Host.Input.Hold(KeyCode.Return, 1); // Enter after the edit does not focus the field again
        ui.Host.RunFrames(2);
        Assert.False(f.isFocused);

        // Focusing again keeps the old text, so typing "c" extends "AB" to "ABC". Clicking the
        // other button then ends the edit just as Enter did.
        ui.Host.Click("REGION_FIELD");
        ui.Host.Type("c");
        ui.Host.Click("OTHER");
        Assert.False(f.isFocused);
        Assert.Equal("END_NAME(ABC)", ui.Log.calls[^1]);
        // With no field focused, typing is an error rather than being ignored.
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Host.Type("x"));
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_takes_the_choice()
    {
        using var ui = new UiTestScene();
        var d = UiFactory.Dropdown("RESOLUTION", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 40), "800x600", "1280x720", "1920x1080");
        // Starts at -1, which is no option's index, so a missing event cannot pass for a choice.
        int chosen = -1;
        d.onValueChanged.AddListener(v => chosen = v);
        Assert.Equal("800x600", d.captionText!.text);

        ui.Host.Click("RESOLUTION");
        Assert.True(d.isExpanded);
        // Item names count from zero: "Item 2" is the third option, 1920x1080.
        ui.Host.Click("Item 2");
        Assert.Equal((2, 2), (d.value, chosen));
        Assert.Equal("1920x1080", d.captionText.text);
        Assert.False(d.isExpanded);

        ui.Host.Click("RESOLUTION");
        ui.Host.ClickAt(new Vector2(1000, 600)); // outside the list
        Assert.False(d.isExpanded);
        Assert.Equal(2, d.value);
        // Runs a frame before the lookup, so the check does not need the list object to vanish
        // within the click itself.
        ui.Host.RunFrames(1);
        Assert.Null(GameObject.Find("Dropdown List"));
    }

    [Fact]
    public void A_scroll_view_stays_within_its_content()
    {
        using var ui = new UiTestScene();
        // Content 1000 high in a view 300 high leaves 700 to scroll: Y runs from 0 at the top,
        // normalized 1, to -700 at the bottom, normalized 0.
        var sr = UiFactory.ScrollView("LIST", ui.Canvas.transform, Vector2.Zero, new Vector2(100, 100), new Vector2(320, 300), 1000f);
        var row = ui.Button("ROW_0", new Vector2(0, 0), sr.content!.transform);
        var es = EventSystem.current!;
        var inside = new Vector2(200, 250);
        Assert.Equal(1f, sr.verticalNormalizedPosition, 4);

        es.ProcessPointer(inside, false, scroll: 3f); // up at the top: nothing to show above
        Assert.Equal(0f, sr.content.anchoredPosition.Y, 3);
        // Five steps down move 200, so one step is 40; a hundred would be 4000 and stop at -700.
        es.ProcessPointer(inside, false, scroll: -5f);
        Assert.Equal(-200f, sr.content.anchoredPosition.Y, 3);
        es.ProcessPointer(inside, false, scroll: -100f);
        Assert.Equal(-700f, sr.content.anchoredPosition.Y, 3);
        Assert.Equal(0f, sr.verticalNormalizedPosition, 4);
        Assert.Equal(0f, sr.verticalScrollbar!.value, 4);

        // dragging on a row scrolls instead of clicking it
        row.Bind(ui.Log, nameof(HandlerLog.OPEN_PANEL));
        sr.verticalNormalizedPosition = 1f;
        // Taken before the drag, because the row moves with the content and the pointer path must
        // stay fixed.
        var rowAt = row.rectTransform.screenCenter;
        es.ProcessPointer(rowAt, false);
        es.ProcessPointer(rowAt, true);
        es.ProcessPointer(rowAt + new Vector2(0, -30), true);
        es.ProcessPointer(rowAt + new Vector2(0, -130), true);
        es.ProcessPointer(rowAt + new Vector2(0, -130), false);
        // The content follows the whole distance from the press, including the first 30.
        Assert.Equal(-130f, sr.content.anchoredPosition.Y, 3);
        Assert.Empty(ui.Log.calls);

        // rows scrolled out of the viewport cannot be clicked through the mask
        sr.verticalNormalizedPosition = 0f;
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Host.Click("ROW_0"));
    }
}
