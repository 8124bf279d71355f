using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Weather;

/// <summary>
/// The weather's objects in the career scene, wired into the weather component: rain over the truck with its
/// sound, snowfall and snowstorm, the ten wheel sprays, the thunder's flash light and bolt, the sun's two flares,
/// the day and night sounds and the hot-air balloons over the summer map.
/// </summary>
public static class WeatherRig
{
    public const string RAIN_FX = "RAIN_FX", SNOW_FX = "SNOW_FX", SNOW_FX2 = "SNOW_FX2", THUNDER = "THUNDER", THUNDER_BOLT = "THUNDER_BOLT";
    /// <summary>The falling rain and snow sit on this layer, which the driving view draws and the map and minimap cameras leave out.</summary>
    public const int FallingLayer = 1;
    public const string AIR_BALLONS = "AIR_BALLONS", DAY_AMBIENT = "DAY_AMBIENT", NIGHT_AMBIENT = "NIGHT_AMBIENT", NIGHT_AMBIENT_ = "NIGHT_AMBIENT_";

    /// <summary>The sun's flare by fair weather: a warm glow with a row of rings.</summary>
    public static readonly Flare Fair = new("LENS", new Color(1f, 0.93f, 0.78f, 0.55f),
        new FlareElement(0f, 0.22f, 1f), new FlareElement(0.35f, 0.05f, 0.35f), new FlareElement(0.6f, 0.03f, 0.4f),
        new FlareElement(1.15f, 0.08f, 0.25f), new FlareElement(1.5f, 0.12f, 0.15f));
    /// <summary>The sun's flare through rain or snow clouds: a dull wide haze.</summary>
    public static readonly Flare Dull = new("LENS_", new Color(0.8f, 0.82f, 0.86f, 0.25f), new FlareElement(0f, 0.3f, 1f));

    /// <summary>Where the wheel sprays sit on the truck: the four truck wheels, then two for each of the carriers 2, 3 and 4.</summary>
    static readonly Vector3[] SprayAt =
    [
        new(-1.0f, 0.2f, 2.0f), new(1.0f, 0.2f, 2.0f), new(-0.95f, 0.2f, -3.3f), new(0.95f, 0.2f, -3.3f),
        new(-1.1f, 0.2f, -6.5f), new(1.1f, 0.2f, -6.5f), new(-1.2f, 0.2f, -8.5f), new(1.2f, 0.2f, -8.5f),
        new(-1.2f, 0.2f, -10.5f), new(1.2f, 0.2f, -10.5f),
    ];

    public static WEATHER_CONTROL Build(CareerSceneContext ctx, GameObject host)
    {
        var weather = host.AddComponent<WEATHER_CONTROL>();
        var truck = ctx.Get(Templates.KordaTruck.NAME);
        var above = truck != null ? truck.transform : null;

        // the rain falls round the chase camera's view of the truck, where it is seen
        var rain = Falling(RAIN_FX, above, new Vector3(0f, 12f, -6f), 90f, new Vector3(28f, 28f, 1f), rate: 700f, speed: 16f, life: 0.9f,
            size: 0.035f, new Color(0.78f, 0.82f, 0.9f, 0.6f), limit: 0);
        rain.GetComponent<ParticleSystem>()!.streakSeconds = 0.05f;
        var sound = rain.AddComponent<AudioSource>();
        sound.clip = WeatherSounds.RainOutside;
        sound.loop = true;
        sound.playOnAwake = true;
        sound.volume = 0f;
        rain.SetActive(false);
        var snow = Falling(SNOW_FX, above, new Vector3(0f, 12f, -2f), 90f, new Vector3(50f, 50f, 1f), rate: 260f, speed: 2.2f, life: 6f,
            size: 0.1f, new Color(1f, 1f, 1f, 0.9f), limit: 1500);
        snow.SetActive(false);
        // the storm drives the snow slantwise across the road
        var storm = Falling(SNOW_FX2, above, new Vector3(-14f, 9f, 4f), 55f, new Vector3(50f, 30f, 20f), rate: 900f, speed: 9f, life: 3.5f,
            size: 0.12f, new Color(1f, 1f, 1f, 0.85f), limit: 3000);
        storm.transform.localRotation = Rotation.Euler(35f, 90f, 0f);
        storm.SetActive(false);

        var sprays = new List<GameObject>();
        for (int i = 0; i < SprayAt.Length; i++) sprays.Add(WheelSpray("WATER_WHEEL_" + i, above, SprayAt[i]));

        var thunder = new GameObject(THUNDER);
        if (above != null) thunder.transform.SetParent(above, false);
        thunder.transform.localPosition = new Vector3(0f, 60f, 0f);
        var flash = thunder.AddComponent<Light>();
        flash.type = LightType.Point;
        flash.range = 600f;
        flash.color = new Color(0.8f, 0.85f, 1f);
        flash.intensity = 0f;
        thunder.SetActive(false);

        var boltMaterial = new Material("THUNDER_BOLT", Color.white) { unlit = true };
        boltMaterial.SetColor(Material.EmissionProperty, new Color(0.8f, 0.85f, 1f));
        var bolt = new GameObject(THUNDER_BOLT);
        bolt.AddComponent<MeshFilter>().sharedMesh = WeatherModels.LightningBolt();
        bolt.AddComponent<MeshRenderer>().sharedMaterial = boltMaterial;
        bolt.SetActive(false);

        var sun = ctx.Get(Templates.SkyRig.SUN)?.GetComponent<Light>();
        if (sun != null) sun.gameObject.AddComponent<LensFlare>().flare = Fair;

        weather.SKY = ctx.Get(Templates.SkyRig.NAME);
        weather.SUN_LIGHT = sun;
        weather.LENS = Fair;
        weather.LENS_ = Dull;
        weather.RAIN_FX = rain;
        weather.SNOW_FX = snow;
        weather.SNOW_FX2 = storm;
        weather.AIR_BALLONS = ctx.Keep(Balloons());
        weather.THUNDER = thunder;
        weather.THUNDER_BOLT = ctx.Keep(bolt);
        weather.THUDNER_SND = WeatherSounds.Thunder;
        weather.RAIN_ = sound;
        weather.RAIN_INSIDE = WeatherSounds.RainInside;
        weather.RAIN_OUTSIDE = WeatherSounds.RainOutside;
        weather.MIRROR = ctx.Get("MIRROR");
        weather.WATER_WHEEL = sprays;
        weather.DAY_AMBIENT = Ambient(host, DAY_AMBIENT, WeatherSounds.Birds, 0.6f);
        weather.NIGHT_AMBIENT = Ambient(host, NIGHT_AMBIENT, WeatherSounds.NightForest, WEATHER_CONTROL.SummerNightVolume);
        weather.NIGHT_AMBIENT_ = Ambient(host, NIGHT_AMBIENT_, WeatherSounds.Owl, 0.5f);
        weather.NIGHT_FOREST = WeatherSounds.NightForest;
        weather.NIGHT_FOREST_SNOW = WeatherSounds.NightForestSnow;
        weather.CLEAR_IMG = WeatherIcons.Clear;
        weather.CLOUD_IMG = WeatherIcons.Cloudy;
        weather.RAIN_IMG = WeatherIcons.Rain;
        weather.SNOW_IMG = WeatherIcons.Snow;
        weather.PLAYER = truck;
        if (truck != null) Templates.KordaLook.Fit(truck, weather);
        foreach (var go in new[] { rain, snow, storm, thunder }) ctx.Keep(go);
        return weather;
    }

