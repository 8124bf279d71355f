using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The career's own parts of the driving display: the pause button, the reputation bar and the save indicator.</summary>
public static class HudPanels
{
    /// <summary>The reputation bar's top edge, under the job panel at the top middle.</summary>
    public const float ReputationTop = 180f;

    public static Button PauseButton(Transform display)
    {
        var b = UiFactory.Button("PAUSE_BUTTON", display, "II", new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(64f, 64f), 30);
        b.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.75f);
        return b;
    }

    /// <summary>
    /// "RESPECT_UI": the reputation title ("RESPECT_UI_TEXT") over a bar ("RESPECT_UI_POLOSA", filled from the
    /// left) between the law's icon ("RESP_POLICE") and the bandit's ("RESP_BANDIT"). Hidden until the career
    /// tick shows it; it hides itself a few seconds later.
    /// </summary>
    public static GameObject ReputationBar(Transform display, Func<GameObject, GameObject> keep)
    {
        // below the job panel (it ends 170 units down) and clear of the columns at both sides, never over them
        var panel = UiFactory.Image("RESPECT_UI", display, new Vector2(0.5f, 0f), new Vector2(0f, ReputationTop), new Vector2(560f, 92f),
            new Color(0f, 0f, 0f, 0.55f));
        panel.raycastTarget = false;
        var title = UiFactory.Text("RESPECT_UI_TEXT", panel.transform, "", 26, Color.white);
        title.fontStyle = FontStyle.Bold;
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(500f, 36f));
        keep(title.gameObject);

        var track = UiFactory.Image("RESPECT_TRACK", panel.transform, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(300f, 22f),
            new Color(0.2f, 0.2f, 0.2f, 0.9f));
        track.raycastTarget = false;
        var fill = UiFactory.Panel("RESPECT_UI_POLOSA", track.transform, new Color(0.9f, 0.3f, 0.15f, 1f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.raycastTarget = false;
        keep(fill.gameObject);

        keep(Icon("RESP_POLICE", panel.transform, L("ЗАКОН", "LAW"), new Vector2(0f, 1f), new Vector2(12f, -8f)));
        keep(Icon("RESP_BANDIT", panel.transform, L("КРИМИНАЛ", "CRIME"), new Vector2(1f, 1f), new Vector2(-12f, -8f)));

        panel.gameObject.AddComponent<HideAfter>().seconds = 5f;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    static GameObject Icon(string name, Transform parent, string label, Vector2 anchor, Vector2 at)
    {
        // wide enough for the longer word of the two languages at this size
        var icon = UiFactory.Image(name, parent, anchor, at, new Vector2(120f, 34f), new Color(1f, 1f, 1f, 0.8f));
        icon.raycastTarget = false;
        var t = UiFactory.Text("Text", icon.transform, label, 16, UiFactory.DarkText);
        t.fontStyle = FontStyle.Bold;
        return icon.gameObject;
    }

    /// <summary>"SAVE_GAME_OBJ": a small notice while the career is saved; it hides itself.</summary>
    public static GameObject SaveIndicator(Transform display)
    {
        var panel = UiFactory.Image("SAVE_GAME_OBJ", display, new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(220f, 44f),
            new Color(0f, 0f, 0f, 0.55f));
        panel.raycastTarget = false;
        UiFactory.Text("Text", panel.transform, L("СОХРАНЕНИЕ...", "SAVING..."), 22, Color.white);
        panel.gameObject.AddComponent<Core.Helpers.AUTO_HIDE_MSG>().SAVE = true;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
