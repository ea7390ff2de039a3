namespace Zumi.Minigames.Solitaire;

/// <summary>A card is only its rank: 1 for the ace to 13 for the king, which are neighbours.</summary>
public static class Ranks
{
    public const int Joker = 0;
    public const int King = 13;

    public static bool VerifyIDs(int id1, int id2) => id1 == Joker || id2 == Joker || Math.Abs(id1 - id2) is 1 or King - 1;

    public static List<int> ShuffledSet(int jokers)
    {
        List<int> cards = [.. Enumerable.Range(1, King).SelectMany(rank => Enumerable.Repeat(rank, 4)), .. Enumerable.Repeat(Joker, jokers)];
        Rng.Shuffle(cards);
        return cards;
    }
}
