/*
 * Builds the whole menu scene in code when MenuRoom.Build is called, then hands the pieces over in
 * two ways: some are stored on the MENU_MANAGER passed in, and the views and backdrops come back
 * as a MenuViews record. Build sets the lighting first, then has Shell, Lamps, Dressing,
 * TruckModel, Shadow and PuzzleFrame add geometry, and View and Lit add cameras and lights. Most
 * helpers gather boxes in a MeshBuilder and attach the result as one mesh with a material. The
 * room object stays at the origin, so positions under it read as world positions, and the parts of
 * a view that must vanish together share a parent.
 */
using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Effects;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The menu's room: a garage bay with the KORDA on the floor, the wallpapered walls, a workbench, tyres, drums,
/// shelves and a rolling door (the trophy shelves: PrizeShelf), ceiling lamps, and the three views (two room views that take turns, the prize
/// shelf) with their blur, vintage and film-noise effects and their fade-ins. The truck is a model only: no
/// body, no wheels that drive.
/// </summary>
public static class MenuRoom
{
    /// <summary>
    /// The room is centred on the origin: 18 wide, 22 deep, 6 high, with the floor's top at y = 0.
    /// Shell and Lamps derive their positions from these, but the bench, shelves, frame and cameras
    /// use plain numbers chosen for this size, so a change here moves the walls and leaves those
    /// where they are.
    /// </summary>
    public const float HalfWidth = 9f, HalfDepth = 11f, Height = 6f;

    static readonly Color Concrete = new(0.40f, 0.40f, 0.39f), Steel = new(0.20f, 0.21f, 0.23f), Wood = new(0.47f, 0.33f, 0.19f),
        Rubber = new(0.07f, 0.07f, 0.08f), Safety = new(0.85f, 0.66f, 0.10f), Lamp = new(1f, 0.95f, 0.82f);

