namespace Zumi.Minigames.BilliardGolf;

public sealed partial class GameManager
{
    private Node? oldBox;
    private Node? newBox;
    private int gameCount;

    public required Func<Node> PlayerTemplate { get; init; }

    public required Func<Node> HoleTemplate { get; init; }

    /// <summary>The one ball of the scene, made with the first level.</summary>
    public PlayerController? PlayerController { get; private set; }

    /// <summary>The one hole of the scene, made with the first level and moved for each next one.</summary>
    public Node? Hole { get; private set; }

    /// <summary>Where the level that is being played stands.</summary>
    public Vector3 LevelOrigin { get; private set; }

    /// <summary>Builds a level at one of the two places, while the last one stays a moment for the camera to leave.</summary>
    public void CreateLevel(LevelData levelData, bool forceCamera)
    {
        oldBox = newBox;
        newBox = GameField.Add(new Node("ObstacleBox"));
        LevelOrigin = gameCount % 2 == 1 ? Vector3.Zero : Offset;
        gameCount++;

        LeaveStandIns(oldBox);
        var start = LevelOrigin + (Vector3)levelData.PlayerPosition;
        PlayerController ??= GameField.Add(PlayerTemplate().At(start)).Get<PlayerController>();
        PlayerController.SetInitialPosition(start);
        PlayerController.ResetPhysics();

        Hole ??= GameField.Add(HoleTemplate());
        Hole.Position = LevelOrigin + (Vector3)levelData.HoleData.Position;
        Hole.Rotation = levelData.HoleData.Rotation;
        Hole.Child("Flag").KillTweens();
        Hole.Child("Flag").LocalPosition = GolfPieces.FlagPlace;

        foreach (var obstacle in levelData.ObstacleData)
        {
            if (ObstacleManager.Find(obstacle.Id) is { } template)
            {
                newBox.Add(Place(template.Build(), LevelOrigin + (Vector3)obstacle.Position, obstacle.Rotation, obstacle.Scale));
            }
        }

        CameraController.SetOffset(LevelOrigin, forceCamera);
        Run(RemoveAfter(oldBox, seconds: 1));
    }

    /// <summary>Poses a piece before it wakes, so that it is dressed at its true size.</summary>
    public static Node Place(Node piece, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        piece.LocalPosition = position;
        piece.LocalRotation = rotation;
        piece.LocalScale = scale;
        return piece;
    }

    /// <summary>The ball and hole go on at once, so copies of their looks stay on the last level until it is removed.</summary>
    private void LeaveStandIns(Node? box)
    {
        if (box is null || PlayerController is null || Hole is null)
        {
            return;
        }

        var look = PlayerController.Look;
        box.Add(Model.Build($"{GolfPieces.Bundle}/ball").At(look.Position)).Rotation = look.Rotation;
        var hole = box.Add(GolfPieces.HoleLook().At(Hole.Position));
        hole.Rotation = Hole.Rotation;
        hole.Child("Flag").LocalPosition = Hole.Child("Flag").LocalPosition;
    }

    private static IEnumerator<Wait> RemoveAfter(Node? box, double seconds)
    {
        yield return Wait.Seconds(seconds);
        box?.Destroy();
    }
}
