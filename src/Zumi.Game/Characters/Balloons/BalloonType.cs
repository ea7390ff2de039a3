namespace Zumi.Game.Characters.Balloons;

public enum BalloonType
{
    None = 0,
    Exclamation = 2,
    Talk = 3,
    Purchase = 4,
    Acceleration = 6,
    Market = 10,
}

public sealed record TalkBalloonArgs(string Text, bool WaitForTap);

public sealed record PurchaseBalloonArgs(string Text, int Price);

public sealed record AccelerationBalloonArgs(string Text);
