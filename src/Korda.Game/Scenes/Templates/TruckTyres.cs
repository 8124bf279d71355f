using Korda.Game.Content.Models;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The career truck's running gear as the garage changes it: on every wheel its suspension height
/// (<see cref="PODVES_CHANGE"/>, rear or front) and its tyre grip (<see cref="TRUCK_WHEEL"/>), and the wheel models
/// of the three tyre types in six sets, front and rear of each type, shown and hidden as sets.
/// </summary>
public static class TruckTyres
{
    /// <summary>The six sets: standard front and rear, off-road front and rear, highway front and rear.</summary>
    public sealed record Sets(GameObject Std, GameObject Std2, GameObject Vezd, GameObject Vezd2, GameObject High, GameObject High2);

    public static (Sets sets, List<PODVES_CHANGE> suspension, List<TRUCK_WHEEL> grips) Fit(GameObject truck)
    {
        var names = new[] { "STD_WHEELS", "STD_WHEELS2", "VEZD_WHEELS", "VEZD_WHEELS2", "HIGH_WHEELS", "HIGH_WHEELS2" };
        var sets = new TyreSet[6];
        for (int i = 0; i < 6; i++)
        {
            var go = new GameObject(names[i]);
            go.transform.SetParent(truck.transform, false);
            sets[i] = go.AddComponent<TyreSet>();
        }
        var suspension = new List<PODVES_CHANGE>();
        var grips = new List<TRUCK_WHEEL>();
        var material = ModelParts.Painted("korda_tyres");
        foreach (var w in truck.GetComponent<VehicleController>()?.wheels ?? [])
        {
            if (w == null || w.wheelModel == null || w.wheelCollider == null) continue;
            var p = w.gameObject.AddComponent<PODVES_CHANGE>();
            (p.BACK, p.FRONT) = (!w.isFront, w.isFront);
            suspension.Add(p);
            var g = w.GetComponent<TRUCK_WHEEL>() ?? w.gameObject.AddComponent<TRUCK_WHEEL>();
            g.wheel = w;
            grips.Add(g);

            int axle = w.isFront ? 0 : 1;
            float radius = w.wheelCollider.radius, width = w.isFront ? 0.4f : 0.6f;
            var stand = w.wheelModel;
            if (stand.GetComponent<MeshRenderer>() is { } standard) sets[axle].members.Add(standard);
            var vezd = Model(w, "OFFROAD", WheelModel.OffRoad(radius, width), material);
            var high = Model(w, "HIGHWAY", WheelModel.Highway(radius, width), material);
            sets[2 + axle].members.Add(vezd);
            sets[4 + axle].members.Add(high);
            // the rear wheels turn the model of their tyre type; the front ones keep turning the standard one,
            // which carries the other two with it
            (g.wheelModel_STAND, g.wheelModel_VEZD, g.wheelModel_HIGH) = (stand, vezd.transform, high.transform);
        }
        // the standard tyres show until the stored type is fitted
        for (int i = 2; i < 6; i++) sets[i].gameObject.SetActive(false);
        return (new Sets(sets[0].gameObject, sets[1].gameObject, sets[2].gameObject, sets[3].gameObject, sets[4].gameObject, sets[5].gameObject),
            suspension, grips);
    }

    static MeshRenderer Model(VehicleWheel w, string name, Mesh mesh, Material material)
    {
        var r = ModelParts.Attach(w.wheelModel!, name, mesh, material).GetComponent<MeshRenderer>()!;
        r.enabled = false;
        return r;
    }
}

/// <summary>A set of wheel models shown while its object is active: the models stay on their wheels, the set only switches them.</summary>
public sealed class TyreSet : Behaviour
{
    public List<MeshRenderer> members = new();

    protected override void OnEnable() => Switch(true);
    protected override void OnDisable() => Switch(false);

    void Switch(bool on)
    {
        foreach (var r in members)
            if (r != null) r.enabled = on;
    }
}