    /// <summary>
    /// Expects a manager whose fields it may overwrite, and creates a fresh set of objects on each
    /// call. The scene starts on view 1: view 2 has its camera off, and the prize shelf and garage
    /// view are inactive.
    /// </summary>
    public static MenuViews Build(MENU_MANAGER manager)
    {
        RenderSettings.ambientLight = new Color(0.34f, 0.35f, 0.38f);
        RenderSettings.fog = false;
        var sun = new GameObject("SUN").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.intensity = 0.55f;
        sun.color = new Color(1f, 0.96f, 0.9f);
        sun.transform.rotation = Rotation.Euler(58f, -35f, 0f);
        RenderSettings.sun = sun;

        var room = new GameObject("MENU_ROOM");
        var material = ModelParts.Painted("menu_room");
        // Shell also takes the manager because it fills GARAGE_TEXTURE and GARAGE_MATERIAL, which
        // the walls need.
        Shell(room.transform, material, manager);
        Lamps(room.transform, material);

        // Holds the workshop things and SHADOW2, so switching this one object hides both. The
        // shell, truck, ceiling lamps and picture frame hang on the room itself and stay visible.
        var mainBackground = new GameObject("MAIN_BACKGROUND");
        mainBackground.transform.SetParent(room.transform, false);
        Dressing(mainBackground.transform, material);

        var truck = TruckModel(room.transform);
        // Lies at y = 0.02, above the painted floor lines whose tops reach 0.01, so the surfaces
        // do not share a plane and flicker.
        manager.SHADOW = Shadow(room.transform, "SHADOW", new Vector3(0, 0.02f, 0.1f), new Vector2(3.2f, 8.4f));
        // Covers x 5.6 to 8.2 and z -5.4 to -3.4, the patch under the three drums that Dressing
        // places. Moving the drums means moving this too.
        manager.SHADOW2 = Shadow(mainBackground.transform, "SHADOW2", new Vector3(6.9f, 0.02f, -4.4f), new Vector2(2.6f, 2.0f));
        manager.FRAME = PuzzleFrame(room.transform, material);

        // view dressing: a warm lamp over the bench for view 1, light from the door for view 2
        manager.CAMERA_1_EFFECT = Lit("CAMERA_1_EFFECT", new Vector3(-3f, 4.2f, -9.5f), new Color(1f, 0.78f, 0.5f), 1.1f, 12f);
        manager.CAMERA_2_EFFECT = Lit("CAMERA_2_EFFECT", new Vector3(0f, 3.5f, 9.8f), new Color(0.75f, 0.85f, 1f), 0.9f, 14f);
        // Off at the start because its partner, view 2, is not the view being drawn.
        manager.CAMERA_2_EFFECT.SetActive(false);

        // The last number is the camera depth: the second room view has 0, this one 1, the prize
        // shelf 2 and the garage 3, so each view has its own rank.
        var view1 = View("CAMERA_1", new Vector3(-6.8f, 2.6f, 9.4f), new Vector3(1.6f, 1.7f, 0.6f), 55f, 1f, out var blur);
        var view2 = View("CAMERA_2", new Vector3(7.4f, 4.3f, -8.2f), new Vector3(0.6f, 1.4f, 1.2f), 55f, 0f, out var blur2);
        // Only the camera and the fader are switched off here, not the object, so view 2 comes on
        // by enabling these two components. The prize shelf below is switched as a whole object
        // instead.
        view2.GetComponent<Camera>()!.enabled = false;
        view2.GetComponent<ScreenFader2>()!.enabled = false;
        var prizes = View("CAMERA_3", new Vector3(-3.5f, 2.4f, 2.0f), new Vector3(-8.8f, 2.3f, 2.0f), 50f, 2f, out _);
        prizes.SetActive(false);

        var garageBackground = new GameObject("GARAGE_BACKGROUND");
        garageBackground.transform.SetParent(room.transform, false);
        var garage = View("CAMERA_GARAGE", new Vector3(-6.6f, 1.9f, 3.6f), new Vector3(-0.4f, 1.7f, 0.2f), 50f, 3f, out _);
        // The camera was placed in world coordinates, so the parent is set with the world pose
        // kept. From here on it follows the garage backdrop on and off.
        garage.transform.SetParent(garageBackground.transform, true);
        var turntable = new MeshBuilder().Cylinder(new Vector3(0, 0.03f, 0.1f), 4.6f, 0.06f, 1, 24, new Color(0.22f, 0.23f, 0.25f));
        ModelParts.Attach(garageBackground.transform, "TURNTABLE", turntable.Build("turntable"), material);
        // The camera was parented first, so the turntable would be child 1. This makes it child 0,
        // with the lamps added after it. The lookup goes by name and must match the name given to
        // Attach.
        garageBackground.transform.Find("TURNTABLE")!.SetSiblingIndex(0);
        Lit("GARAGE_LAMP_L", new Vector3(-4.5f, 4.5f, 4.5f), Color.white, 1.3f, 14f).transform.SetParent(garageBackground.transform, true);
        Lit("GARAGE_LAMP_R", new Vector3(4.5f, 4.5f, -3f), new Color(1f, 0.9f, 0.8f), 1.0f, 14f).transform.SetParent(garageBackground.transform, true);
        // Comes after the garage's camera, turntable and lamps are parented, so one switch turns
        // all of them off.
        garageBackground.SetActive(false);
        _ = truck;

        manager.CAMERA_1 = view1;
        manager.CAMERA_2 = view2;
        manager.CAMERA_3 = prizes;
        manager.BLUR = blur;
        manager.BLUR2 = blur2;
        // The garage camera and both backdrops are handed out only here; the manager gets no
        // reference to them. The blurs of the prize and garage views are not passed on at all.
        return new MenuViews(view1, view2, prizes, garage, mainBackground, garageBackground, blur, blur2);
    }

