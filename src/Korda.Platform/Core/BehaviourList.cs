/*
 * Keeps one callback's behaviours sorted by order and calls them through Run. Add and Remove may
 * come from inside a callback: additions wait in adds, removals only raise a flag, and Settle
 * applies both when Run ends. Membership is a bit in the behaviour's own listMembership, so lists
 * sharing a behaviour need different bits.
 */
namespace Korda.Platform.Core;

/// <summary>
/// The behaviours that take one per-frame callback, in creation order. Adding during the callback phase
/// takes effect after it; a removed behaviour is skipped at once and dropped at the next compaction.
/// </summary>
internal sealed class BehaviourList
{
    readonly List<Behaviour> items = new();
    readonly List<Behaviour> adds = new();
    readonly int bit;
    bool iterating, needsCompaction;

    public BehaviourList(int bit) { this.bit = bit; }

    public int Count => items.Count;

    public void Add(Behaviour b)
    {
        if ((b.listMembership & bit) != 0) return; // still in place from before: it runs again where it stood
        b.listMembership |= bit;
        if (iterating) adds.Add(b);
        else InsertSorted(b);
    }

    public void Remove(Behaviour b)
    {
        // The entry keeps its place and its bit until Settle, which drops it only if running is
        // false by then.
        if ((b.listMembership & bit) != 0) needsCompaction = true;
    }

    void InsertSorted(Behaviour b)
    {
        int n = items.Count;
        // Fast path for a behaviour newer than the rest; a re-added older one needs the search.
        // With orders 2, 5, 9, adding 6 ends at index 2.
        if (n == 0 || items[n - 1].order < b.order) { items.Add(b); return; }
        int lo = 0, hi = n;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (items[mid].order < b.order) lo = mid + 1; else hi = mid;
        }
        items.Insert(lo, b);
    }

    public void Run(Action<Behaviour> call, string phase)
    {
        iterating = true;
        try
        {
            int count = items.Count;
            for (int i = 0; i < count; i++)
            {
                var b = items[i];
                // Checked just before each call, so a behaviour stopped by an earlier callback is
                // skipped in the same phase.
                if (!b.running) continue;
                // Caught per behaviour, so one failure does not keep the rest from running.
                try { call(b); }
                catch (Exception e) { Engine.ReportError(b, phase, e); }
            }
        }
        finally
        {
            iterating = false;
            Settle();
        }
    }

    void Settle()
    {
        if (needsCompaction)
        {
            needsCompaction = false;
            int w = 0;
            for (int r = 0; r < items.Count; r++)
            {
                var b = items[r];
                // Shifts the running entries down in order; one stopped and restarted before this
                // point keeps its slot.
                if (b.running) items[w++] = b;
                else b.listMembership &= ~bit;
            }
            items.RemoveRange(w, items.Count - w);
        }
        if (adds.Count > 0)
        {
            foreach (var b in adds)
            {
                if (!b.running) { b.listMembership &= ~bit; continue; }
                InsertSorted(b);
            }
            adds.Clear();
        }
    }

    public void Clear()
    {
        // A bit left set would make a later Add return without listing the behaviour.
        foreach (var b in items) b.listMembership &= ~bit;
        foreach (var b in adds) b.listMembership &= ~bit;
        items.Clear();
        adds.Clear();
        needsCompaction = false;
    }
}
