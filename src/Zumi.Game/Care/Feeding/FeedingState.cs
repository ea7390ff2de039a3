namespace Zumi.Game.Care.Feeding;

/// <summary>What the pet at the table is reacting to.</summary>
public enum FeedingState
{
    WaitingFood = 0,
    TouchingFood = 1,
    FoodReceivedFail = 2,
}