    /// <summary>A camera tagged as the main one, with a fade-in and the effects the settings switch on (all off).</summary>
    static GameObject View(string name, Vector3 at, Vector3 lookAt, float fov, float depth, out BlurEffect blur)
    {
        // All the views carry the same tag, so a lookup by tag cannot tell them apart. Code that
        // needs a certain view should use the references Build hands out.
        var go = new GameObject(name) { tag = "MainCamera" };
        // The position must be set before LookAt, since the direction is worked out from where the
        // object stands.
        go.transform.position = at;
        go.transform.LookAt(lookAt);
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        cam.nearClipPlane = 0.1f;
        // The longest diagonal of the room is about 29, so 80 keeps every corner in range from any
        // place inside it.
        cam.farClipPlane = 80f;
        cam.depth = depth;
        cam.backgroundColor = new Color(0.05f, 0.05f, 0.06f);
        // Left enabled, so a view fades in unless the caller turns the fader off, as Build does
        // for view 2.
        var fade = go.AddComponent<ScreenFader2>();
        fade.fadeSpeed = 1.2f;
        // Size and iterations are set while the effect is off, so switching it on needs nothing
        // but enabled.
        blur = go.AddComponent<BlurEffect>();
        blur.blurSize = BlurEffect.MaxSize;
        blur.iterations = 3;
        blur.enabled = false;
        go.AddComponent<VintageEffect>().enabled = false;
        go.AddComponent<FilmNoiseEffect>().enabled = false;
        return go;
    }

    /// <summary>Floor, walls with the wallpaper, ceiling and the rolling door.</summary>
    static void Shell(Transform room, Material material, MENU_MANAGER manager)
    {
        var b = new MeshBuilder();
        // The centre is half the thickness below zero, which puts the top face at exactly y = 0,
        // where wheels, drums and legs stand.
        b.Box(new Vector3(0, -0.1f, 0), new Vector3(HalfWidth * 2, 0.2f, HalfDepth * 2), Concrete);
        // the truck's bay: painted lines and a drain
        foreach (float x in new[] { -2.6f, 2.6f }) b.Box(new Vector3(x, 0.005f, 0), new Vector3(0.14f, 0.01f, 12f), Safety);
        // Closes the bay at the end away from the door. Its width is 2 × 2.6 between the line
        // centres plus one line width of 0.14, giving 5.34, so it ends flush with their outer
        // edges.
        b.Box(new Vector3(0, 0.005f, -6.0f), new Vector3(5.34f, 0.01f, 0.14f), Safety);
        b.Box(new Vector3(0, 0.004f, 6.8f), new Vector3(1.4f, 0.01f, 0.5f), new Color(0.16f, 0.16f, 0.17f));
        b.Box(new Vector3(0, Height + 0.1f, 0), new Vector3(HalfWidth * 2, 0.2f, HalfDepth * 2), new Color(0.22f, 0.22f, 0.23f));
        // Gives five beams, at z -9, -4.5, 0, 4.5 and 9. The step is exact in binary, so the last
        // one is not lost to rounding.
        for (float z = -9f; z <= 9f; z += 4.5f) b.Box(new Vector3(0, Height - 0.25f, z), new Vector3(HalfWidth * 2, 0.35f, 0.25f), Steel);
        // skirting and the rolling door in the wall before the truck
        foreach (float x in new[] { -HalfWidth + 0.05f, HalfWidth - 0.05f }) b.Box(new Vector3(x, 0.25f, 0), new Vector3(0.1f, 0.5f, HalfDepth * 2), Steel);
        // Sixteen slats 0.26 high at a pitch of 0.29 leave gaps of 0.03. The top slat is centred
        // at 0.2 + 15 × 0.29 = 4.55 and ends at 4.68, just under the 4.8 posts.
        for (int i = 0; i < 16; i++)
            b.Box(new Vector3(0, 0.2f + i * 0.29f, HalfDepth - 0.08f), new Vector3(4.6f, 0.26f, 0.08f), new Color(0.55f, 0.57f, 0.58f));
        b.Box(new Vector3(-2.45f, 2.4f, HalfDepth - 0.1f), new Vector3(0.2f, 4.8f, 0.2f), Safety);
        b.Box(new Vector3(2.45f, 2.4f, HalfDepth - 0.1f), new Vector3(0.2f, 4.8f, 0.2f), Safety);
        ModelParts.Attach(room, "SHELL", b.Build("menu_shell"), material);

        // The list index is the design number, and the walls start with design 0. The material has
        // to exist before the Wall calls below, which all receive this same instance.
        manager.GARAGE_TEXTURE = MenuWallpapers.All();
        manager.GARAGE_MATERIAL = new Material("garage_wall", Color.white) { mainTexture = manager.GARAGE_TEXTURE[0] };
        var walls = new GameObject("WALLS");
        walls.transform.SetParent(room, false);
        // The four calls go round the room, each starting at the corner where the one before
        // ended. A corner is therefore the right edge (u = 1) of one picture and the left edge (u
        // = 0) of the next.
        Wall(walls.transform, "WALL_BACK", new Vector3(-HalfWidth, 0, -HalfDepth), new Vector3(HalfWidth, 0, -HalfDepth), manager.GARAGE_MATERIAL);
        Wall(walls.transform, "WALL_RIGHT", new Vector3(HalfWidth, 0, -HalfDepth), new Vector3(HalfWidth, 0, HalfDepth), manager.GARAGE_MATERIAL);
        Wall(walls.transform, "WALL_FRONT", new Vector3(HalfWidth, 0, HalfDepth), new Vector3(-HalfWidth, 0, HalfDepth), manager.GARAGE_MATERIAL);
        Wall(walls.transform, "WALL_LEFT", new Vector3(-HalfWidth, 0, HalfDepth), new Vector3(-HalfWidth, 0, -HalfDepth), manager.GARAGE_MATERIAL);
    }

