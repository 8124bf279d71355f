/*
 * Builds the puzzle view once, hidden, and hands back the objects its caller needs to run it.
 * Build makes the frame, the picture and the completion panel as siblings under one canvas, so
 * each is shown or hidden on its own. Both buttons call the given MAP_CHANGER, and each slot
 * carries a PAZL_PART that knows its index and picture. The named parent objects and the counter
 * are also registered through ctx.Keep.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// The puzzle view, canvas "PUZZLE_CANVAS": "PUZZLE2", the dark frame with the counter "PUZZLE_TEXT" and the close
/// button; "PUZZLE", the picture in its 24 slots (the found parts shown); "PUZZLE_UI", the completion panel.
/// </summary>
internal static class PuzzleViewUi
{
    /// <summary>
    /// Anchors with y running downwards: 0 is the top edge and 1 the bottom, so offsets from Bottom
    /// are negative to move up.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f, 0.5f), Top = new(0.5f, 0f), Bottom = new(0.5f, 1f);

    /// <summary>
    /// Puzzle, Frame and Done share one type, so swapped arguments would still compile; Puzzle is
    /// the picture, Frame the dark backdrop.
    /// </summary>
    public sealed record View(GameObject Puzzle, GameObject Frame, GameObject Done, Text Counter);

    public static View Build(CareerSceneContext ctx, MAP_CHANGER maps)
    {
        var canvas = UiFactory.Canvas("PUZZLE_CANVAS", 20);
        ctx.Keep(canvas.gameObject);
        var frame = UiFactory.Panel("PUZZLE2", canvas.transform, new Color(0f, 0f, 0f, 0.75f));
        var title = UiFactory.Text("TITLE", frame.transform, T("Найдена часть пазла", "A puzzle part found"), 30);
        title.rectTransform.Place(Top, new Vector2(0f, 40f), new Vector2(700f, 44f));
        // The 24 is fixed text, not derived from the grid constants used below.
        var counter = UiFactory.Text("PUZZLE_TEXT", frame.transform, "0 / 24", 28);
        counter.rectTransform.Place(Bottom, new Vector2(0f, -110f), new Vector2(300f, 40f));
        var close = UiFactory.Button("CLOSE_PUZZLE", frame.transform, T("ЗАКРЫТЬ", "CLOSE"), Bottom, new Vector2(0f, -40f), new Vector2(220f, 56f), 22);
        close.Bind(maps, nameof(MAP_CHANGER.CLOSE_PUZZLE));

        // the picture's 24 slots, six across and four down; each shows its piece once the part is found
        int cols = HistoryPictures.PuzzleColumns, size = HistoryPictures.PieceSize;
        // Each cell is the piece plus a gap of 2 units, matching the step used to place the slots.
        var collage = UiFactory.Element("PUZZLE", canvas.transform, Middle, new Vector2(0f, -10f),
            new Vector2(cols * (size + 2f), HistoryPictures.PuzzleRows * (size + 2f)));
        for (int i = 0; i < cols * HistoryPictures.PuzzleRows; i++)
        {
            // Row by row from the top left: with six columns, i = 8 gives row 1, col 2.
            int row = i / cols, col = i % cols;
            var slot = UiFactory.Image("PAZL_PART" + i, collage.transform, Vector2.Zero, new Vector2(col * (size + 2f), row * (size + 2f)),
                new Vector2(size, size), new Color(0.15f, 0.15f, 0.17f, 1f));
            slot.raycastTarget = false;
            var piece = UiFactory.Image("PICTURE", slot.transform, Middle, Vector2.Zero, new Vector2(size, size));
            // PuzzlePieces needs an entry for every slot, in this same row order, or the index
            // runs out of range.
            piece.sprite = HistoryPictures.PuzzlePieces[i];
            piece.raycastTarget = false;
            var part = slot.gameObject.AddComponent<PAZL_PART>();
            part.ID = i;
            part.PICTURE = piece;
        }

        var done = UiFactory.Image("PUZZLE_UI", canvas.transform, Middle, Vector2.Zero, new Vector2(560f, 220f), new Color(0.12f, 0.14f, 0.12f, 0.97f));
        var doneText = UiFactory.Text("Text", done.transform, T("Пазл собран!", "The puzzle is complete!"), 30);
        doneText.rectTransform.Place(Top, new Vector2(0f, 40f), new Vector2(520f, 50f));
        var ok = UiFactory.Button("CLOSE_CLOSE_PUZZLE", done.transform, "OK", Bottom, new Vector2(0f, -30f), new Vector2(160f, 52f), 22);
        ok.Bind(maps, nameof(MAP_CHANGER.CLOSE_CLOSE_PUZZLE));

        // The canvas itself stays active; only these three are switched off.
        foreach (var go in new[] { frame.gameObject, collage.gameObject, done.gameObject })
        {
            ctx.Keep(go);
            go.SetActive(false);
        }
        ctx.Keep(counter.gameObject);
        return new View(collage.gameObject, frame.gameObject, done.gameObject, counter);
    }
}
