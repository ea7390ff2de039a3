namespace Zumi.Minigames.BubbleGum;

/// <summary>The weight that the board holds or is about to hold, by colour, and the colour that a new blob should have.</summary>
public sealed class ColorBalance(BubblegumSettings settings)
{
    private readonly int[] typesQuantity = new int[(int)GameDifficulty.Hardest];
    private int virtualQuantity;

    /// <summary>Counts the board as full, and returns how many blobs that takes.</summary>
    public int ReserveDeficit()
    {
        int deficit = settings.MaxBubblegumQuantity - virtualQuantity;
        virtualQuantity = settings.MaxBubblegumQuantity;
        return deficit;
    }

    public void CountSpawned(int typeID) => typesQuantity[typeID]++;

    public void Change(int typeID, int weight)
    {
        typesQuantity[typeID] += weight;
        virtualQuantity += weight;
    }

    /// <summary>A scarce colour if there is one, and never one that crowds the board.</summary>
    public int ChooseColor(int colors)
    {
        var allowed = Enumerable.Range(0, colors).Where(color => typesQuantity[color] <= settings.MaxSingleColorQuantity).ToList();
        var scarce = allowed.FindAll(color => typesQuantity[color] <= settings.MinSingleColorQuantity);
        return allowed.Count == 0 ? Rng.Range(0, colors) : Rng.Pick(scarce.Count > 0 ? scarce : allowed);
    }
}
