using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes;
using Korda.Game.Scenes.ServiceUi;
using Korda.Game.Services;
using Korda.Game.Tests.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Tests.Services;

/// <summary>
/// The truck on flat ground with the company office's and the job centre's windows under "Canvas/EVENTS", the
/// office zone round the truck and the job centre's zone round it too (or 100 m ahead). Frames are 0.02 s.
/// </summary>
public sealed class CompanyScene : IDisposable
{
    public TruckScene S { get; }
    public COMPANY_SERVICE Office { get; private set; } = null!;
    public OFFICE_SERVICE Jobs { get; private set; } = null!;

    public CompanyScene(Action? store = null, bool jobsHere = true)
    {
        S = new TruckScene(store: store, extra: ctx => Build(ctx, jobsHere));
        GAME.LANGUAGE = "ENGLISH";
        S.Frames(3);
    }

    GameObject? truck;

    void Build(CareerSceneContext ctx, bool jobsHere)
    {
        var canvas = UiFactory.Canvas("Canvas");
        ctx.Keep(UiFactory.Element("EVENTS", canvas.transform).gameObject);
        CompanyWindowUi.Build(ctx);
        JobCentreWindowUi.Build(ctx);
        truck = ctx.Require(Korda.Game.Scenes.Templates.KordaTruck.NAME);
        Office = Zone<COMPANY_SERVICE>("OFFICE", Vector3.Zero);
        Jobs = Zone<OFFICE_SERVICE>("JOBS", jobsHere ? Vector3.Zero : new Vector3(0f, 0f, 100f));
    }

    T Zone<T>(string name, Vector3 at) where T : ServiceStop, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var c = go.AddComponent<SphereCollider>();
        c.isTrigger = true;
        c.radius = 9f;
        var zone = go.AddComponent<T>();
        zone.player = truck;
        ServiceScene.Markers(zone);
        return zone;
    }

    public ServiceWindow OfficeSide => ServiceWindow.Of(ServiceMembers.Company)!;
    public ServiceWindow JobsSide => ServiceWindow.Of(ServiceMembers.Office)!;

    public string OfficeText(string part) => OfficeSide.Part<Text>(part)!.text;
    public string JobsText(string part) => JobsSide.Part<Text>(part)!.text;

    /// <summary>Frames until the frame counter's next multiple of 300 has run (the office's daily check).</summary>
    public void ToNextCheck()
    {
        int target = (Time.frameCount / COMPANY_SERVICE.CheckEvery + 1) * COMPANY_SERVICE.CheckEvery;
        S.Frames(target - Time.frameCount + 1);
    }

    /// <summary>Stores a driver in a slot, as the job centre hires him.</summary>
    public static void Driver(int slot, int xp, string name = "Ivan", int money = 0)
    {
        Prefs.SetInt("DRIVER_" + slot, 1);
        Prefs.SetString("DRIVER_" + slot + "_NAME", name);
        Prefs.SetInt("DRIVER_" + slot + "_XP", xp);
        Prefs.SetInt("DRIVER_" + slot + "_MONEY", money);
    }

    /// <summary>What a fresh start of the game would read from the disk.</summary>
    public static int OnDisk(string key) => Prefs.File!.Read().TryGetValue(key, out var v) ? v.Int : 0;

    public void Dispose() => S.Dispose();
}
