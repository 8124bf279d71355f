using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>The collage's parts: each found part in its colour of the picture, the missing ones dark.</summary>
internal sealed class PuzzleCollage : Behaviour
{
    public Image[] pieces = [];

    protected override void OnEnable()
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            bool found = KeyCatalogue.ReadInt("PAZL_PART" + i) == 1;
            // the picture: a sunset over the sea, by rows from the sky down
            int row = i / 5, col = i % 5;
            var sky = Color.Lerp(new Color(0.95f, 0.55f, 0.25f), new Color(0.2f, 0.35f, 0.7f), row / 4f);
            pieces[i].color = found ? Color.Lerp(sky, new Color(1f, 0.85f, 0.4f), col == 2 && row == 1 ? 0.8f : 0f) : new Color(0.15f, 0.15f, 0.17f, 1f);
        }
    }
}