    /// <summary>A wall from one floor corner to the next, its picture facing the room's middle, the wallpaper once across.</summary>
    static void Wall(Transform parent, string name, Vector3 from, Vector3 to, Material material)
    {
        var up = new Vector3(0, Height, 0);
        // The direction from the wall's middle back to the origin. It works because the room is
        // centred there: the back wall's middle is (0, 0, -11), which gives (0, 0, 11). A wall
        // through the origin would give no direction.
        var inward = -new Vector3((from.X + to.X) * 0.5f, 0, (from.Z + to.Z) * 0.5f);
        var b = new MeshBuilder();
        b.TriangleFacing(from, to, to + up, inward, Color.white);
        b.TriangleFacing(from, to + up, from + up, inward, Color.white);
        // Built before the texture coordinates are made, so they can be computed from the finished
        // vertices, whatever their order or number.
        var mesh = b.Build(name);
        var along = to - from;
        float length = along.Length();
        // Needs two different corners, as a length of zero would divide by zero.
        var dir = along / length;
        var uv = new Vector2[mesh.vertices.Length];
        for (int i = 0; i < uv.Length; i++)
        {
            // The dot product is the distance along the wall, which height does not affect. On the
            // back wall the first floor corner gets (0, 1) and the far ceiling corner (1, 0). The
            // picture spans any length once, so it is stretched more on the 22-long side walls
            // than on the 18-long ones.
            var v = mesh.vertices[i];
            uv[i] = new Vector2(Vector3.Dot(v - from, dir) / length, 1f - v.Y / Height);
        }
        mesh.uv = uv;
        // The coordinates were written after Build, so the mesh has to be told before it is used.
        mesh.MarkChanged();
        ModelParts.Attach(parent, name, mesh, material);
    }