    /// <summary>Particles falling along the object's forward, turned down by <paramref name="pitch"/>, from anywhere in a box.</summary>
    static GameObject Falling(string name, Transform? parent, Vector3 at, float pitch, Vector3 box, float rate, float speed, float life,
        float size, Color color, int limit)
    {
        var go = new GameObject(name) { layer = FallingLayer };
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Rotation.Euler(pitch, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.shapeBox = box;
        ps.emissionRate = rate;
        ps.startSpeed = speed;
        ps.startLifetime = life;
        ps.startSize = size;
        ps.startColor = color;
        ps.spreadAngle = 4f;
        ps.maxParticles = limit;
        return go;
    }

    static GameObject Ambient(GameObject host, string name, AudioClip clip, float volume)
    {
        var go = new GameObject(name);
        go.transform.SetParent(host.transform, false);
        var s = go.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = true;
        s.playOnAwake = true;
        s.volume = volume;
        go.SetActive(false);
        return go;
    }

    /// <summary>Three balloons drifting over the summer map's fields.</summary>
    static GameObject Balloons()
    {
        var root = new GameObject(AIR_BALLONS);
        var material = ModelParts.Painted("AIR_BALLON");
        (Vector3 At, Color A, Color B)[] balloons =
        [
            (new(1150f, 170f, 980f), new(0.85f, 0.2f, 0.15f), new(0.98f, 0.8f, 0.2f)),
            (new(1320f, 210f, 1080f), new(0.2f, 0.45f, 0.85f), new(0.95f, 0.95f, 0.95f)),
            (new(2450f, 190f, 420f), new(0.3f, 0.7f, 0.3f), new(0.95f, 0.6f, 0.15f)),
        ];
        for (int i = 0; i < balloons.Length; i++)
        {
            var go = ModelParts.Attach(root.transform, "AIR_BALLON" + (i == 0 ? "" : $" ({i})"), WeatherModels.Balloon(balloons[i].A, balloons[i].B), material);
            go.transform.localPosition = balloons[i].At;
        }
        return root;
    }

    /// <summary>
    /// Water thrown up behind a wheel on a wet road; hidden until the weather shows it. The career's and the race's
    /// sprays go when they first show in the rally's scene, which throws up its own.
    /// </summary>
    internal static GameObject WheelSpray(string name, Transform? parent, Vector3 at)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Rotation.Euler(-25f, 180f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.emissionRate = 60f;
        ps.maxParticles = 50;
        ps.startSpeed = 4f;
        ps.startLifetime = 0.7f;
        ps.startSize = 0.35f;
        ps.spreadAngle = 30f;
        ps.gravityModifier = 0.8f;
        ps.startColor = new Color(0.85f, 0.88f, 0.92f, 0.45f);
        go.AddComponent<Modes.RACING_DESTROY>();
        go.SetActive(false);
        return go;
    }
}
