namespace Zumi.Game.Characters.Balloons;

/// <summary>A mark that says the character has something for the pet.</summary>
public sealed class QuestBalloon() : Balloon(BalloonType.Quest, "QuestUp", "Quest", "Quest Out");
