namespace Zumi.Minigames.BilliardGolf;

/// <summary>Counts the levels cleared in this run.</summary>
public sealed class ScoreManager : Component
{
    public event Action<int>? ScoreUpdated;

    public int Score { get; private set; }

    public void Reset() => ScoreUpdated?.Invoke(Score = 0);

    public void AddScore() => ScoreUpdated?.Invoke(++Score);
}
