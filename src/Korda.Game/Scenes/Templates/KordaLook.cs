using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The career truck's look layers, laid over its model and wired into the weather component: the paint
/// "KORDA_COLOR" on the cab's shell, the rust, the skin decal through its mask and the five 3D skins' parts
/// "SKIN_3D_OBJ1".."5", the dirt of the cab, wheels, cargo body and tanker, the four windscreen layers with the
/// drops "RAIN_GLS1" and "RAIN_GLS2" (the washer jets come with the cab). The car wash cleans the same materials.
/// </summary>
public static class KordaLook
{
    /// <summary>The layers' order outwards from the surface, metres (each a hair above the one below).</summary>
    const float RustAt = 0.006f, SkinAt = 0.012f, DirtAt = 0.018f;

    static readonly Dictionary<(Mesh, float), Mesh> overlays = new();

    public static void Fit(GameObject truck, WEATHER_CONTROL w)
    {
        var t = truck.transform;
        var model = t.Find("MODEL");
        if (model == null) return;
        var cab = model.Find("CAB")?.GetComponent<MeshRenderer>();
        var shell = cab?.GetComponent<MeshFilter>()?.sharedMesh;
        var trim = model.Find("CAB_TRIM")?.GetComponent<MeshFilter>()?.sharedMesh;
        var glass = model.Find("GLASS")?.GetComponent<MeshFilter>()?.sharedMesh;

        w.KORDA_COLOR = cab?.sharedMaterial;
        (w.STANDART_TEXTURE, w.GLOSS, w.METTALIC, w.CHROME) =
            (TruckLookTextures.Reflection(0), TruckLookTextures.Reflection(1), TruckLookTextures.Reflection(2), TruckLookTextures.Reflection(3));

        // rust under the skin under the dirt
        w.RUST_KUZOV = Layer("RUST_KUZOV");
        (w.RUST_TEX1, w.RUST_TEX2, w.RUST_TEX3) = (TruckLookTextures.Rust(0), TruckLookTextures.Rust(1), TruckLookTextures.Rust(2));
        if (shell != null) Overlay(model, "RUST", shell, RustAt, w.RUST_KUZOV);

        w.KORDA_SKIN = Layer("KORDA_SKIN");
        w.KORDA_ALPHA = Layer("KORDA_ALPHA");
        w.KORDA_ALPHA_NORM = TruckLookTextures.MaskNorm;
        w.SKINS.Clear(); w.SKINS1.Clear(); w.SKINS3D.Clear(); w.KORDA_ALPHA_SKIN3D.Clear(); w.SKIN_3D_OBJ.Clear();
        for (int s = 0; s < WEATHER_CONTROL.SkinCount; s++)
            (s < 10 ? w.SKINS : s < 20 ? w.SKINS1 : w.SKINS3D).Add(TruckLookTextures.Skin(s));
        for (int i = 0; i < WEATHER_CONTROL.Skins3D; i++)
        {
            w.KORDA_ALPHA_SKIN3D.Add(TruckLookTextures.Mask3D(i));
            w.SKIN_3D_OBJ.Add(SkinPart(model, i));
        }
        if (shell != null)
        {
            var decal = Overlay(model, "SKIN", shell, SkinAt, w.KORDA_SKIN).AddComponent<MaskedDecal>();
            (decal.decal, decal.mask) = (w.KORDA_SKIN, w.KORDA_ALPHA);
            decal.target = decal.GetComponent<MeshRenderer>();
            decal.Refresh();
        }

        w.DIRT_MAT_KORDA = Layer("DIRT_MAT_KORDA");
        w.DIRT_MAT_WHEEL = Layer("DIRT_MAT_WHEEL");
        w.DIRT_MAT_KUZOV = Layer("DIRT_MAT_KUZOV");
        w.DIRT_MAT_TANKER = Layer("DIRT_MAT_TANKER");
        (w.NORM_KUZOV, w.SNOW_KUZOV, w.NORM_WHEEL, w.SNOW_WHEEL, w.NORM_PRICEP, w.SNOW_PRICEP) = (TruckLookTextures.NormKuzov, TruckLookTextures.SnowKuzov,
            TruckLookTextures.NormWheel, TruckLookTextures.SnowWheel, TruckLookTextures.NormPricep, TruckLookTextures.SnowPricep);
        if (shell != null) Overlay(model, "DIRT", shell, DirtAt, w.DIRT_MAT_KORDA);
        if (trim != null) Overlay(model, "DIRT_TRIM", trim, DirtAt, w.DIRT_MAT_KORDA);
        if (model.Find("CHASSIS")?.GetComponent<MeshFilter>()?.sharedMesh is { } chassis) Overlay(model, "DIRT_CHASSIS", chassis, DirtAt, w.DIRT_MAT_KORDA);
        DirtOn(model.Find(KordaCarriers.ShortBody), w.DIRT_MAT_KUZOV);
        DirtOn(model.Find(KordaCarriers.NoBody), w.DIRT_MAT_KUZOV);
        DirtOn(t.Find(KordaCarriers.LongTrailer)?.Find("MODEL"), w.DIRT_MAT_KUZOV);
        DirtOn(t.Find(KordaCarriers.LowBed)?.Find("MODEL"), w.DIRT_MAT_KUZOV);
        DirtOn(t.Find(KordaCarriers.Tanker)?.Find(KordaCarriers.TankShell), w.DIRT_MAT_TANKER);
        foreach (var wheel in truck.GetComponent<Korda.Platform.Vehicle.VehicleController>()?.wheels ?? [])
        {
            if (wheel?.GetComponent<TRUCK_WHEEL>() is not { } grip) continue;
            foreach (var m in new[] { grip.wheelModel_STAND, grip.wheelModel_VEZD, grip.wheelModel_HIGH })
                if (m?.GetComponent<MeshRenderer>() is { } r && r.GetComponent<MeshFilter>()?.sharedMesh is { } mesh)
                    Follow(r, Overlay(m, "DIRT", mesh, DirtAt, w.DIRT_MAT_WHEEL));
        }

        // the windscreen's layers outwards: film, streaks, drops, mud
        w.STEKLO_NORM = Layer("STEKLO_NORM");
        w.STEKLO_RAIN = Layer("STEKLO_RAIN", TruckLookTextures.Streaks);
        w.STEKLO_RAIN2 = Layer("STEKLO_RAIN2", TruckLookTextures.Drops);
        w.STEKLO_DIRT = Layer("STEKLO_DIRT", TruckLookTextures.GlassMud);
        (w.SUMMER_STEKLO, w.SNOW_STEKLO) = (TruckLookTextures.SummerSteklo, TruckLookTextures.SnowSteklo);
        if (glass != null)
        {
            Overlay(model, "STEKLO_NORM", glass, 0.004f, w.STEKLO_NORM);
            Overlay(model, "STEKLO_RAIN", glass, 0.008f, w.STEKLO_RAIN);
            // the drops scroll slowly down the glass
            Overlay(model, "STEKLO_RAIN2", glass, 0.012f, w.STEKLO_RAIN2).AddComponent<kapli>().RAIN = w.STEKLO_RAIN2;
            Overlay(model, "STEKLO_DIRT", glass, 0.016f, w.STEKLO_DIRT);
        }
        w.RAIN_GLS1 = Drops(t, "RAIN_GLS1", -0.5f);
        w.RAIN_GLS2 = Drops(t, "RAIN_GLS2", 0.5f);

        // the car wash cleans what the truck shows
        foreach (var wash in GameObject.FindObjectsOfType<WASH_SERVICE_>())
            (wash.RUST_KUZOV, wash.DIRT_MAT_KUZOV, wash.DIRT_MAT_KORDA, wash.DIRT_MAT_WHEEL, wash.STEKLO) =
                (w.RUST_KUZOV, w.DIRT_MAT_KUZOV, w.DIRT_MAT_KORDA, w.DIRT_MAT_WHEEL, w.STEKLO_DIRT);
    }

