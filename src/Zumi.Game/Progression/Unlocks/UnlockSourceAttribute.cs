namespace Zumi.Game.Progression.Unlocks;

/// <summary>Marks a static method that lists, as <c>IEnumerable&lt;Unlock&gt;</c>, what a feature's configs unlock and when.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class UnlockSourceAttribute : Attribute;
