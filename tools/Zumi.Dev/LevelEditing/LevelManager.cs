/*
 * Moves golf levels between the children of a scene node and text records that a separator joins
 * in one file. Loading clears the scene and builds the matching record's pieces; saving finds them
 * again by tag, component or name and appends or replaces a record. The scene carries the level
 * between the two, so it must be filled before a save. Apart from that, static methods keep the
 * solved levels' numbers as one string in the persistence store.
 */
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.LevelEditing;

/// <summary>
/// The golf designer's level file: levels are laid out in a scene of their own, read from the file and written back to it. The pieces that
/// the root of the scene holds are the level; the game never calls any of this.
/// </summary>
public sealed class LevelManager(string levelFile, Node scene)
{
    public const string SolvedKey = "LevelSolved";

    private const char SolvedSeparator = '_';

    public string JsonPath() => levelFile;

    /// <summary>A scene with the table's plane, to lay levels out in.</summary>
    public static Node OpenScene() =>
        Stage.LoadNow("GolfLevelEditor", () => new Node("GolfLevelEditor", new Node("Plane", new PhysicsPlane { Gravity = Vector2.Zero })
            .At(0, GolfPieces.BallRadius, 0).Turned(90, 0, 0)), LoadMode.Additive).Root;

    public void ClearScene()
    {
        // The list is made before anything is destroyed, because the queries read the scene's
        // children lazily and those change in the loop.
        foreach (var piece in Pieces().Concat(Balls()).Concat(Holes()).ToList())
        {
            piece.DestroyNow();
        }
    }

    /// <summary>
    /// The scene must hold a ball and a hole, or First throws.
    /// </summary>
    public string GetLevelData(int currentLevel)
    {
        var hole = Holes().First();
        var record = new LevelData
        {
            LevelNumber = currentLevel,
            PlayerPosition = LevelVector.From(Balls().First().Position),
            HoleData = new HoleData { Position = LevelVector.From(hole.Position), Rotation = LevelRotation.From(hole.Rotation) },
        };
        // Platforms count as pieces and are cleared with them, but only obstacles are written.
        foreach (var piece in Pieces().Where(piece => piece.Tag == GolfTags.Obstacle))
        {
            // A numbered copy keeps its template's id: "Wall (2)" becomes "Wall".
            var id = piece.Name.Split('(')[0].Trim();
            record.ObstacleData.Add(new ObstacleData
            {
                Id = id,
                Position = LevelVector.From(piece.Position),
                Rotation = LevelRotation.From(piece.Rotation),
                Scale = LevelVector.From(piece.LocalScale),
            });
            Services.Get<ILogger>().Log(GameLogTags.MINIGAME, "wrote " + id);
        }

        return record.ToJson();
    }

    public void SaveLevel(int currentLevel)
    {
        // Nothing is written unless there is exactly one ball, a hole and a number of at least 0.
        if (Balls().Count() == 1 && Holes().Any() && currentLevel >= 0)
        {
            AddDataForJson(GetLevelData(currentLevel));
        }
    }

    public void AddDataForJson(string data)
    {
        if (File.Exists(levelFile))
        {
            // The separator goes in front of each later record and never at the end, so splitting
            // the file gives no empty last record.
            File.AppendAllText(levelFile, $"{LevelData.Separator}\n{data}");
        }
        else
        {
            File.WriteAllText(levelFile, data);
        }
    }

    public void LoadLevel(int levelNumber)
    {
        ClearScene();
        // Records that share the number are all laid out together; two of them bring two balls,
        // which SaveLevel does not write.
        foreach (var level in Records().Select(LevelData.Parse).Where(level => level.LevelNumber == levelNumber))
        {
            scene.Add(GolfPieces.Ball().At(level.PlayerPosition));
            scene.Add(GameManager.Place(GolfPieces.Hole(), level.HoleData.Position, level.HoleData.Rotation, Vector3.One));
            foreach (var obstacle in level.ObstacleData)
            {
                // An obstacle whose id matches no template is left out.
                if (Obstacles.All.FirstOrDefault(template => template.Name.Trim() == obstacle.Id.Trim()) is { } template)
                {
                    scene.Add(GameManager.Place(template.Build(), obstacle.Position, obstacle.Rotation, obstacle.Scale));
                }
            }
        }
    }

    public void OverwriteLevel(int levelNumber)
    {
        var records = Records();
        // Only the first record with this number is replaced. With no match, the file is rewritten
        // with the records it had.
        int index = records.FindIndex(record => LevelData.Parse(record).LevelNumber == levelNumber);
        if (index >= 0)
        {
            records[index] = "\n" + GetLevelData(levelNumber);
        }

        OverrideJsonFile(records);
    }

    public void OverrideJsonFile(IEnumerable<string> records) => File.WriteAllText(levelFile, string.Join(LevelData.Separator, records));

    /// <summary>
    /// An existing file counts one more than its separators.
    /// </summary>
    public int GetTotalLevelNumber() => File.Exists(levelFile) ? Records().Count : 0;

    public static async Task MarkLevelAsSolved(int level)
    {
        var store = Services.Get<PersistenceDataWrapper>();
        var solved = await store.GetString(SolvedKey, "") ?? "";
        if (!IsListed(solved, level))
        {
            // Solving 7 turns "1_4" into "1_4_7"; a level already listed is not added again.
            store.SetString(SolvedKey, solved.Length == 0 ? Number(level) : $"{solved}{SolvedSeparator}{Number(level)}");
        }
    }

    public static async Task<bool> IsLevelSolved(int levelNumber) => IsListed(await Services.Get<PersistenceDataWrapper>().GetString(SolvedKey, "") ?? "", levelNumber);

    /// <summary>
    /// Whole entries are compared, so level 1 is not found in "12".
    /// </summary>
    private static bool IsListed(string solved, int level) => solved.Length > 0 && solved.Split(SolvedSeparator).Contains(Number(level));

    private static string Number(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private List<string> Records() => [.. File.ReadAllText(levelFile).Split(LevelData.Separator)];

    private IEnumerable<Node> Pieces() => scene.Children.Where(node => node.Tag is GolfTags.Obstacle or GolfTags.Platform);

    private IEnumerable<Node> Balls() => scene.Children.Where(node => node.Find<PlayerController>() is not null);

    private IEnumerable<Node> Holes() => scene.Children.Where(node => node.Name == "Hole");
}
