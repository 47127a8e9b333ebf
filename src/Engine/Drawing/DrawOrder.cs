/*
 * Keeps a list of renderers, which add and remove themselves as they are enabled and disabled, and
 * draws them from back to front. Add only appends, so the list is in order only once Draw has
 * sorted it, which it does each time before drawing.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Engine.Drawing;

/// <summary>The running renderers, kept back to front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> _entries = [];

    public void Add(Renderer renderer) => _entries.Add(new Entry(renderer, 0));

    public void Remove(Renderer renderer)
    {
        // The renderer must be in the list, as nothing else ends the search.
        var at = 0;
        while (_entries[at].Renderer != renderer)
        {
            at++;
        }

        _entries.RemoveAt(at);
    }

    public void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        // This span looks straight into the list's storage, so no renderer may be added or removed
        // until the loop is done.
        var entries = CollectionsMarshal.AsSpan(_entries);
        Sort(entries);
        foreach (var entry in entries)
        {
            entry.Renderer.Draw(list, worldToPicture);
        }
    }

    // An insertion sort: the order hardly changes from one frame to the next, which makes it all but free.
    private static void Sort(Span<Entry> entries)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            // Depths are read anew in each sort. The entries before this one already have theirs,
            // so the comparisons below use current values.
            entries[i].Depth = entries[i].Renderer.Depth;
            var entry = entries[i];
            var at = i;
            while (at > 0 && entries[at - 1].IsInFrontOf(entry))
            {
                at--;
            }

            if (at < i)
            {
                // Shifts the entries in front up by one to open a gap. With depths 1, 3, 2 the 3
                // moves to the last place and the 2 takes the middle.
                entries[at..i].CopyTo(entries[(at + 1)..]);
                entries[at] = entry;
            }
        }
    }

    private record struct Entry(Renderer Renderer, double Depth)
    {
        /// <summary>
        /// Equal depths fall back on the number, so the renderer made later is drawn in front and
        /// ties do not flicker.
        /// </summary>
        public readonly bool IsInFrontOf(Entry other) =>
            Depth > other.Depth || (Depth == other.Depth && Renderer.Number > other.Renderer.Number);
    }
}
