using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Services;

/// <summary>
/// The games service's achievements screen, over whatever scene is shown: every configured achievement with
/// its goal, the unlocked ones lit, and any unlocked identifier the game no longer lists. Closed by its button
/// ("ACHIEVEMENTS_CLOSE"), Escape or the gamepad's East button.
/// </summary>
public sealed class AchievementsScreen : Behaviour
{
    public const string ObjectName = "ACHIEVEMENTS_SCREEN";
    const float Width = 760, RowHeight = 64;

    public Button? closeButton;
    Selectable? previousFirst;

    /// <summary>The screen shown now, or null.</summary>
    public static AchievementsScreen? Current => GameObject.Find(ObjectName)?.GetComponent<AchievementsScreen>();

    /// <summary>Shows the screen, unless it is up already.</summary>
    public static void Show()
    {
        if (Current != null) return;
        var canvas = UiFactory.Canvas(ObjectName, 800);
        var screen = canvas.gameObject.AddComponent<AchievementsScreen>();
        screen.Build(canvas.gameObject.transform);
    }

    /// <summary>Closes the screen.</summary>
    public void Close() => Destroy(gameObject);

    void Build(Transform root)
    {
        Shield(root);
        var rows = Rows();
        float listHeight = Math.Min(rows.Count, 6) * RowHeight;
        var box = Box("BOX", root, Center, V(0, 0), V(Width, listHeight + 200));
        Title(box.transform, "Достижения", "Achievements", Width);
        int unlocked = rows.Count(r => r.unlocked);
        Value("COUNT", box.transform, Top, V(0, 66), V(Width - 48, 30), 20, TextAnchor.MiddleCenter, Pale).text =
            Lang.Pick($"Получено: {unlocked} из {rows.Count}", $"Unlocked: {unlocked} of {rows.Count}");

        var scroll = UiFactory.ScrollView("LIST", box.transform, Top, V(0, 104), V(Width - 48, listHeight), rows.Count * RowHeight);
        var content = scroll.content!.transform;
        for (int i = 0; i < rows.Count; i++)
        {
            var (id, title, goal, on) = rows[i];
            var row = UiFactory.Image("ROW_" + i, content, TopLeft, V(0, i * RowHeight), V(Width - 68, RowHeight - 6),
                on ? new Color(0.30f, 0.22f, 0.08f, 0.9f) : new Color(0.12f, 0.13f, 0.14f, 0.9f));
            row.rectTransform.anchorMax = V(1, 0);
            row.rectTransform.sizeDelta = V(0, RowHeight - 6);
            row.raycastTarget = false;
            UiFactory.Image("MARK", row.transform, Left, V(18, 0), V(26, 26), on ? Amber : new Color(0.3f, 0.3f, 0.32f)).raycastTarget = false;
            Value("NAME", row.transform, TopLeft, V(60, 6), V(560, 28), 22, TextAnchor.MiddleLeft, on ? Color.white : Pale, bold: on).text = title;
            Value("GOAL", row.transform, TopLeft, V(60, 32), V(560, 24), 17, TextAnchor.MiddleLeft, Pale).text = goal;
            _ = id;
        }
        // the list's own content starts at the top of the scroll view
        scroll.verticalNormalizedPosition = 1f;

        closeButton = MainButton("ACHIEVEMENTS_CLOSE", box.transform, "Закрыть", "Close", Bottom, V(0, -24), V(240, 54), (this, nameof(Close)));
        closeButton.navigation = NavigationMode.Explicit;   // the menu below keeps no selection while the screen is up
        var es = EventSystem.current;
        if (es != null)
        {
            previousFirst = es.firstSelected;
            es.firstSelected = closeButton;
            if (es.showSelection) es.SetSelected(closeButton);
        }
    }

    protected override void OnEnable() => PanelFocus.Modals++;

    protected override void OnDisable()
    {
        PanelFocus.Modals--;
        var es = EventSystem.current;
        if (es != null && es.firstSelected == closeButton) es.firstSelected = previousFirst;
    }

    List<(string id, string title, string goal, bool unlocked)> Rows()
    {
        var rows = new List<(string, string, string, bool)>();
        foreach (var a in AchievementIds.All)
            rows.Add((a.Id, Lang.Pick(a.TitleRu, a.TitleEn), Lang.Pick(a.GoalRu, a.GoalEn), GamesService.IsUnlocked(a.Id)));
        foreach (var id in GamesService.Unlocked)
            if (!AchievementIds.All.Any(a => a.Id == id)) rows.Add((id, id, "", true));
        return rows;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetGamepadButtonDown(GamepadButton.East)) Close();
    }
}
