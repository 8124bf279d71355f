/*
 * Runs the career map with the truck placed at a service stop and works the windows by simulated
 * key presses. At seeds the profile; Open waits for the stop prompt, presses F and checks the
 * focus; the test then goes on with Enter and Escape, and StaysAway checks the state after
 * closing. OnTop inspects the interface's draw list while a window is up. Prompt, Part and Focused
 * look things up in the current scene by path or through EventSystem.current, not through the run
 * they belong to, so a test should use one run at a time.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>The roadside and station windows of the career map used with the keyboard alone: F, Enter and Escape.</summary>
public class WindowKeyboardTests
{
    /// <summary>
    /// Builds a career from stored values, written in the callback handed to CareerRun. The 50
    /// litres leave room for the fuel test to pump past 100, and the 100000 roubles are the base
    /// for the later money checks.
    /// </summary>
    static CareerRun At(float x, float y, float z, float rot) => new(() =>
    {
        Prefs.SetInt("ZADANIE_0", 1);
        Prefs.SetInt("START_POSITION", 2);
        Prefs.SetFloat("POS_X", x);
        Prefs.SetFloat("POS_Y", y);
        Prefs.SetFloat("POS_Z", z);
        Prefs.SetFloat("ROT", rot);
        Prefs.SetInt("BENZIN_CURRENT", 50);
        Prefs.SetInt("PLAYER_MONEY", 100000);
        KeyCatalogue.Write("CURRENT_TIME", 10);
    });

    /// <summary>
    /// Runs two frames after the press, so the window has reacted and the focus has moved before
    /// the caller looks.
    /// </summary>
    static void Tap(CareerRun r, KeyCode key)
    {
        r.Host.Input.Hold(key, 1);
        r.Host.RunFrames(2);
    }

    /// <summary>
    /// Gives null both when the prompt doesn't exist and when it or a parent is inactive, so a null
    /// result means "not on screen".
    /// </summary>
    static GameObject? Prompt(string member, string prompt) =>
        GameObject.Find($"Canvas/EVENTS/{member}/{prompt}") is { activeInHierarchy: true } p ? p : null;

    /// <summary>
    /// A control that is still selected but hidden or disabled counts as no focus, so a stale
    /// selection can't pass a check.
    /// </summary>
    static string? Focused() => EventSystem.current?.currentSelected is { } s && s.isActiveAndEnabled ? s.name : null;

    /// <summary>
    /// The member must exist under Canvas/EVENTS and carry a ServiceWindow; a wrong name ends in a
    /// null reference, not in a failed assertion.
    /// </summary>
    static GameObject Part(string member, string name) => GameObject.Find("Canvas/EVENTS/" + member)!.GetComponent<ServiceWindow>()!.Part(name)!;

    /// <summary>F at the prompt opens the window with its first button focused; the prompt stays away while the truck stands in the zone.</summary>
    static void Open(CareerRun r, string member, string prompt, string window, string first)
    {
        // The truck needs some frames before the zone offers its prompt. The wait is limited to
        // 600, after which the run fails with the given text.
        r.Host.RunUntil(() => Prompt(member, prompt) != null, 600, "the stop prompt " + prompt);
        Tap(r, KeyCode.F);
        Assert.True(CareerRun.Shown(Part(member, window)), window + " opens on F");
        Assert.True(ModalWindows.Up());
        Assert.Equal(first, Focused());
        Assert.True(EventSystem.current!.showSelection, "the focused button is drawn with the focus border");
    }

    static void StaysAway(CareerRun r, string member, string prompt)
    {
        // Thirty frames give a prompt that wrongly returns time to show itself.
        r.Host.RunFrames(30);
        Assert.False(GAME.BLUR_UI);
        Assert.False(ModalWindows.Up());
        // the zone's inside flag keeps the prompt away until the truck leaves the zone
        Assert.Null(Prompt(member, prompt));
    }

    /// <summary>
    /// Nothing of the driving screen draws over the window's rectangle: every element drawn after it that overlaps
    /// it is the window's own (or the transparent fader), and the markers' edge arrows stay out of the last pass.
    /// </summary>
    static void OnTop(GameObject window)
    {
        var batches = UiDrawList.Build(1280, 720);
        // Stays null until the window's own graphic turns up in the draw order. Nodes met before
        // that are drawn beneath the window and are passed over.
        Rect? box = null;
        var over = new List<string>();
        foreach (var batch in batches)
            foreach (var node in batch.nodes)
            {
                // Takes the node's rectangle to canvas units, then to screen pixels by the batch's
                // scale, so elements of differently scaled canvases can be compared.
                var r = node.rect.Transformed(node.toCanvas);
                var screen = new Rect(r.x * batch.scale, r.y * batch.scale, r.width * batch.scale, r.height * batch.scale);
                if (node.graphic.gameObject == window) { box = screen; continue; }
                if (box is not { } b || node.graphic.transform.IsChildOf(window.transform)) continue;
                // The effective opacity is the graphic's alpha times its group's. An alpha of 0.5
                // in a group at 0 gives 0, so that node hides nothing and is skipped.
                if (node.graphic.color.a * node.groupAlpha <= 0.01f) continue;
                // The comparisons are strict, so rectangles that merely share an edge don't count
                // as overlapping.
                bool overlaps = screen.xMin < b.xMax && screen.xMax > b.xMin && screen.yMin < b.yMax && screen.yMax > b.yMin;
                if (overlaps) over.Add(node.graphic.gameObject.name);
            }
        // Without this check, a window that was never drawn would leave the list empty and pass.
        Assert.True(box != null, window.name + " is drawn");
        Assert.True(over.Count == 0, "over " + window.name + ": " + string.Join(", ", over));
        Assert.Empty(Gui.Run());
    }

    [Fact]
    public void The_fuel_window_fills_on_enter_keeps_a_focused_button_after_the_fill_and_leaves_on_escape()
    {
        using var r = At(1252.76f, 9.4f, 228.43f, 94.6f);
        var station = r.Host.Find("BENZIN_SERVICE_fuel_1").GetComponent<BENZIN_SERVICE>()!;
        station.REMONT = 0;
        station.REMONT_TIME = 0.5f;
        const string member = "BENZIN_SERVICE";
        Open(r, member, "ENGINE_STOP_BENZIN", "ZAPRKAVKA_UI", "ZAPR_BUTTON");
        OnTop(Part(member, "ZAPRKAVKA_UI"));
        Tap(r, KeyCode.Return);
        // Since && binds tighter than ||, the wait ends with a full tank, or once the fill button
        // is hidden and the focus has left it.
        r.Host.RunUntil(() => GAME.BENZIN_CURRENT >= GAME.BENZIN_ALL || !Part(member, "ZAPR_BUTTON").activeInHierarchy && Focused() != "ZAPR_BUTTON", 2000, "the fill");
        // while the window runs, the HUD's fuel reading follows the pump
        r.Host.RunUntil(() => GAME.BENZIN_CURRENT >= 100, 3000, "100 litres");
        // One more frame lets the HUD text catch up with the amount the wait stopped at.
        r.Host.RunFrames(1);
        var hudFuel = r.Truck.GetComponent<Korda.Game.Truck.DAMAGE_SYSTEM>()!.BENZIN_TEXT!;
        Assert.Equal(GAME.BENZIN_CURRENT + " L", hudFuel.text);
        r.Host.RunUntil(() => GAME.BENZIN_CURRENT >= GAME.BENZIN_ALL, 3000, "a full tank");
        r.Host.RunFrames(5);
        Assert.NotNull(Focused());
        // The fill button is gone by now, so the focus must have moved to a cancel button for
        // Escape and Enter to keep working.
        Assert.StartsWith("OTMENA_BUT", Focused());
        Tap(r, KeyCode.Escape);
        Assert.False(CareerRun.Shown(Part(member, "ZAPRKAVKA_UI")));
        StaysAway(r, member, "ENGINE_STOP_BENZIN");
    }

    [Fact]
    public void The_ferry_window_focuses_the_route_so_enter_sails_and_escape_leaves_without_sailing()
    {
        using var r = At(2966.1f, -16f, 18f, 183.2f);
        const string member = "PAROM_SERVICE";
        Open(r, member, "ENGINE_STOP_PAROM", "PAROM_UI", "SNOW_BUTTON");
        Tap(r, KeyCode.Escape);
        Assert.False(CareerRun.Shown(Part(member, "PAROM_UI")));
        Assert.False(CareerRun.Shown(Part(member, "BACKGR_LOADING")));
        StaysAway(r, member, "ENGINE_STOP_PAROM");

        // A second run is needed because the prompt won't return while the first truck stands in
        // the zone.
        using var again = At(2966.1f, -16f, 18f, 183.2f);
        Open(again, member, "ENGINE_STOP_PAROM", "PAROM_UI", "SNOW_BUTTON");
        Tap(again, KeyCode.Return);
        Assert.True(CareerRun.Shown(Part(member, "BACKGR_LOADING")), "Enter sails");
        Assert.Equal(100000 - 5000, GAME.PLAYER_MONEY);
    }

    [Fact]
    public void Every_station_page_opens_on_enter_with_its_first_control_focused_and_escape_leaves_it_then_the_station()
    {
        // The heading is 2.7 degrees plus two full turns.
        using var r = At(2123f, 9.6f, 1542.6f, 722.7f);
        const string member = "CTO_SERVICE";
        Open(r, member, "ENGINE_STOP_CTO", "CTO_MAIN_UI", "REPAIR_PAGE");
        OnTop(Part(member, "CTO_MAIN_UI"));
        r.Host.RunFrames(1);
        Assert.False(CareerRun.Shown(GameObject.Find("MINIMAP_2D")), "the minimap keeps away while the station's pages are up");
        // Pairs each menu button with the page it opens. The names are lookup keys and must match
        // the window's parts letter for letter, "UPGARDE_PAGE" included.
        foreach (var (button, page) in new[] { ("REPAIR_PAGE", "CTO_REPAIR_UI"), ("UPGARDE_PAGE", "CTO_UPGRADE_UI"), ("COLORS_PAGE", "CTO_COLORS_UI"), ("ACCSES_PAGE", "CTO_ACCSES_UI") })
        {
            var b = Part(member, button).GetComponent<Button>()!;
            // Focus returns to REPAIR_PAGE after every page, so the wanted button is focused
            // explicitly before Enter.
            EventSystem.current!.Focus(b);
            Tap(r, KeyCode.Return);
            Assert.True(CareerRun.Shown(Part(member, page)), page + " opens on Enter");
            Assert.NotNull(Focused());
            OnTop(Part(member, page));
            if (page == "CTO_UPGRADE_UI")
            {
                // the purchase's confirmation: its price and buttons clear of everything else
                GAME.PLAYER_MONEY = 100000;
                var upgrade = Part(member, page).GetComponent<CTO_UPGRADE>()!;
                upgrade.SELECT(5);
                upgrade.BUY_();
                r.Host.RunFrames(2);
                Assert.True(CareerRun.Shown(upgrade.BUY_UI));
                Assert.Equal("ACCEPT_BUY", Focused());
                OnTop(upgrade.BUY_UI!);
                // Escape closes one layer at a time: this press ends the confirmation and the next
                // one, after the block, leaves the page.
                Tap(r, KeyCode.Escape);
                Assert.False(CareerRun.Shown(upgrade.BUY_UI), "Escape cancels the purchase");
                Assert.Equal(100000, GAME.PLAYER_MONEY);
            }
            Tap(r, KeyCode.Escape);
            Assert.False(CareerRun.Shown(Part(member, page)), page + " leaves on Escape");
            Assert.True(CareerRun.Shown(Part(member, "CTO_MAIN_UI")));
            Assert.Equal("REPAIR_PAGE", Focused());
        }
        Tap(r, KeyCode.Escape);
        Assert.False(CareerRun.Shown(Part(member, "CTO_MAIN_UI")));
        StaysAway(r, member, "ENGINE_STOP_CTO");
        // the hall's floor holds the truck level, in the hall and after it
        var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, r.Truck.transform.rotation);
        // The Y part of the rotated up vector is the cosine of the lean, so 0.998 allows about 3.6
        // degrees.
        Assert.True(up.Y > 0.998f, $"the truck leans: up {up}");
    }

    [Fact]
    public void Under_a_window_no_stop_prompt_reacts_and_the_prompt_answers_again_once_it_closes()
    {
        using var r = At(1252.76f, 9.4f, 228.43f, 94.6f);
        var station = r.Host.Find("BENZIN_SERVICE_fuel_1").GetComponent<BENZIN_SERVICE>()!;
        (station.REMONT, station.REMONT_TIME) = (0, 0.5f);
        r.Host.RunUntil(() => Prompt("BENZIN_SERVICE", "ENGINE_STOP_BENZIN") != null, 600, "the stop prompt");
        var manager = r.Host.Find("MISSION_MANAGER").GetComponent<Korda.Game.Missions.MISSION_MANAGER>()!;
        var (phone, news) = (manager.PHONE_UI!, manager.STADION_NEWS!);
        news.SetActive(true);
        phone.SetActive(true);
        r.Host.RunFrames(2);
        Tap(r, KeyCode.F);
        // Tries the second way in as well, by pressing the button bound to STOP_ENGINE. If no such
        // button is found, this step does nothing.
        Button.FindBound(nameof(ServiceWindow.STOP_ENGINE))?.Press();
        Assert.False(CareerRun.Shown(Part("BENZIN_SERVICE", "ZAPRKAVKA_UI")), "F under the phone opens nothing");
        Tap(r, KeyCode.Escape);
        Assert.False(CareerRun.Shown(phone), "Escape closes the news");
        Assert.NotNull(Prompt("BENZIN_SERVICE", "ENGINE_STOP_BENZIN"));
        // With no modal window left on top, the same F that did nothing before must now open the
        // fuel window.
        Assert.Null(ModalWindows.Top()?.name);
        Tap(r, KeyCode.F);
        Assert.True(CareerRun.Shown(Part("BENZIN_SERVICE", "ZAPRKAVKA_UI")));
    }
}
