namespace Zumi.Game.Characters.Balloons;

public enum BalloonType
{
    None = 0,
    Quest = 1,
    Exclamation = 2,
    Talk = 3,
    Purchase = 4,
    Choice = 5,
    Acceleration = 6,
    Timer = 7,
    TimerWithTalk = 8,
    MultipleChoiceBalloon = 9,
    Market = 10,
}

public sealed record TalkBalloonArgs(string Text, bool WaitForTap);

public sealed record PurchaseBalloonArgs(string Text, int Price);

public sealed record ChoiceBalloonArgs(string SpeechText, string GreenAnswerText, string RedAnswerText);

public sealed record AccelerationBalloonArgs(string Text);

public sealed record TimerBalloonArgs(string TimerId);

public sealed record TimerWithTalkBalloonArgs(string SpeechText, string TimerId);

public sealed record MultipleChoiceBalloonArgs(string SpeechText, string FirstAnswerText, string SecondAnswerText);
