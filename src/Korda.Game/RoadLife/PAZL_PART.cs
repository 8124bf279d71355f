using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.RoadLife;

/// <summary>One picture slot of the puzzle view: its piece of the picture shows once the part is stored as found (any value but 0).</summary>
public sealed class PAZL_PART : Behaviour
{
    public int ID;
    /// <summary>The slot's piece of the picture.</summary>
    public Image? PICTURE;

    protected override void OnEnable()
    {
        if (PICTURE != null) PICTURE.enabled = ReadInt("PAZL_PART" + ID) != 0;
    }
}
