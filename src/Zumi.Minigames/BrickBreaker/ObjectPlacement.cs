namespace Zumi.Minigames.BrickBreaker;

/// <summary>Makes the rows of bricks, bonus balls and coins below its node, and steps them down.</summary>
public sealed class ObjectPlacement : Component
{
    private const int Columns = 7;
    private const int FirstHardLevel = 10;

    public event Action? BrickPassedLimit;

    public event Action? BallCollected;

    public event Action? CoinCollected;

    public required BrickBreakerMinigameBalancing Balancing { get; init; }

    // In place: the scene stands still behind the how-to and the touch to start, so a row sliding in would wait there
    // half under the top bar.
    public void PlaceFirstRow() => Place(Brick(0), Rng.Range(0, Columns), inPlace: true);

    /// <param name="level">Sets how many objects come.</param>
    /// <param name="brickLevel">Sets how hard its bricks are.</param>
    /// <param name="inPlace">Stands the row in the top row at once, instead of sliding it in from under the HUD.</param>
    public void PlaceRow(int level, int brickLevel, bool inPlace = false)
    {
        int[] columns = [.. Enumerable.Range(0, Columns)];
        Rng.Shuffle(columns);
        foreach (int column in columns.Take(level < FirstHardLevel ? Rng.Range(1, 3) : Rng.Range(2, 6)))
        {
            Place(Draw(Balancing.BonusBallChance) ? BonusBall() : Draw(Balancing.SoftCurrencyChance) ? Coin() : Brick(brickLevel), column, inPlace);
        }
    }

    public void MoveDown()
    {
        foreach (var child in Node.Children)
        {
            child.Get<MoveDownObjects>().MoveDown();
        }
    }

    private static bool Draw(float percent) => percent >= Rng.Range(1, 100);

    private void Place(Node thing, int column, bool inPlace = false)
    {
        var mover = new MoveDownObjects { PassedLimit = thing.Name == BricksWave.Name ? () => BrickPassedLimit?.Invoke() : null };
        float y = inPlace ? MoveDownObjects.Entry - MoveDownObjects.Step : MoveDownObjects.Entry;
        Node.Add(thing.At((column - (Columns / 2)) * MoveDownObjects.Step, y, 0).With(mover));
    }

    private Node Brick(int level) => BricksWave.Build(level < FirstHardLevel ? Rng.Range(1, 3) : Rng.Range(level / 3, level / 2), Balancing);

    private Node BonusBall() =>
        Pickup.Build(BrickBreakerScene.Piece("bonus", .62f, .62f).With(new Animator("animators/pulse")), "ball_collect_invaders", BallCollected);

    private Node Coin() => Pickup.Build(RotatingCoin.Build().Scaled(.5f), "coin_collect_invaders", CoinCollected);
}
