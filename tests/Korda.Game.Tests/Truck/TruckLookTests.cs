/*
 * Checks how the truck's dirt, glass, paint, rust and skins change and reach its materials, all
 * through WEATHER_CONTROL in a career world. The dirt tests put the static levels and the glass
 * layers at known values with HalfDirty, hold one condition and look at the direction of each
 * change. The others store settings, either before the world starts or before calling an apply
 * method, and compare the materials afterwards. Values and materials are checked apart, because a
 * value can change without being shown yet.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Game.Truck;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.Truck;

public class TruckLookTests
{
    static WEATHER_CONTROL Weather(CareerRun run) => run.Host.Find("GAME_MANAGMENT").GetComponent<WEATHER_CONTROL>()!;

    /// <summary>The truck's wheels and speed rules stand still, so the test alone says where the truck is and how fast it goes.</summary>
    static WEATHER_CONTROL HalfDirty(CareerRun run)
    {
        foreach (var g in GameObject.FindObjectsOfType<TRUCK_WHEEL>()) g.enabled = false;
        foreach (var p in GameObject.FindObjectsOfType<TRUCK_PHYSICS>()) p.enabled = false;
        var w = Weather(run);
        // Levels start halfway so that a rise and a fall can both be seen. Streaks start at 0, and
        // the dirt colour starts at 0.8 so that mud has room to darken it.
        GAME.KORDA_DIRT_ALPHA = GAME.WHEELS_DIRT_ALPHA = GAME.KUZOV_DIRT_ALPHA = GAME.TANKER_DIRT_ALPHA = 0.5f;
        (w.dirt_steklo_alpha, w.norm_steklo_alpha, w.rain_steklo_alpha, w.rain_steklo_alpha2, w.DIRT_COLOR) = (0.5f, 0.5f, 0f, 0.5f, 0.8f);
        GAME.ANTI_DIRT = 0f;
        return w;
    }

    // how a value ends after the run: R rises, F falls, S stays, Z is 0
    const char R = 'R', F = 'F', S = 'S', Z = 'Z';

    /// <summary>
    /// Only the direction counts for R and F, so tuning the rates does not break the cases. S and Z
    /// are compared to 5 decimals, and Z asks for a layer cleaned right down to 0, not merely
    /// reduced.
    /// </summary>
    static void Ends(char how, float start, float value, string what)
    {
        switch (how)
        {
            case R: Assert.True(value > start, $"{what} should rise from {start}, is {value}"); break;
            case F: Assert.True(value < start, $"{what} should fall from {start}, is {value}"); break;
            case S: Assert.Equal(start, value, 5); break;
            default: Assert.Equal(0f, value, 5); break;
        }
    }

    [Theory]
    // condition, speed -> cab dirt, glass mud, film, streaks, drops
    [InlineData("mud", 30, R, R, R, S, F)]
    [InlineData("mud+coating", 30, S, R, R, S, F)]
    [InlineData("off-road", 30, R, F, R, S, F)]
    [InlineData("off-road", 5, S, F, S, S, F)]            // too slow for dust
    [InlineData("water", 0, F, Z, Z, R, F)]
    [InlineData("rain", 0, F, F, F, R, R)]
    [InlineData("rain under cover", 0, F, F, S, S, F)]
    [InlineData("washer", 0, S, Z, F, R, F)]
    [InlineData("washer+wipers", 0, S, F, S, S, F)]       // the washer does nothing, the wipers take the mud
    public void Each_condition_dirties_or_cleans_the_truck_and_its_glass(string condition, int speed, char cab, char mud, char film, char streaks, char drops)
    {
        using var run = new CareerRun();
        var w = HalfDirty(run);
        // The prefix also takes in "rain under cover", so both cases have the same weather and
        // differ only in HIDE_R below.
        if (condition.StartsWith("rain"))
        {
            w.ApplyWeather(4);
            w.WEATHER_TIMER = 59f;
        }
        // Held without a frame count so that it lasts the whole run; "washer+wipers" holds it too
        // and differs only by the wiper switch.
        if (condition.StartsWith("washer")) run.Host.Input.Hold(KeyCode.U);
        // Full coating: the cab gathers no dirt in the mud, while the glass, which it does not
        // protect, still does.
        GAME.ANTI_DIRT = condition == "mud+coating" ? 1f : 0f;
        for (int i = 0; i < 240; i++)
        {
            // The conditions are static and are written before every frame, so a component that
            // sets one of them during a frame cannot change the case for the next.
            TRUCK_PHYSICS.CAR_SPEED = speed;
            DIRT_ZONE.GRAZZ = condition.StartsWith("mud");
            WEATHER_CONTROL.IN_OFFROAD = condition == "off-road" ? 1 : 0;
            WATER_CONTROL.IN_WATER = condition == "water";
            hide_RAIN.HIDE_R = condition == "rain under cover" ? 1 : 0;
            Dvorniki.SWITCH = condition == "washer+wipers";
            run.Host.RunFrames(1);
        }
        // The start values given here must match those set in HalfDirty, or the directions mean
        // nothing.
        Ends(cab, 0.5f, GAME.KORDA_DIRT_ALPHA, "cab dirt");
        Ends(mud, 0.5f, w.dirt_steklo_alpha, "glass mud");
        Ends(film, 0.5f, w.norm_steklo_alpha, "film");
        Ends(streaks, 0f, w.rain_steklo_alpha, "streaks");
        Ends(drops, 0.5f, w.rain_steklo_alpha2, "drops");
        // The washer fluid shows only when the washer works, so it must be off with the wipers
        // running although the key is held.
        Assert.Equal(condition == "washer", w.WATER_FLUID!.activeSelf);
        // the glass shows what the values say
        Assert.Equal(w.dirt_steklo_alpha, w.STEKLO_DIRT!.color.a, 5);
        Assert.Equal(GAME.KORDA_DIRT_ALPHA, w.DIRT_MAT_KORDA!.color.a, 5);
        if (condition == "mud") Assert.True(w.DIRT_COLOR < 0.8f, "mud darkens the dirt");
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.2f)]
    public void In_a_car_wash_the_film_is_not_refreshed_on_the_glass_and_after_the_wash_it_is_gone(int inWash, float shown)
    {
        using var run = new CareerRun();
        var w = HalfDirty(run);
        WASH_SERVICE.V_WASH = inWash;
        run.Host.RunFrames(31);
        // HalfDirty changed the film's value but not its material. Outside the wash the glass
        // catches up to 0.5; inside it keeps the 0.2 it had before.
        Assert.Equal(shown, w.STEKLO_NORM!.color.a, 2);

        // The stored levels of cab, wheels and body are cleared before the call, and those three
        // must read 0 after it. Nothing is cleared for the tanker, which keeps its 0.5.
        KeyCatalogue.Write("KORDA_MAIN_DIRT", 0f);
        KeyCatalogue.Write("KORDA_WHEEL_DIRT", 0f);
        KeyCatalogue.Write("KORDA_KUZOV_DIRT", 0f);
        w.AFTER_WASH();
        Assert.Equal((0f, 0f, 0f, 0f, 0f), (w.norm_steklo_alpha, w.STEKLO_NORM.color.a, GAME.KORDA_DIRT_ALPHA, GAME.WHEELS_DIRT_ALPHA, GAME.KUZOV_DIRT_ALPHA));
        // the tanker and the other glass layers stay as they were
        Assert.Equal((0.5f, 0.5f), (GAME.TANKER_DIRT_ALPHA, w.dirt_steklo_alpha));
    }

    [Fact]
    public void The_stored_dirt_comes_back_with_a_new_start_and_goes_out_with_the_save()
    {
        using var run = new CareerRun(store: () =>
        {
            KeyCatalogue.Write("KORDA_MAIN_DIRT", 0.6f);
            KeyCatalogue.Write("KORDA_WHEEL_DIRT", 0.5f);
            KeyCatalogue.Write("KORDA_KUZOV_DIRT", 0.4f);
        });
        // The callback stored nothing for the tanker, so its level starts at 0.
        Assert.Equal((0.6f, 0.5f, 0.4f, 0f), (GAME.KORDA_DIRT_ALPHA, GAME.WHEELS_DIRT_ALPHA, GAME.KUZOV_DIRT_ALPHA, GAME.TANKER_DIRT_ALPHA));
        Assert.Equal(0.6f, Weather(run).DIRT_MAT_KORDA!.color.a, 5);
        // Changed in memory only, so the 0.7 read back from the preferences can have come only
        // from the save. The body's 0.4 must survive the same save unchanged.
        GAME.KORDA_DIRT_ALPHA = 0.7f;
        run.Game.SAVE_GAME_();
        Assert.Equal(0.7f, Prefs.GetFloat("KORDA_MAIN_DIRT"), 5);
        Assert.Equal(0.4f, Prefs.GetFloat("KORDA_KUZOV_DIRT"), 5);
    }

    [Fact]
    public void The_paint_and_its_gloss_and_the_rust_show_at_creation_and_later_rust_waits_for_its_update()
    {
        using var run = new CareerRun(store: () =>
        {
            KeyCatalogue.Write("R_COLOR", 1f);
            KeyCatalogue.Write("G_COLOR", 0f);
            KeyCatalogue.Write("B_COLOR", 0f);
            KeyCatalogue.Write("POLIROVKA_TYPE", 2);
            KeyCatalogue.Write("RUST_TYPE", 1);
            KeyCatalogue.Write("PLAYER_RUST", 0.25f);
        });
        var w = Weather(run);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), w.KORDA_COLOR!.color);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), w.KORDA_COLOR.GetColor(WEATHER_CONTROL.ReflectColorProperty));
        // The stored gloss type 2 selects this reflection texture, and rust type 1 selects the
        // second rust texture below.
        Assert.Same(w.METTALIC, w.KORDA_COLOR.GetTexture(WEATHER_CONTROL.CubeProperty));
        Assert.Same(w.RUST_TEX2, w.RUST_KUZOV!.mainTexture);
        Assert.Equal(0.25f, w.RUST_KUZOV.color.a, 5);
        GAME.RUST_LEVEL = 0.45f;
        // A long run in which the raised rust level must not reach the material; only UPDATE_RUST
        // carries it over.
        run.Host.RunFrames(450);
        Assert.Equal(0.25f, w.RUST_KUZOV.color.a, 5);
        w.UPDATE_RUST();
        Assert.Equal(0.45f, w.RUST_KUZOV.color.a, 5);
    }

    [Theory]
    // stored skin -> decal texture index in its set (-1 none, -2 unchanged), mask (-1 plain, k the 3D skin's), shown part
    [InlineData(-1, -1, -1, -1)]
    [InlineData(0, 0, -1, -1)]
    [InlineData(19, 19, -1, -1)]
    [InlineData(20, 20, 0, 0)]
    [InlineData(24, 24, 4, 4)]
    [InlineData(25, -2, -2, -1)]
    public void The_applied_skin_sets_the_decal_its_mask_and_its_part(int skin, int decal, int mask, int part)
    {
        using var run = new CareerRun();
        var w = Weather(run);
        // A marker texture on both materials tells "left alone" from "set to none": an id past the
        // list must leave it in place.
        var before = new Texture2D(1, 1);
        w.KORDA_SKIN!.mainTexture = before;
        w.KORDA_ALPHA!.mainTexture = before;
        KeyCatalogue.Write("CURRENT_SKIN", skin);
        w.APPLY_SKINS();
        // Ids count through the three sets in this order. The 3D skins take 20 to 24, so id 24
        // uses mask and part 24 - 20 = 4.
        var all = w.SKINS.Concat(w.SKINS1).Concat(w.SKINS3D).ToList();
        Assert.Same(decal switch { -1 => null, -2 => before, _ => all[decal] }, w.KORDA_SKIN.mainTexture);
        // white with a decal; none, and an id past the list leaves the clear of the start's none
        Assert.Equal(decal >= 0 ? Color.white : Color.clear, w.KORDA_SKIN.color);
        Assert.Same(mask switch { -1 => w.KORDA_ALPHA_NORM, -2 => before, _ => w.KORDA_ALPHA_SKIN3D[mask] }, w.KORDA_ALPHA.mainTexture);
        // A part of -1 matches no index, so the same loop also checks that all five parts are
        // hidden.
        for (int i = 0; i < 5; i++) Assert.Equal(i == part, w.SKIN_3D_OBJ[i]!.activeSelf);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(22, 2)]
    [InlineData(25, -1)]
    public void The_shop_preview_shows_one_part_at_most_and_a_negative_id_leaves_the_decal(int id, int part)
    {
        using var run = new CareerRun();
        var w = Weather(run);
        // Applies the second 3D skin first, so the preview starts with a decal, a mask and a
        // visible part that it can keep or replace.
        KeyCatalogue.Write("CURRENT_SKIN", 21);
        w.APPLY_SKINS();
        var applied = w.KORDA_SKIN!.mainTexture;
        SKIN_.ID = id;
        w.SHOW_SKINS();
        Assert.Same(id == 22 ? w.SKINS3D[2] : applied, w.KORDA_SKIN.mainTexture);
        // Id 22 brings its own mask and a negative id the plain one. Id 25 is past the list, so
        // the mask of skin 21 stays (21 - 20 = 1), yet its part is hidden.
        Assert.Same(id == 22 ? w.KORDA_ALPHA_SKIN3D[2] : id < 0 ? w.KORDA_ALPHA_NORM : w.KORDA_ALPHA_SKIN3D[1], w.KORDA_ALPHA!.mainTexture);
        for (int i = 0; i < 5; i++) Assert.Equal(i == part, w.SKIN_3D_OBJ[i]!.activeSelf);
    }
}
