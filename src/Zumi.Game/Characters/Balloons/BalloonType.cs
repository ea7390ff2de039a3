namespace Zumi.Game.Characters.Balloons;

/// <summary>The kinds of speech balloon that a character can show.</summary>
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
