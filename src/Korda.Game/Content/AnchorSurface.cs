namespace Korda.Game.Content;

/// <summary>
/// The smooth ground through a set of anchor points (x, height, z): a Shepard interpolation whose anchors reach
/// <see cref="Reach"/> metres, falling back to a base height where no anchor reaches, sampled on a grid.
/// </summary>
public sealed class AnchorSurface
{
    const double Cell = 10;

    public AnchorSurface(LayoutBounds bounds, IReadOnlyList<(double X, double Y, double Z)> anchors, double reach, double baseHeight)
    {
        Reach = reach;
        Grid = new HeightGrid(bounds, Cell);
        var buckets = new Dictionary<(int, int), List<int>>();
        for (var k = 0; k < anchors.Count; k++)
        {
            var key = ((int)Math.Floor(anchors[k].X / reach), (int)Math.Floor(anchors[k].Z / reach));
            if (!buckets.TryGetValue(key, out var list))
                buckets[key] = list = [];
            list.Add(k);
        }
        // A faint weight for the base height keeps the sum defined where no anchor reaches.
        var baseWeight = 1e-16;
        for (var j = 0; j < Grid.CountZ; j++)
        {
            for (var i = 0; i < Grid.CountX; i++)
            {
                var x = Grid.NodeX(i);
                var z = Grid.NodeZ(j);
                var bx = (int)Math.Floor(x / reach);
                var bz = (int)Math.Floor(z / reach);
                double sum = baseWeight * baseHeight, weights = baseWeight;
                var exact = double.NaN;
                for (var dz = -1; dz <= 1 && double.IsNaN(exact); dz++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        if (!buckets.TryGetValue((bx + dx, bz + dz), out var list))
                            continue;
                        foreach (var k in list)
                        {
                            var (ax, ay, az) = anchors[k];
                            var d = Math.Sqrt((ax - x) * (ax - x) + (az - z) * (az - z));
                            if (d >= reach)
                                continue;
                            if (d < 1e-3)
                            {
                                exact = ay;
                                break;
                            }
                            var w = (reach - d) / (reach * d);
                            w *= w;
                            sum += w * ay;
                            weights += w;
                        }
                        if (!double.IsNaN(exact))
                            break;
                    }
                }
                Grid[i, j] = double.IsNaN(exact) ? sum / weights : exact;
            }
        }
    }

    public double Reach { get; }

    public HeightGrid Grid { get; }

    public double Height(double x, double z) => Grid.Sample(x, z);
}