    /// <summary>A see-through layer, clear until its owner gives it a share.</summary>
    static Material Layer(string name, Texture2D? texture = null) =>
        new(name, new Color(1f, 1f, 1f, 0f)) { transparent = true, mainTexture = texture };

    static void DirtOn(Transform? part, Material? dirt)
    {
        if (part == null || dirt == null || part.GetComponent<MeshFilter>()?.sharedMesh is not { } mesh) return;
        Overlay(part, "DIRT", mesh, DirtAt, dirt);
    }

    /// <summary>The dirt of a wheel model shows only while the model does (the tyre sets switch them).</summary>
    static void Follow(MeshRenderer model, GameObject dirt) => dirt.AddComponent<ShownWith>().model = model;

    /// <summary>A copy of a mesh pushed out along its normals, in white, with each face's picture laid across it flat.</summary>
    static GameObject Overlay(Transform parent, string name, Mesh source, float grow, Material material)
    {
        if (!overlays.TryGetValue((source, grow), out var mesh))
        {
            int n = source.vertices.Length;
            mesh = new Mesh
            {
                name = source.name + "_" + name,
                vertices = new Vector3[n],
                normals = (Vector3[])source.normals.Clone(),
                uv = new Vector2[n],
                colors = Enumerable.Repeat(Color.white, n).ToArray(),
                triangles = (int[])source.triangles.Clone(),
            };
            for (int i = 0; i < n; i++)
            {
                var p = source.vertices[i];
                var nrm = i < source.normals.Length ? source.normals[i] : Vector3.UnitY;
                mesh.vertices[i] = p + nrm * grow;
                var a = Vector3.Abs(nrm);
                // two metres of picture per repeat
                mesh.uv[i] = (a.X >= a.Y && a.X >= a.Z ? new Vector2(p.Z, p.Y) : a.Z >= a.Y ? new Vector2(p.X, p.Y) : new Vector2(p.X, p.Z)) * 0.5f;
            }
            mesh.MarkChanged();
            overlays[(source, grow)] = mesh;
        }
        return ModelParts.Attach(parent, name, mesh, material);
    }

