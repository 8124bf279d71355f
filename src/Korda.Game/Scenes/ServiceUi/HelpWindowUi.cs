using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;
using static Korda.Game.Scenes.ServiceUi.ServiceWindowParts;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The window side of the snow map's help points ("Canvas/EVENTS/HELP_POINT"): the prompt "ENGINE_STOP_HELP" and
/// the window "HELP_UI" with the region's title, the page of needs (a line per quota column: the cargo kind and
/// its count against the need), the page of a region already helped, the page of a region just helped, and the
/// leave button.
/// </summary>
public static class HelpWindowUi
{
    /// <summary>The cargo categories of the quota columns 1 to 8 (category 9 is the eighth).</summary>
    static readonly int[] ColumnCategories = [1, 2, 3, 4, 5, 6, 7, 9];

    public static ServiceWindow Build(CareerSceneContext ctx)
    {
        var w = Holder(ctx, ServiceMembers.Help, "ENGINE_STOP_HELP");
        var win = Window(w, nameof(HELP_POINT.HELP_UI), new Vector2(720f, 540f), "");
        var title = Line(w, win, nameof(HELP_POINT.HELP_NAZVANIE_REGION), -222f, 24);
        title.color = CareerStyle.TitleColor;
        title.fontStyle = FontStyle.Bold;

        var need = Page(w, win, nameof(HELP_POINT.HELP_UI_NEED));
        Caption(need, "CAPTION", L("Региону нужны доставки:", "The region needs deliveries of:"), -170f, 22, CareerStyle.TitleColor);
        for (int i = 0; i < ColumnCategories.Length; i++)
        {
            float y = -130f + i * 34f;
            var (ru, en, _, _) = CargoWindows.Categories[ColumnCategories[i] - 1];
            var caption = Caption(need, "CAT" + i, L(ru, en), y, 20, Color.white);
            caption.alignment = TextAnchor.MiddleLeft;
            caption.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-110f, y), new Vector2(360f, 32f));
            var count = UiFactory.Text("NEED_CAT" + i, need.transform, "-", 20, Color.white, TextAnchor.MiddleRight);
            count.fontStyle = FontStyle.Bold;
            count.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(190f, y), new Vector2(160f, 32f));
            w.Add(count.gameObject);
        }

        var normal = Page(w, win, nameof(HELP_POINT.HELP_UI_NORMAL));
        Caption(normal, "TEXT", L("Этому региону вы уже помогли.\nСпасибо, жители вас не забудут!",
            "You have already helped this region.\nThank you, the people will not forget it!"), -40f, 24, Color.white);

        var finish = Page(w, win, nameof(HELP_POINT.HELP_UI_FINISH));
        Caption(finish, "TEXT", L("Регион получил всё, что ему было нужно!\nВаша награда: 25000 Руб",
            "The region has got everything it needed!\nYour reward: 25000 Rub"), -40f, 24, new Color(0.4f, 1f, 0.45f, 1f));

        var quit = Button(w, win, "QUIT_", L("Выход", "Quit"), new Vector2(0f, 214f), nameof(ServiceWindow.QUIT_));
        Focus(win, quit, [quit]);
        return w;
    }

    /// <summary>A page filling the window, hidden until the stop chooses it.</summary>
    static GameObject Page(ServiceWindow w, Image window, string name)
    {
        var page = UiFactory.Element(name, window.transform).gameObject;
        page.SetActive(false);
        return w.Add(page);
    }

    static Text Caption(GameObject page, string name, string text, float y, int size, Color color)
    {
        var t = UiFactory.Text(name, page.transform, text, size, color);
        t.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(660f, size * 3.2f));
        return t;
    }
}
