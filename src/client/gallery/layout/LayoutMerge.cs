namespace Velm.Gallery.Layout;

/// <summary>What one device changed in a list of a layout since it last read or saved that list.</summary>
/// <param name="Known">Each entry as it was then, and as it is now: the same, changed, or none once removed.</param>
/// <param name="Added">The entries that the device has added.</param>
public sealed record LayoutEdits<T>(IReadOnlyList<(T Was, T? Now)> Known, IReadOnlyList<T> Added) where T : struct, IEquatable<T>;

/// <summary>A save that the server has: how many of its changes met a change that was saved elsewhere meanwhile.</summary>
public sealed record LayoutSaved(int ChangedElsewhere);

/// <summary>
/// Puts a device's own changes into a layout as it is stored now, so that a save never takes away what another device saved
/// since this one read the layout. Where both changed the same entry, the later save wins.
/// </summary>
public static class LayoutMerge
{
    /// <param name="stored">The entries as they are stored now.</param>
    /// <param name="apart">
    /// How far a stored entry lies from one that the device knew, if it could be that entry as changed elsewhere; none if it
    /// cannot be.
    /// </param>
    /// <returns>The entries to store, in the stored order, with those that the device added at the end.</returns>
    public static (T[] Entries, int ChangedElsewhere) Apply<T>(
        IReadOnlyList<T> stored, LayoutEdits<T> edits, Func<T, T, float?> apart) where T : struct, IEquatable<T>
    {
        var known = edits.Known;
        var (at, owner, exact) = (new int[known.Count], new int[stored.Count], new bool[known.Count]);
        Array.Fill(at, -1);
        Array.Fill(owner, -1);

        // An entry that is stored as the device knew it is that entry. Two equal ones are two entries, paired in order.
        var places = new Dictionary<T, Queue<int>>();
        for (var i = 0; i < stored.Count; i++)
        {
            if (!places.TryGetValue(stored[i], out var queue)) places[stored[i]] = queue = new();
            queue.Enqueue(i);
        }

        for (var k = 0; k < known.Count; k++)
        {
            if (places.GetValueOrDefault(known[k].Was)?.TryDequeue(out var i) != true) continue;
            (at[k], owner[i], exact[k]) = (i, k, true);
        }

        // A change of the device's own that reached the server, though the answer did not, is no change made elsewhere.
        for (var k = 0; k < known.Count; k++)
        {
            if (at[k] >= 0 || known[k].Now is not { } now) continue;
            if (places.GetValueOrDefault(now)?.TryDequeue(out var i) == true) (at[k], owner[i], exact[k]) = (i, k, true);
        }

        // What is left was changed or added elsewhere. Every entry that the device knew takes the nearest one that could be it,
        // whether or not the device changed it too: an entry that it left alone must not be taken for one that it changed.
        var pairs = new List<(float Apart, int Known, int Stored)>();
        for (var k = 0; k < known.Count; k++)
        {
            if (at[k] >= 0) continue;
            for (var i = 0; i < stored.Count; i++)
            {
                if (owner[i] < 0 && apart(stored[i], known[k].Was) is { } distance) pairs.Add((distance, k, i));
            }
        }

        foreach (var (_, k, i) in pairs.OrderBy(pair => pair.Apart))
        {
            if (at[k] < 0 && owner[i] < 0) (at[k], owner[i]) = (i, k);
        }

        var entries = new List<T>(stored.Count + edits.Added.Count);
        for (var i = 0; i < stored.Count; i++)
        {
            if (owner[i] < 0 || !IsEdited(known[owner[i]])) entries.Add(stored[i]);
            else if (known[owner[i]].Now is { } now) entries.Add(now);
        }

        var changedElsewhere = 0;
        for (var k = 0; k < known.Count; k++)
        {
            if (!IsEdited(known[k]) || exact[k]) continue;

            // Removed on both sides, it is gone either way. Otherwise this, the later change, is what stays.
            if (at[k] >= 0 || known[k].Now is not null) changedElsewhere++;
            if (at[k] < 0 && known[k].Now is { } revived) entries.Add(revived);
        }

        entries.AddRange(edits.Added);
        return ([.. entries], changedElsewhere);
    }

    private static bool IsEdited<T>((T Was, T? Now) entry) where T : struct, IEquatable<T> =>
        entry.Now is not { } now || !now.Equals(entry.Was);
}