    static void Lamps(Transform room, Material material)
    {
        // Collects the four steel housings into one mesh, attached after the loop. The tubes stay
        // separate because they use the unlit glow material. Lamps at z = ±5 hang clear of the
        // beams at ±4.5.
        var b = new MeshBuilder();
        var glow = new Material("menu_lamp", Lamp) { unlit = true };
        foreach (var (x, z) in new[] { (-4f, -5f), (4f, -5f), (-4f, 5f), (4f, 5f) })
        {
            b.Box(new Vector3(x, Height - 0.1f, z), new Vector3(1.6f, 0.12f, 0.4f), Steel);
            var tube = ModelParts.Attach(room, "LAMP_TUBE", new MeshBuilder().Box(new Vector3(x, Height - 0.19f, z), new Vector3(1.4f, 0.06f, 0.18f), Color.white).Build("lamp_tube"), glow);
            // The tube stands for the light source, so it should not throw a shadow of its own.
            tube.GetComponent<MeshRenderer>()!.castShadows = false;
            Lit("CEILING_LAMP", new Vector3(x, Height - 0.6f, z), Lamp, 0.75f, 11f).transform.SetParent(room, true);
        }
        ModelParts.Attach(room, "LAMP_FIXTURES", b.Build("lamp_fixtures"), material);
    }

    /// <summary>The workshop things along the walls; hidden in the garage view.</summary>
    static void Dressing(Transform parent, Material material)
    {
        var b = new MeshBuilder();
        // workbench and tool board on the back wall
        b.Box(new Vector3(-3f, 0.95f, -10.2f), new Vector3(4.2f, 0.12f, 1.1f), Wood);
        // Legs are 0.9 high from the floor and reach just into the bench top, whose underside is
        // at 0.89.
        foreach (float x in new[] { -4.9f, -1.1f })
            foreach (float z in new[] { -10.6f, -9.8f }) b.Box(new Vector3(x, 0.45f, z), new Vector3(0.1f, 0.9f, 0.1f), Steel);
        b.Box(new Vector3(-3f, 0.25f, -10.2f), new Vector3(3.9f, 0.06f, 0.9f), Steel);
        b.Box(new Vector3(-3f, 2.5f, -10.92f), new Vector3(3.8f, 1.8f, 0.06f), new Color(0.18f, 0.22f, 0.20f));
        // The remainders vary the row of tools without random numbers. Tool 5 hangs at x = -2.0, y
        // = 2.3 + 2 × 0.2 = 2.7 and is 0.7 long. All seven stay within the board, which spans y
        // 1.6 to 3.4.
        for (int i = 0; i < 7; i++)
            b.Box(new Vector3(-4.5f + i * 0.5f, 2.3f + (i % 3) * 0.2f, -10.86f), new Vector3(0.08f, 0.5f + (i % 2) * 0.2f, 0.05f), new Color(0.65f, 0.66f, 0.68f));
        b.Box(new Vector3(-2.0f, 1.15f, -10.1f), new Vector3(0.6f, 0.3f, 0.35f), new Color(0.70f, 0.12f, 0.10f));   // tool box
        // tyres stacked by the right wall, drums and a shelf with cans
        for (int i = 0; i < 4; i++) b.Cylinder(new Vector3(7.6f, 0.22f + i * 0.42f, 2.5f), 0.62f, 0.4f, 1, 14, Rubber, new Color(0.12f, 0.12f, 0.13f));
        // Tyres 0.4 high at a pitch of 0.42 leave a slit of 0.02, so the stack reads as single
        // tyres.
        for (int i = 0; i < 3; i++) b.Cylinder(new Vector3(6.3f, 0.22f + i * 0.42f, 4.0f), 0.62f, 0.4f, 1, 14, Rubber, new Color(0.12f, 0.12f, 0.13f));
        b.Cylinder(new Vector3(7.3f, 0.5f, -4.0f), 0.35f, 1.0f, 1, 12, new Color(0.62f, 0.14f, 0.10f));
        b.Cylinder(new Vector3(6.6f, 0.5f, -4.7f), 0.35f, 1.0f, 1, 12, new Color(0.14f, 0.30f, 0.58f));
        b.Cylinder(new Vector3(7.5f, 0.5f, -4.9f), 0.35f, 1.0f, 1, 12, new Color(0.62f, 0.14f, 0.10f));
        // Shelves at 0.8, 1.7 and 2.6. A can's centre is 0.18 above its shelf's centre: half a can
        // (0.15) plus half a board (0.03), so it rests on top. The colours alternate like a
        // chessboard.
        for (int level = 0; level < 3; level++)
        {
            b.Box(new Vector3(8.55f, 0.8f + level * 0.9f, -8.0f), new Vector3(0.8f, 0.06f, 3.0f), Steel);
            for (int c = 0; c < 5; c++)
                b.Box(new Vector3(8.5f, 0.98f + level * 0.9f, -9.2f + c * 0.6f), new Vector3(0.3f, 0.3f, 0.3f),
                    (c + level) % 2 == 0 ? new Color(0.75f, 0.55f, 0.12f) : new Color(0.3f, 0.45f, 0.35f));
        }
        foreach (float z in new[] { -9.45f, -6.55f }) b.Box(new Vector3(8.55f, 1.6f, z), new Vector3(0.06f, 3.2f, 0.06f), Steel);
        // an engine hoist in the back corner
        b.Box(new Vector3(-7.6f, 1.9f, -6.5f), new Vector3(0.14f, 3.8f, 0.14f), Safety);
        b.Box(new Vector3(-6.9f, 3.7f, -6.5f), new Vector3(1.6f, 0.14f, 0.14f), Safety);
        b.Box(new Vector3(-7.6f, 0.06f, -6.5f), new Vector3(1.2f, 0.12f, 1.2f), Steel);
        ModelParts.Attach(parent, "WORKSHOP", b.Build("menu_workshop"), material);
    }

