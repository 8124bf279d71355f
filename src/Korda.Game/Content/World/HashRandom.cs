namespace Korda.Game.Content.World;

/// <summary>
/// A small random sequence seeded from a few whole numbers (a map's seed, a tile, a place): the same keys give the
/// same numbers on every run and in any order of generation, so the world never depends on the game's own generator.
/// </summary>
public struct HashRandom
{
    ulong state;

    public HashRandom(int a, int b = 0, int c = 0, int d = 0)
    {
        state = Mix(Mix(Mix(Mix(0x9E3779B97F4A7C15UL ^ (uint)a) ^ (uint)b) ^ (uint)c) ^ (uint)d);
    }

    static ulong Mix(ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    ulong NextBits()
    {
        state = Mix(state);
        return state;
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) * (1f / (1 << 24));

    /// <summary>A number in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number in [0, count).</summary>
    public int Int(int count) => count <= 1 ? 0 : (int)((NextBits() >> 33) % (ulong)count);

    public bool Chance(float p) => Next() < p;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(items.Count)];
}
