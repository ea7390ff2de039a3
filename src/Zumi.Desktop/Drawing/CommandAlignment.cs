namespace Zumi.Desktop.Drawing;

/// <summary>
/// Pairs the commands of two frames that lie between their equal ends, in order, where one frame holds more or fewer of them: a
/// puff of smoke that comes and goes, or a neighbour's part that comes into sight, adds or takes away a command or two, and the rest
/// of the two lists, the interface's calls among them, still pair up one for one. The most pairs of a kind that keep their order
/// are found; what is left unpaired on either side came or went.
/// </summary>
internal sealed class CommandAlignment
{
    /// <summary>Larger lists are not aligned: the table would cost more than drawing the commands between them anew.</summary>
    public const int MostCells = 64 * 1024;

    private readonly List<(int Old, int New)> steps = [];
    private int[] longest = [];

    /// <summary>The pairs and the unpaired commands in order, each with -1 for the side it lacks; valid until the next <see cref="Align"/>.</summary>
    public IReadOnlyList<(int Old, int New)> Steps => steps;

    /// <summary>Aligns two lists by whether two of their commands are of a kind; false when they are too long to be aligned.</summary>
    public bool Align<TKinds>(int oldCount, int newCount, TKinds kinds)
        where TKinds : IKinds
    {
        steps.Clear();
        var width = newCount + 1;
        var cells = (oldCount + 1) * width;
        if (cells > MostCells)
        {
            return false;
        }

        if (longest.Length < cells)
        {
            longest = new int[Math.Max(cells, longest.Length * 2)];
        }

        // The longest run of pairs from each pair of places to the lists' ends, built from the back.
        for (var i = oldCount; i >= 0; i--)
        {
            for (var j = newCount; j >= 0; j--)
            {
                longest[i * width + j] = i == oldCount || j == newCount ? 0
                    : kinds.Alike(i, j) ? longest[(i + 1) * width + j + 1] + 1
                    : Math.Max(longest[(i + 1) * width + j], longest[i * width + j + 1]);
            }
        }

        var (o, n) = (0, 0);
        while (o < oldCount || n < newCount)
        {
            if (o < oldCount && n < newCount && kinds.Alike(o, n) && longest[o * width + n] == longest[(o + 1) * width + n + 1] + 1)
            {
                steps.Add((o++, n++));
            }
            else if (n == newCount || (o < oldCount && longest[(o + 1) * width + n] >= longest[o * width + n + 1]))
            {
                steps.Add((o++, -1));
            }
            else
            {
                steps.Add((-1, n++));
            }
        }

        return true;
    }

    /// <summary>Tells whether a command of the old list and one of the new are of a kind, and may be compared as one.</summary>
    public interface IKinds
    {
        bool Alike(int oldIndex, int newIndex);
    }
}
