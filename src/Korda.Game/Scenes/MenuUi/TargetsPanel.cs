using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.MenuUi.MenuKit;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>
/// The career goals inside "TARGETS_LIST": twelve rows (caption and state) in two columns, the progress bar with
/// its finish flag and the little truck that drives along it. The bar's own units run from 425 at its start to
/// 1488 at its end, so the truck's places are kept as the goals page gives them and scaled onto the bar here.
/// </summary>
public static class TargetsPanel
{
    const float Width = 760f, RowHeight = 40f, BarY = 300f, BarWidth = 700f;
    static readonly Color Stripe = new(1, 1, 1, 0.05f), Track = new(0.2f, 0.21f, 0.23f, 1f), Fill = new(0.2f, 0.8f, 0.3f, 1f);

    public static TARGETS_ Build(GameObject window, Transform list)
    {
        var t = window.AddComponent<TARGETS_>();
        int rows = TARGETS_.GoalCount / 2;
        for (int i = 0; i < TARGETS_.GoalCount; i++)
        {
            float x = i < rows ? 0f : Width / 2f, y = (i % rows) * RowHeight;
            var row = UiFactory.Element("GOAL_" + i, list, TopLeft, V(x, y), V(Width / 2f - 8f, RowHeight - 4f));
            UiFactory.Image("STRIPE", row.transform, Center, Vector2.Zero, V(Width / 2f - 8f, RowHeight - 4f), Stripe).raycastTarget = false;
            var (rus, eng) = TARGETS_.Goals[i];
            Label("CAPTION", row.transform, rus, eng, TopLeft, V(10, 0), V(230, RowHeight - 4f), 17, color: Pale);
            t.TARGETS[i] = Value("STATE", row.transform, TopRight, V(-10, 0), V(130, RowHeight - 4f), 17, TextAnchor.MiddleRight, bold: true);
        }

        var track = UiFactory.Image("PROGRESS_BG", list, Top, V(0, BarY), V(BarWidth, 18), Track);
        track.raycastTarget = false;
        var bar = UiFactory.Panel("PROGRESS_IMG", track.transform, Fill);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        t.PROGRESS_IMG = bar;

        // the truck's road: bar units 425 .. 1488 laid over the bar's width
        float span = TARGETS_.Bar[^1].x - TARGETS_.Bar[0].x, scale = BarWidth / span;
        var road = UiFactory.Element("TRUCK_ROAD", list, TopLeft, V((Width - BarWidth) / 2f - TARGETS_.Bar[0].x * scale, BarY - 420f * scale), V(0, 0));
        road.pivot = Vector2.Zero;
        road.transform.localScale = new Vector3(scale, scale, 1f);
        var truck = UiFactory.Element("TRUCK_POS", road.transform, TopLeft, TARGETS_.TruckStart, V(56, 32));
        TruckIcon(truck.transform);
        t.TRUCK_POS = truck;

        var finish = UiFactory.Element("FINISH", list, TopLeft, V((Width + BarWidth) / 2f - 6f, BarY - 34f), V(28, 34));
        UiFactory.Image("POLE", finish.transform, TopLeft, V(0, 0), V(3, 34), new Color(0.85f, 0.85f, 0.85f, 1f)).raycastTarget = false;
        for (int i = 0; i < 6; i++)
            UiFactory.Image("SQUARE", finish.transform, TopLeft, V(3 + (i % 3) * 8, (i / 3) * 8), V(8, 8),
                (i % 2 == 0) ? new Color(1, 1, 1, 1) : new Color(0.05f, 0.05f, 0.05f, 1)).raycastTarget = false;
        t.FINISH = finish.gameObject;
        return t;
    }

    /// <summary>A small side view of the truck: cab, box and two wheels.</summary>
    static void TruckIcon(Transform at)
    {
        void Part(string name, Vector2 pos, Vector2 size, Color c) =>
            UiFactory.Image(name, at, TopLeft, pos, size, c).raycastTarget = false;
        Part("BOX", V(0, 2), V(36, 20), new Color(0.85f, 0.85f, 0.88f, 1f));
        Part("CAB", V(38, 6), V(18, 16), new Color(0.9f, 0.2f, 0.15f, 1f));
        Part("GLASS", V(46, 8), V(8, 7), new Color(0.55f, 0.8f, 1f, 1f));
        Part("WHEEL_BACK", V(6, 22), V(10, 10), new Color(0.08f, 0.08f, 0.08f, 1f));
        Part("WHEEL_FRONT", V(42, 22), V(10, 10), new Color(0.08f, 0.08f, 0.08f, 1f));
    }
}