    /// <summary>The KORDA as a model, a little turned towards view 1.</summary>
    static GameObject TruckModel(Transform parent)
    {
        var truck = new GameObject("MENU_TRUCK");
        truck.transform.SetParent(parent, false);
        truck.transform.localRotation = Rotation.Euler(0f, -14f, 0f);
        var painted = ModelParts.Painted("menu_korda");
        var paint = KordaTruckModel.Paint;
        // laid out as the career truck's model, so the garage's paint page puts the same look layers on it
        var model = new GameObject("MODEL");
        model.transform.SetParent(truck.transform, false);
        // The cab gets its own material, named by KordaTruck.PaintMaterial, while the trim,
        // chassis and body share one. The body takes the paint colour through its mesh instead.
        ModelParts.Attach(model.transform, "CAB", KordaTruckModel.CabShell(), new Material(KordaTruck.PaintMaterial, paint));
        ModelParts.Attach(model.transform, "CAB_TRIM", KordaTruckModel.CabTrim(), painted);
        ModelParts.Attach(model.transform, "GLASS", KordaTruckModel.Windows(), KordaTruckModel.CabGlass());
        ModelParts.Attach(model.transform, "CHASSIS", KordaTruckModel.Chassis(), painted);
        ModelParts.Attach(model.transform, "KUZOV", KordaTruckModel.FlatBody(paint), painted);
        // Two meshes serve six wheels: the front pair uses this one, and the four rear positions
        // use the wider one below.
        var wheel = WheelModel.Build(KordaTruck.WheelRadius, 0.4f, new Color(0.55f, 0.1f, 0.1f));
        var twin = WheelModel.Build(KordaTruck.WheelRadius, 0.6f, new Color(0.55f, 0.1f, 0.1f));
        foreach (var (x, z, mesh) in new[] { (-1.0f, 2.45f, wheel), (1.0f, 2.45f, wheel), (-0.95f, -1.6f, twin), (0.95f, -1.6f, twin), (-0.95f, -2.9f, twin), (0.95f, -2.9f, twin) })
        {
            // Wheels, plate and lamps hang on the truck, not on MODEL, so MODEL holds only the
            // five body parts. Raising a wheel by its radius makes it touch the floor.
            var w = ModelParts.Attach(truck.transform, "WHEEL", mesh, painted);
            w.transform.localPosition = new Vector3(x, KordaTruck.WheelRadius, z);
        }
        var plate = new MeshBuilder().Box(new Vector3(0, 0.85f, 4.03f), new Vector3(0.52f, 0.12f, 0.02f), new Color(0.92f, 0.92f, 0.9f)).Build("plate");
        ModelParts.Attach(truck.transform, "PLATE", plate, painted);
        var lamps = new MeshBuilder();
        foreach (float x in new[] { -0.85f, 0.85f }) lamps.Box(new Vector3(x, 1.5f, 3.88f), new Vector3(0.26f, 0.16f, 0.05f), new Color(1f, 0.96f, 0.8f));
        ModelParts.Attach(truck.transform, "HEAD_LIGHTS", lamps.Build("menu_head_lights"), new Material("menu_head_lights", Color.white) { unlit = true });
        return truck;
    }

