namespace Zumi.Minigames.TimerMemory;

/// <summary>One board and its time bar.</summary>
public sealed class Level
{
    public BoardSize BoardSize { get; init; }

    public float BarTime { get; init; } = 10;

    /// <summary>A pair found while the bar is above this earns the bonus.</summary>
    public float BonusMarkerPosition { get; init; } = .7f;

    public float BonusMultiplier { get; init; } = 2;

    public int CoinsPerMatch { get; init; } = 1;

    /// <summary>The first of the pictures that it draws from, counted from 1.</summary>
    public required int MinRange { get; init; }

    public required int MaxRange { get; init; }

    public (int Rows, int Columns) Grid => BoardSize switch
    {
        BoardSize.Small => (3, 2),
        BoardSize.Medium => (4, 2),
        BoardSize.Large => (6, 3),
        _ => (7, 4),
    };

    public int Pairs => Grid.Rows * Grid.Columns / 2;

    /// <summary>Shuffled pairs of picture ids. With too few pictures, some come on more than two cards.</summary>
    public List<int> CreateDeck(int pictures)
    {
        var (first, end) = (MinRange - 1, Math.Min(MaxRange, pictures));
        var ids = Enumerable.Range(first, end - first).ToList();
        Rng.Shuffle(ids);
        while (ids.Count < Pairs)
        {
            ids.Add(Rng.Range(first, end));
        }

        var deck = ids.Take(Pairs).SelectMany(id => new[] { id, id }).ToList();
        Rng.Shuffle(deck);
        return deck;
    }
}
