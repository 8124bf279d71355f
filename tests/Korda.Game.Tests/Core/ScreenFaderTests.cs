/*
 * Checks when the screen fader raises its static YES flag, which tells that the world is ready,
 * and when it switches itself off. On the summer map the flag rises as the black cover thins past
 * a threshold, on the snow map it also waits for the snow scene, and outside the career it stays
 * down although the fade still finishes. The tests step the host frame by frame, because the order
 * of flag, cover and switch-off is what they check.
 */
using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Testing;
using ScreenFader = Korda.Game.Core.ScreenFader;

namespace Korda.Game.Tests.Core;

public class ScreenFaderTests
{
    static ScreenFader Fader(CareerRun run) => run.Host.Find("FADER").GetComponent<ScreenFader>()!;

    [Fact]
    public void On_the_summer_map_the_world_is_ready_once_the_cover_is_below_0_7_and_the_fader_then_goes_off()
    {
        // With start: false the test loads the scene itself and can see the flag still down before
        // the first frame.
        using var run = new CareerRun(() => MAP_CHANGER.CURRENT_MAP_SNOW = false, start: false);
        run.Host.LoadScene("CARRER");
        var fader = Fader(run);
        var cover = fader.overlay!;
        Assert.False(ScreenFader.YES);

        run.Host.RunFrames(1);
        Assert.Equal(1f, cover.color.a); // a black hold first
        float readyAt = 0f;
        // The balance is noted before the flag is read, so the last value kept belongs to the very
        // check that first found the flag up.
        run.Host.RunUntil(() => { readyAt = fader.fadeBalance; return ScreenFader.YES; }, 600, "the world to be ready");

        Assert.InRange(readyAt, 0f, ScreenFader.ReadyBelow);
        run.Host.RunUntil(() => !fader.enabled, 600, "the fader to switch itself off");
        Assert.Equal(FadeState.OutEnd, fader.fadeState);
        Assert.False(cover.enabled);
        Assert.True(ScreenFader.YES);
    }

    [Fact]
    public void On_the_snow_map_the_world_waits_for_the_snow_scene_however_long()
    {
        // a snow map whose scene never comes: the career has started on it, but "SNOW_ISLAND" is not there
        using var run = new CareerRun();
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        var fader = Fader(run);

        run.Host.RunFrames(900);

        Assert.False(ScreenFader.YES);
        // The fade is over and the cover clear, yet the fader must stay enabled: it is what
        // watches for the scene, and switched off it could not raise the flag later.
        Assert.True(fader.enabled);
        Assert.Equal(FadeState.OutEnd, fader.fadeState);
        Assert.Equal(0f, fader.overlay!.color.a);

        SceneManager.Register(ScreenFader.SnowScene, 5, _ => new GameObject("SNOW_TERRAIN"));
        SceneManager.LoadSceneAdditive(ScreenFader.SnowScene);
        run.Host.RunFrames(2);
        Assert.True(ScreenFader.YES);
        // The switch-off may come a frame after the flag, hence the extra frame.
        run.Host.RunFrames(1);
        Assert.False(fader.enabled);
    }

    [Fact]
    public void Outside_the_career_the_faders_clear_and_switch_off_without_a_ready_flag()
    {
        using var host = new GameHost();
        SceneManager.Register("FADE_TEST", 7, _ =>
        {
            var canvas = UiFactory.Canvas("FADERS");
            canvas.gameObject.AddComponent<ScreenFader>().overlay = UiFactory.Panel("COVER", canvas.transform);
            canvas.gameObject.AddComponent<ScreenFader2>().overlay = UiFactory.Panel("COVER2", canvas.transform);
        });
        host.LoadScene("FADE_TEST");
        var faders = host.Find("FADERS");
        Time.timeScale = TimeScales.Menu;

        host.RunUntil(() => !faders.GetComponent<ScreenFader>()!.enabled && !faders.GetComponent<ScreenFader2>()!.enabled, 900,
            "both faders to finish");

        Assert.False(ScreenFader.YES);
        Assert.Equal(FadeState.OutEnd, faders.GetComponent<ScreenFader2>()!.fadeState);
    }
}
