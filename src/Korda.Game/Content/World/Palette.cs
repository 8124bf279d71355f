/*
 * Holds two fixed colour sets, one for snowy layouts and one for the rest, and For picks between
 * them by the layout's IsSnow. Both are built once and shared by all callers, and the init-only
 * properties keep them from being changed afterwards. A property added here has to be set in both
 * sets, or it stays at its type's default.
 */
using Korda.Platform.Core;

namespace Korda.Game.Content.World;

/// <summary>The colours of one map's ground, roads, water and scenery.</summary>
public sealed record Palette
{
    public bool Snow { get; init; }
    public Color GrassA { get; init; }
    public Color GrassB { get; init; }
    public Color Meadow { get; init; }
    public Color Rock { get; init; }
    public Color Sand { get; init; }
    public Color SeaBed { get; init; }
    /// <summary>
    /// Replaces a road's own surface colour inside mud zones, and wins over Ice where the two kinds
    /// of zone overlap.
    /// </summary>
    public Color Mud { get; init; }
    public Color Ice { get; init; }
    /// <summary>
    /// Road surface of highways; Street serves streets, and Dirt every other kind of road.
    /// </summary>
    public Color Asphalt { get; init; }
    public Color Street { get; init; }
    public Color Dirt { get; init; }
    /// <summary>
    /// Strip beside the carriageway on roads that are not streets; streets use Pavement there.
    /// </summary>
    public Color Gravel { get; init; }
    /// <summary>The pavements beside town streets.</summary>
    public Color Pavement { get; init; }
    /// <summary>
    /// Colours the embankment slopes of a road, not the flat strip next to its carriageway, which
    /// takes Gravel or Pavement.
    /// </summary>
    public Color Verge { get; init; }
    public Color Marking { get; init; }
    public Color Water { get; init; }
    public Color DeepWater { get; init; }
    public Color Needles { get; init; }
    public Color NeedlesLight { get; init; }
    public Color Leaves { get; init; }
    public Color LeavesDark { get; init; }
    public Color Bark { get; init; }
    public Color SnowCap { get; init; }
    /// <summary>How much of a roof or a flat top is covered with snow, 0..1.</summary>
    public float RoofSnow { get; init; }

    /// <summary>
    /// Returns one of the shared instances; use a with expression to get a variant.
    /// </summary>
    public static Palette For(MapLayout layout) => layout.IsSnow ? SnowMap : Summer;

    /// <summary>
    /// Leaves Snow unset, so it is false. Water is the one colour given a fourth component, an
    /// alpha of 0.82.
    /// </summary>
    public static readonly Palette Summer = new()
    {
        GrassA = new(0.30f, 0.47f, 0.19f),
        GrassB = new(0.41f, 0.54f, 0.22f),
        Meadow = new(0.56f, 0.58f, 0.29f),
        Rock = new(0.50f, 0.45f, 0.38f),
        Sand = new(0.86f, 0.79f, 0.57f),
        SeaBed = new(0.62f, 0.58f, 0.44f),
        Mud = new(0.36f, 0.27f, 0.17f),
        Ice = new(0.75f, 0.88f, 0.95f),
        Asphalt = new(0.26f, 0.27f, 0.29f),
        Street = new(0.32f, 0.32f, 0.34f),
        Dirt = new(0.52f, 0.42f, 0.29f),
        Gravel = new(0.55f, 0.52f, 0.46f),
        Pavement = new(0.60f, 0.60f, 0.58f),
        Verge = new(0.40f, 0.50f, 0.25f),
        Marking = new(0.93f, 0.93f, 0.90f),
        Water = new(0.16f, 0.42f, 0.62f, 0.82f),
        DeepWater = new(0.08f, 0.20f, 0.34f),
        Needles = new(0.13f, 0.33f, 0.17f),
        NeedlesLight = new(0.19f, 0.42f, 0.21f),
        Leaves = new(0.36f, 0.60f, 0.22f),
        LeavesDark = new(0.27f, 0.48f, 0.17f),
        Bark = new(0.38f, 0.27f, 0.17f),
        SnowCap = new(0.92f, 0.95f, 0.98f),
        RoofSnow = 0f,
    };

    /// <summary>
    /// Sets the same properties as Summer, plus Snow. RoofSnow of 0.85 covers most of a roof, where
    /// Summer has none.
    /// </summary>
    public static readonly Palette SnowMap = new()
    {
        Snow = true,
        GrassA = new(0.90f, 0.93f, 0.97f),
        GrassB = new(0.84f, 0.88f, 0.94f),
        Meadow = new(0.95f, 0.96f, 0.98f),
        Rock = new(0.46f, 0.47f, 0.50f),
        Sand = new(0.70f, 0.70f, 0.68f),
        SeaBed = new(0.40f, 0.44f, 0.47f),
        Mud = new(0.42f, 0.38f, 0.34f),
        Ice = new(0.70f, 0.85f, 0.95f),
        Asphalt = new(0.45f, 0.47f, 0.50f),
        Street = new(0.50f, 0.52f, 0.55f),
        Dirt = new(0.62f, 0.60f, 0.58f),
        Gravel = new(0.72f, 0.74f, 0.77f),
        Pavement = new(0.66f, 0.68f, 0.71f),
        Verge = new(0.86f, 0.89f, 0.94f),
        Marking = new(0.88f, 0.88f, 0.86f),
        Water = new(0.12f, 0.30f, 0.45f, 0.85f),
        DeepWater = new(0.06f, 0.14f, 0.24f),
        Needles = new(0.12f, 0.27f, 0.20f),
        NeedlesLight = new(0.17f, 0.33f, 0.24f),
        Leaves = new(0.40f, 0.36f, 0.30f),
        LeavesDark = new(0.33f, 0.29f, 0.24f),
        Bark = new(0.30f, 0.24f, 0.19f),
        SnowCap = new(0.94f, 0.96f, 0.99f),
        RoofSnow = 0.85f,
    };
}
