namespace Korda.Platform.Core;

/// <summary>
/// Copies of lists taken while callbacks may change them, kept on one reused stack: each walk pushes its copy,
/// reads it by index and pops it, so walks nested inside callbacks stack up and nothing is allocated once warm.
/// </summary>
internal sealed class ScratchStack<T> where T : class
{
    T[] items = new T[64];
    int top;

    /// <summary>Pushes a copy of the list; returns where it starts (the copy ends at start + list.Count).</summary>
    public int Push(List<T> list)
    {
        int start = top, n = list.Count;
        if (start + n > items.Length) Array.Resize(ref items, Math.Max(items.Length * 2, start + n));
        list.CopyTo(items, start);
        top = start + n;
        return start;
    }

    public T this[int index] => items[index];

    /// <summary>Drops the copies from this start on (and lets go of what they held).</summary>
    public void PopTo(int start)
    {
        Array.Clear(items, start, top - start);
        top = start;
    }
}
