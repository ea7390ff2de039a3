namespace Zumi.Game.Presentation.House.Movers;

/// <summary>Where the pet and the camera begin when the player comes from a screen.</summary>
public sealed record PositionFromScreen(string ScreenName, Node SpawnPosition, Node CameraPosition);

/// <summary>Places the pet by the screen that the player came from.</summary>
public sealed class PositionSceneTransition : Component
{
    public required MoveToTarget MoveToTarget { get; init; }
    public required Node CameraTarget { get; init; }
    public required IReadOnlyList<PositionFromScreen> PositionFromScreens { get; init; }

    protected override void OnEnabled()
    {
        var previous = Services.Get<IScreenFlowController>().GetPreviousScreenName();
        foreach (var entry in PositionFromScreens.Where(entry => entry.ScreenName == previous))
        {
            MoveToTarget.SetPositionImmediately(entry.SpawnPosition.Position);
            CameraTarget.Position = entry.CameraPosition.Position;
        }
    }
}