    /// <summary>A 3D skin's add-on part, hidden until the skin is applied.</summary>
    static GameObject SkinPart(Transform model, int i)
    {
        var b = new MeshBuilder();
        var dark = new Color(0.12f, 0.12f, 0.13f);
        var chrome = new Color(0.75f, 0.77f, 0.8f);
        switch (i)
        {
            case 0: b.Box(new Vector3(0, 3.75f, 2.4f), new Vector3(2.3f, 0.5f, 0.9f), dark); break;                   // roof spoiler
            case 1:                                                                                                  // bull bar
                b.Box(new Vector3(0, 1.45f, 4.05f), new Vector3(2.3f, 0.1f, 0.1f), chrome);
                b.Box(new Vector3(-0.9f, 1.7f, 4.05f), new Vector3(0.1f, 0.8f, 0.1f), chrome);
                b.Box(new Vector3(0.9f, 1.7f, 4.05f), new Vector3(0.1f, 0.8f, 0.1f), chrome);
                break;
            case 2: b.Box(new Vector3(0, 3.55f, 3.4f), new Vector3(1.8f, 0.14f, 0.2f), chrome); break;               // roof lamp bar
            case 3:                                                                                                  // side skirts
                b.Box(new Vector3(-1.22f, 1.25f, 0.4f), new Vector3(0.05f, 0.35f, 2.6f), dark);
                b.Box(new Vector3(1.22f, 1.25f, 0.4f), new Vector3(0.05f, 0.35f, 2.6f), dark);
                break;
            default: b.Box(new Vector3(0, 3.32f, 3.92f), new Vector3(2.2f, 0.1f, 0.35f), dark); break;              // sun visor
        }
        var go = ModelParts.Attach(model, "SKIN_3D_OBJ" + (i + 1), b.Build("korda_skin3d_" + (i + 1)), ModelParts.Painted("korda_skin3d"));
        go.SetActive(false);
        return go;
    }

    /// <summary>Drops running down the outside of the windscreen, on one half of it.</summary>
    static GameObject Drops(Transform truck, string name, float x)
    {
        var go = new GameObject(name);
        go.transform.SetParent(truck, false);
        go.transform.localPosition = new Vector3(x, 3.2f, 3.86f);
        go.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        var p = go.AddComponent<ParticleSystem>();
        p.emissionRate = 14f;
        p.maxParticles = 30;
        p.startLifetime = 1.2f;
        p.startSpeed = 0.5f;
        p.startSize = 0.025f;
        p.startColor = new Color(0.8f, 0.88f, 1f, 0.7f);
        p.shapeBox = new Vector3(0.9f, 0.02f, 0.02f);
        p.spreadAngle = 3f;
        p.gravityModifier = 0.05f;
        go.SetActive(false);
        return go;
    }
}