    /// <summary>
    /// Draws a painted shadow: a flat rectangle facing up, centred on the given point, with size.X
    /// across and size.Y along z. A size of 3.2 by 8.4 at z = 0.1 covers x -1.6 to 1.6 and z -4.1
    /// to 4.3.
    /// </summary>
    static GameObject Shadow(Transform parent, string name, Vector3 at, Vector2 size)
    {
        var b = new MeshBuilder();
        var h = new Vector3(size.X * 0.5f, 0, size.Y * 0.5f);
        b.TriangleFacing(at + new Vector3(-h.X, 0, -h.Z), at + new Vector3(h.X, 0, -h.Z), at + new Vector3(h.X, 0, h.Z), Vector3.UnitY, Color.white);
        b.TriangleFacing(at + new Vector3(-h.X, 0, -h.Z), at + new Vector3(h.X, 0, h.Z), at + new Vector3(-h.X, 0, h.Z), Vector3.UnitY, Color.white);
        var go = ModelParts.Attach(parent, name, b.Build(name), new Material(name, new Color(0, 0, 0, 0.45f)) { transparent = true, unlit = true });
        // It imitates a shadow, so it must not cast one.
        go.GetComponent<MeshRenderer>()!.castShadows = false;
        return go;
    }

    /// <summary>The picture frame for the finished puzzle, over the workbench; shown by the menu's start.</summary>
    static GameObject PuzzleFrame(Transform parent, Material material)
    {
        var b = new MeshBuilder();
        // Frame, picture and the two colour blocks are stacked towards the room, with front faces
        // at z -10.905, -10.87 and -10.845, so each layer shows before the one behind.
        b.Box(new Vector3(2.2f, 3.0f, -10.93f), new Vector3(2.4f, 1.6f, 0.05f), new Color(0.40f, 0.26f, 0.10f));
        b.Box(new Vector3(2.2f, 3.0f, -10.89f), new Vector3(2.1f, 1.3f, 0.04f), new Color(0.25f, 0.45f, 0.60f));
        b.Box(new Vector3(1.8f, 2.8f, -10.86f), new Vector3(1.0f, 0.5f, 0.03f), KordaTruckModel.Paint);
        b.Box(new Vector3(2.6f, 3.3f, -10.86f), new Vector3(0.5f, 0.5f, 0.03f), new Color(0.95f, 0.8f, 0.3f));
        var frame = ModelParts.Attach(parent, "FRAME", b.Build("puzzle_frame"), material);
        frame.SetActive(false);
        return frame;
    }

    /// <summary>
    /// Makes a point light at a world position with no parent. Callers that want it to follow a
    /// backdrop parent it afterwards with the world pose kept; the two CAMERA_EFFECT lights stay at
    /// the top level.
    /// </summary>
    static GameObject Lit(string name, Vector3 at, Color color, float intensity, float range)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var l = go.AddComponent<Light>();
        l.type = LightType.Point;
        l.color = color;
        l.intensity = intensity;
        l.range = range;
        return go;
    }
}
