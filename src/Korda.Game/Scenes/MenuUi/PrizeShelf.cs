using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Menu;
using Korda.Game.Modes;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;
using Vector2 = System.Numerics.Vector2;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The trophy shelves and the season cups in the menu: three shelf units on the room's walls, one before each
/// place of the prize-shelf view, with a shelf place per mode and season (a pale outline of a cup, hidden once
/// the cup stands there) and the mode's name; the three cup templates, kept out of the scene (tag "KUBOK"); the
/// prize-shelf entry beside the main panel, the shelf's own panel and the cup window.
/// </summary>
public static class PrizeShelf
{
    /// <summary>Which modes each view's shelf unit holds, from the top board down.</summary>
    static readonly SideMode[][] Units = [[SideMode.Parking, SideMode.Rally], [SideMode.Racing, SideMode.Climb], [SideMode.Traffic]];

    static readonly Dictionary<SideMode, (string rus, string eng)> Words = new()
    {
        [SideMode.Parking] = ("Парковка", "Parking"),
        [SideMode.Rally] = ("Ралли", "Rally"),
        [SideMode.Racing] = ("Гонки", "Racing"),
        [SideMode.Climb] = ("Восхождение", "Climbing"),
        [SideMode.Traffic] = ("Трафик", "Traffic"),
    };

    /// <summary>Metres from the view to its shelf unit, and between the cups of a board.</summary>
    const float Reach = 4.5f, CupSpacing = 1.05f;

    static readonly Color Oak = new(0.36f, 0.24f, 0.13f), Backing = new(0.14f, 0.10f, 0.07f);

    public static void Build(Transform canvas, MENU_MANAGER m, ModeSprites sprites)
    {
        Room(m);
        Entry(canvas, m);
        Panel(canvas, m);
        CupWindow(canvas, m, sprites);
    }

    static void Room(MENU_MANAGER m)
    {
        var material = ModelParts.Painted("trophy_shelf");
        var ghost = new Material("trophy_place", new Color(1f, 1f, 1f, 0.22f)) { transparent = true };
        var place = CupMesh("trophy_place", new Color(0.75f, 0.78f, 0.82f));
        var root = new GameObject("TROPHY_SHELVES");
        // the labels are drawn over the picture, so they show only while the shelf view is open
        var labels = new GameObject("SHELF_LABELS");
        labels.transform.SetParent(root.transform, false);
        labels.SetActive(false);
        m.SHELF_LABELS = labels;
        for (int view = 0; view < Units.Length; view++)
        {
            var (eye, yaw) = MENU_MANAGER.PrizePositions[view];
            var turn = Rotation.Euler(0f, yaw, 0f);
            var forward = Vector3.Transform(Vector3.UnitZ, turn);
            var right = Vector3.Transform(Vector3.UnitX, turn);
            var centre = new Vector3(eye.X, 0f, eye.Z) + forward * Reach;
            var unit = new GameObject("SHELF_" + view);
            unit.transform.SetParent(root.transform, false);

            var modes = Units[view];
            float[] boards = modes.Length == 2 ? [2.95f, 1.95f] : [2.45f];
            var b = new MeshBuilder();
            b.Box(centre + forward * 0.32f + new Vector3(0, 2.45f, 0), Along(right, forward, 3.7f, 2.5f, 0.08f), Backing);
            foreach (float y in boards) b.Box(centre + new Vector3(0, y - 0.03f, 0), Along(right, forward, 3.7f, 0.06f, 0.6f), Oak);
            foreach (float side in new[] { -1.88f, 1.88f }) b.Box(centre + right * side + new Vector3(0, 2.45f, 0), Along(right, forward, 0.08f, 2.5f, 0.6f), Oak);
            ModelParts.Attach(unit.transform, "SHELF", b.Build("trophy_shelf_" + view), material);

            for (int row = 0; row < modes.Length; row++)
            {
                var mode = modes[row];
                var places = m.ShelfOf(mode);
                for (int season = 1; season <= 3; season++)
                {
                    var spot = ModelParts.Attach(unit.transform, mode.ToString().ToUpperInvariant() + "_KUBOK_" + season, place, ghost);
                    spot.transform.position = centre + right * ((season - 2) * CupSpacing) + new Vector3(0, boards[row], 0);
                    spot.transform.rotation = Rotation.Euler(0f, yaw + 180f, 0f);
                    places.Add(spot);
                }
                var label = new GameObject("SHELF_LABEL");
                label.transform.SetParent(labels.transform, false);
                label.transform.position = centre - forward * 0.25f + new Vector3(0, boards[row] + 0.68f, 0);
                var text = label.AddComponent<WorldText>();
                text.characterSize = 0.16f;
                text.color = new Color(1f, 0.86f, 0.5f);
                text.bold = true;
                text.maxDistance = 6f;
                var words = label.AddComponent<BilingualText>();
                (words.RUS, words.ENG) = Words[mode];
            }
        }

        m.GOLD_KUBOK_PREFAB = Template("GOLD_KUBOK", ModeSprites.GoldColor, material);
        m.SILVER_KUBOK_PREFAB = Template("SILVER_KUBOK", ModeSprites.SilverColor, material);
        m.BRONZE_KUBOK_PREFAB = Template("BRONZE_KUBOK", ModeSprites.BronzeColor, material);
    }

