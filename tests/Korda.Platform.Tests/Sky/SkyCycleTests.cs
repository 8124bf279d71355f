/*
 * Checks the sky's path of the sun, its day and night light, its refresh intervals and its weather
 * fade. MakeSky builds a sky with a sun and a moon light, then a test sets the hour and either
 * runs frames or calls RefreshNow to have the look computed. Results are read from the lights and
 * from the static RenderSettings, so a look to compare with must be copied out before the next
 * refresh.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Sky;
using Korda.Testing;

namespace Korda.Platform.Tests.Sky;

public sealed class SkyCycleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a host of its own.
    /// </summary>
    readonly GameHost host = new();
    public void Dispose() => host.Dispose();

    static SkyCycle MakeSky(float hour)
    {
        var go = new GameObject("SKY");
        var sky = go.AddComponent<SkyCycle>();
        sky.hour = hour;
        foreach (var name in new[] { "SUN", "MOON" })
        {
            var l = new GameObject(name).AddComponent<Light>();
            l.type = LightType.Directional;
            l.transform.SetParent(go.transform, false);
            if (name == "SUN") sky.sun = l; else sky.moon = l;
        }
        return sky;
    }

    [Theory]
    [InlineData(6f, 1f, 0f)]    // rising in the east
    [InlineData(12f, 0f, -1f)]  // highest, in the south
    [InlineData(18f, -1f, 0f)]  // setting in the west
    public void The_sun_rises_in_the_east_stands_south_at_noon_and_sets_in_the_west(float hour, float east, float north)
    {
        var d = SkyCycle.SunDirection(hour);
        Assert.Equal(east, MathF.Round(d.X, 3));
        // Only the sign is compared, since the size depends on the noon altitude. Rounding comes
        // first because a leftover such as 0.0000001 at six o'clock would otherwise count as
        // north.
        Assert.Equal(north, MathF.Sign(MathF.Round(d.Z, 3)));
        Assert.Equal(hour == 12f ? MathF.Sin(SkyCycle.NoonAltitude * Mathx.Deg2Rad) : 0f, d.Y, 3);
        Assert.True(SkyCycle.SunDirection(0f).Y < -0.7f);
    }

    [Fact]
    public void Day_is_lit_by_the_sun_and_night_by_a_faint_moon_under_a_dark_sky()
    {
        var sky = MakeSky(12f);
        host.RunFrames(1);
        Assert.True(sky.isDay);
        Assert.Same(sky.sun, RenderSettings.sun);
        // A directional light shines along its forward axis, so a strongly negative dot with up
        // means the beam points down.
        Assert.True(Vector3.Dot(sky.sun!.transform.forward, Vector3.UnitY) < -0.7f, "the noon sun shines down");
        var dayAmbient = RenderSettings.ambientLight;
        var daySky = RenderSettings.skyColor;

        sky.hour = 1f;
        // Computes the look for the new hour at once, without waiting for an interval to pass.
        sky.RefreshNow();
        Assert.True(sky.isNight);
        Assert.Same(sky.moon, RenderSettings.sun);
        Assert.True(sky.moon!.intensity < 0.3f && sky.moon.intensity > 0f);
        Assert.True(sky.sun.intensity == 0f);
        Assert.True(RenderSettings.ambientLight.g < dayAmbient.g / 4f);
        Assert.True(RenderSettings.skyColor.b < daySky.b / 4f);
        Assert.True(RenderSettings.fogColor.b < 0.2f, "the far land fades into the dark, not into a bright fog");
    }

    [Fact]
    public void The_sky_recomputes_only_on_its_intervals()
    {
        var sky = MakeSky(9f);
        sky.lightUpdateInterval = 1f;
        sky.ambientUpdateInterval = 6f;
        // Gets the first refreshes out of the way, so that the counts taken next hold only what
        // the intervals add.
        host.RunFrames(1);
        var (light, ambient) = (sky.lightRefreshes, sky.ambientRefreshes);
        // 362 frames are just over six seconds. The two spare frames keep small errors in the
        // summed frame times from missing the last refresh, and are far too few to cause a
        // seventh.
        host.RunFrames(6 * 60 + 2);
        Assert.Equal(light + 6, sky.lightRefreshes);
        Assert.Equal(ambient + 1, sky.ambientRefreshes);

        // a frame between refreshes leaves the look alone, however far the hour moved
        sky.lightUpdateInterval = sky.ambientUpdateInterval = 9_999_999f;
        var before = (RenderSettings.ambientLight, sky.sun!.transform.rotation);
        // From morning to night, so a stray refresh would change both the ambient light and the
        // sun's rotation.
        sky.hour = 22f;
        host.RunFrames(30);
        Assert.Equal(before, (RenderSettings.ambientLight, sky.sun.transform.rotation));
    }

    [Fact]
    public void The_weather_fader_blends_toward_the_chosen_look_and_dims_the_day()
    {
        var sky = MakeSky(12f);
        host.RunFrames(1);
        var clearSun = sky.sun!.intensity;
        sky.weather.cloudCover = SkyWeather.CoverOvercast;
        sky.weather.weatherKind = SkyWeather.KindStorm;
        sky.weather.fadeTime = 2f;
        // Half a second of a two-second fade: the wide range asks only that it is under way,
        // neither unstarted nor finished.
        host.RunFrames(30);
        Assert.InRange(sky.weather.density, 0.05f, 0.95f);
        host.RunFrames(600);
        Assert.Equal(1f, sky.weather.density, 2);
        // The sun's intensity is set on a refresh, so one is forced before it is compared with the
        // clear noon.
        sky.RefreshNow();
        Assert.True(sky.sun.intensity < clearSun / 2f);

        // "custom" keeps what was set by hand
        sky.weather.cloudCover = SkyWeather.CoverCustom;
        sky.weather.targetDensity = 0.3f;
        // Snap takes the target over without a fade, so the exact value is there with no frame
        // run.
        sky.weather.Snap();
        Assert.Equal(0.3f, sky.weather.density);
    }
}
