namespace Zumi.Game.Characters;

/// <summary>One leg of a patrol: its points in order, and the pause taken on entering it.</summary>
public sealed record WayPointsData(string WayPointsID, Vector3[] WaysPoints, float WaitTimeEnd);