    /// <summary>A box's size given along the shelf (right), up and into the wall (forward).</summary>
    static Vector3 Along(Vector3 right, Vector3 forward, float width, float height, float depth)
    {
        var w = right * width + forward * depth;
        return new Vector3(MathF.Abs(w.X), height, MathF.Abs(w.Z));
    }

    /// <summary>A cup template: kept out of the scene, copied onto the shelves; it and its copies carry the tag "KUBOK".</summary>
    static GameObject Template(string name, Color color, Material material)
    {
        var template = GameObject.Template(name);
        template.tag = MENU_MANAGER.CupTag;
        ModelParts.Attach(template.transform, "CUP", CupMesh(name.ToLowerInvariant(), color), material);
        return template;
    }

    /// <summary>A cup standing on its base at the origin, about half a metre tall.</summary>
    public static Mesh CupMesh(string name, Color c)
    {
        var dark = (c * 0.75f) with { a = 1f };
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.035f, 0), new Vector3(0.26f, 0.07f, 0.26f), new Color(0.18f, 0.12f, 0.08f));
        b.Cylinder(new Vector3(0, 0.09f, 0), 0.09f, 0.04f, 1, 12, dark);
        b.Cylinder(new Vector3(0, 0.19f, 0), 0.035f, 0.16f, 1, 10, c);
        b.Cylinder(new Vector3(0, 0.29f, 0), 0.12f, 0.06f, 1, 14, c);
        b.Cylinder(new Vector3(0, 0.40f, 0), 0.17f, 0.17f, 1, 16, c, dark);
        foreach (float x in new[] { -0.2f, 0.2f }) b.Box(new Vector3(x, 0.40f, 0), new Vector3(0.05f, 0.14f, 0.035f), dark);
        return b.Build(name);
    }

    /// <summary>The prize-shelf entry, shown beside the main panel.</summary>
    static void Entry(Transform canvas, MENU_MANAGER m)
    {
        var entry = Page("PRIZES", canvas, active: true);
        var open = Button("OPEN_PRIZES", entry.transform, "Полка трофеев", "Trophy shelf", TopRight, V(-48, 630), V(300, 54), (m, nameof(MENU_MANAGER.OPEN_PRIZES)));
        var follow = entry.AddComponent<ShownWith>();
        follow.content = open.gameObject;
        follow.panel = m.MAIN_MENU_UI;
        m.PRIZES = entry;
    }

    static void Panel(Transform canvas, MENU_MANAGER m)
    {
        var page = Page("PRIZES_UI", canvas);
        var top = Box("TOP", page.transform, Top, V(0, 24), V(520, 64)).transform;
        Label("TITLE", top, "Полка трофеев", "Trophy shelf", Center, V(0, 2), V(480, 56), 30, TextAnchor.MiddleCenter, Amber, bold: true);
        var bar = Box("BAR", page.transform, Bottom, V(0, -24), V(760, 84)).transform;
        var prev = Button("PREV_PRIZE", bar, "< Назад", "< Previous", Left, V(20, 4), V(200, 54), (m, nameof(MENU_MANAGER.PREV_PRIZE)));
        var close = MainButton("CLOSE_PRIZES", bar, "Выйти", "Leave", Center, V(0, 4), V(260, 54), (m, nameof(MENU_MANAGER.CLOSE_PRIZES)));
        var next = Button("NEXT_PRIZE", bar, "Дальше >", "Next >", Right, V(-20, 4), V(200, 54), (m, nameof(MENU_MANAGER.NEXT_PRIZE)));
        Focus(page, next, close, prev, close);
        m.PRIZES_UI = page;
    }

    static void CupWindow(Transform canvas, MENU_MANAGER m, ModeSprites sprites)
    {
        var (page, box) = Window("KUBOK_UI", canvas, V(800, 480), "Новый кубок!", "A new cup!");
        m.KUBOK_MEDAL_1 = CupImage("KUBOK_MEDAL_1", box, V(-200, 96), 120);
        m.KUBOK_MEDAL_2 = CupImage("KUBOK_MEDAL_2", box, V(0, 76), 160);
        m.KUBOK_MEDAL_3 = CupImage("KUBOK_MEDAL_3", box, V(200, 96), 120);
        m.KUBOK_TEXT = Value("KUBOK_TEXT", box, Top, V(0, 252), V(720, 120), 24, TextAnchor.UpperCenter);
        m.KUBOK_TEXT.wrap = true;
        var close = MainButton("CLOSE_KUBOK", box, "Отлично!", "Great!", Bottom, V(0, -28), V(300, 56), (m, nameof(MENU_MANAGER.CLOSE_KUBOK)));
        Focus(page, close, close);
        m.GOLD_KUB = sprites.GoldCup;
        m.SILVER_KUB = sprites.SilverCup;
        m.BRONZE_KUB = sprites.BronzeCup;
        m.KUBOK_UI = page;
    }

    static Image CupImage(string name, Transform box, Vector2 at, float size)
    {
        var image = UiFactory.Image(name, box, Top, at, V(size, size));
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }
}
