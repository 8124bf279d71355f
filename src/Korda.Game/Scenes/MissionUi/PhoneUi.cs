using System.Numerics;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>
/// The in-game phone, canvas "MISSION_CANVAS": the phone's layer "PHONE_UI" with the phone and its screen "PHONE_SCREEN", where the
/// missions' pages and the stadium news "STADION_NEWS" are shown one at a time. Every page gives its button to
/// the keyboard and the gamepad when it opens, and takes Escape and the gamepad's B as that button too.
/// </summary>
public static class PhoneUi
{
    public const int SortingOrder = 12;
    static readonly Color Body = new(0.05f, 0.05f, 0.06f, 1f), Screen = new(0.88f, 0.9f, 0.93f, 1f);
    static readonly Color Head = new(0.12f, 0.3f, 0.55f, 1f), Bubble = new(1f, 1f, 1f, 1f), Ink = new(0.1f, 0.1f, 0.12f, 1f);
    static readonly Color Muted = new(0.35f, 0.38f, 0.42f, 1f);

    public sealed record Phone(Canvas Canvas, GameObject Root, Transform Screen);

    public static Phone Build()
    {
        var canvas = UiFactory.Canvas("MISSION_CANVAS", SortingOrder);
        // the phone's layer covers the whole screen, so nothing behind it takes a click while it is open
        var layer = UiFactory.Panel("PHONE_UI", canvas.transform, new Color(0f, 0f, 0f, 0.2f));
        var phone = UiFactory.Image("PHONE", layer.transform, CareerStyle.Centre, Vector2.Zero, new Vector2(400f, 640f), Body);
        var speaker = UiFactory.Image("SPEAKER", phone.transform, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(70f, 6f), new Color(0.2f, 0.2f, 0.22f, 1f));
        speaker.raycastTarget = false;
        var screen = UiFactory.Image("PHONE_SCREEN", phone.transform, CareerStyle.Centre, new Vector2(0f, -4f), new Vector2(364f, 572f), Screen);
        var bar = UiFactory.Image("STATUS_BAR", screen.transform, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(364f, 26f), new Color(0f, 0f, 0f, 0.75f));
        bar.raycastTarget = false;
        var status = UiFactory.Text("Text", bar.transform, "KORDA", 14, Color.white, TextAnchor.MiddleLeft);
        status.rectTransform.SetOffsets(new Vector2(12f, 0f), new Vector2(-12f, 0f));
        layer.gameObject.SetActive(false);
        return new Phone(canvas, layer.gameObject, screen.transform);
    }

    /// <summary>A page of the phone: who speaks, a line above, the message in a bubble, and one button at the bottom; hidden.</summary>
    public static (GameObject page, Button button) Page(string name, Transform screen, string caller, string line, string message,
        string buttonName, string buttonLabel)
    {
        var rect = UiFactory.Element(name, screen);
        rect.SetOffsets(new Vector2(0f, 26f), Vector2.Zero);
        var page = rect.transform;
        var head = UiFactory.Image("HEAD", page, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(364f, 64f), Head);
        head.raycastTarget = false;
        var who = UiFactory.Text("CALLER", head.transform, caller, 24, Color.white);
        who.fontStyle = FontStyle.Bold;
        var sub = UiFactory.Text("LINE", page, line, 16, Muted);
        sub.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 72f), new Vector2(330f, 24f));
        var bubble = UiFactory.Image("BUBBLE", page, new Vector2(0.5f, 0f), new Vector2(0f, 106f), new Vector2(324f, 230f), Bubble);
        bubble.raycastTarget = false;
        var text = UiFactory.Text("MESSAGE", bubble.transform, message, 20, Ink, TextAnchor.UpperLeft);
        text.rectTransform.SetOffsets(new Vector2(16f, 14f), new Vector2(-16f, -14f));
        var button = UiFactory.Button(buttonName, page, buttonLabel, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(300f, 58f), 24);
        // Enter or A presses the page's button; Escape or B too, as it is the page's way back
        MenuKit.Focus(rect.gameObject, button, button).selectAtOnce = true;
        rect.gameObject.SetActive(false);
        return (rect.gameObject, button);
    }

    /// <summary>The stadium news page and its close button.</summary>
    public static (GameObject page, Button close) StadiumNews(Transform screen)
    {
        var n = MissionPages.StadiumNews;
        return Page("STADION_NEWS", screen, L(n.CallerRu, n.CallerEn), L("Стадион", "The stadium"), L(n.TextRu, n.TextEn),
            "STADION_NEWS_CLOSE", L("ЗАКРЫТЬ", "CLOSE"));
    }

    /// <summary>
    /// A smaller second button on a page, above its main one: the offer's "later". Escape and B press it instead
    /// of the main button, and the arrows and the pad's d-pad move between the two.
    /// </summary>
    public static Button SecondButton(GameObject page, string name, string label)
    {
        var second = UiFactory.Button(name, page.transform, label, new Vector2(0.5f, 1f), new Vector2(0f, -94f), new Vector2(220f, 44f), 20);
        if (page.GetComponent<PanelFocus>() is { } focus)
        {
            focus.back = second;
            focus.others.Add(second);
        }
        return second;
    }
}
