namespace Korda.Game.Content;

/// <summary>Buckets of terrain features by the square cells their reach touches, for quick lookups by point.</summary>
public sealed class FeatureIndex
{
    readonly double cell;
    readonly Dictionary<(int, int), List<int>> buckets = [];
    static readonly List<int> Empty = [];

    public FeatureIndex(IReadOnlyList<TerrainFeature> features, double cell = 32)
    {
        Features = features;
        this.cell = cell;
        for (var k = 0; k < features.Count; k++)
        {
            var f = features[k];
            var r = f.Reach;
            var x0 = Key(Math.Min(f.AX, f.BX) - r);
            var x1 = Key(Math.Max(f.AX, f.BX) + r);
            var z0 = Key(Math.Min(f.AZ, f.BZ) - r);
            var z1 = Key(Math.Max(f.AZ, f.BZ) + r);
            for (var i = x0; i <= x1; i++)
            {
                for (var j = z0; j <= z1; j++)
                {
                    if (!buckets.TryGetValue((i, j), out var list))
                        buckets[(i, j)] = list = [];
                    list.Add(k);
                }
            }
        }
    }

    public IReadOnlyList<TerrainFeature> Features { get; }

    int Key(double v) => (int)Math.Floor(v / cell);

    /// <summary>Indices of the features whose reach may cover (x, z); each appears once.</summary>
    public List<int> Near(double x, double z) => buckets.TryGetValue((Key(x), Key(z)), out var list) ? list : Empty;
}
