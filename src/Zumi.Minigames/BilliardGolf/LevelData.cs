using Newtonsoft.Json;

namespace Zumi.Minigames.BilliardGolf;

/// <summary>One hand-made level: where the ball starts, the hole, and the obstacles from the templates.</summary>
public sealed class LevelData
{
    [JsonProperty("levelNumber", Order = 0)]
    public int LevelNumber { get; set; }

    [JsonProperty("playerPosition", Order = 1)]
    public LevelVector PlayerPosition { get; set; } = new();

    [JsonProperty("holeData", Order = 2)]
    public HoleData HoleData { get; set; } = new();

    [JsonProperty("obstacleData", Order = 3)]
    public List<ObstacleData> ObstacleData { get; set; } = [];

    /// <summary>Records are joined by a single ";", with nothing after the last.</summary>
    public const char Separator = ';';

    public static List<LevelData> ParseAll(string text) => [.. text.Split(Separator).Select(Parse)];

    public static LevelData Parse(string record) =>
        JsonConvert.DeserializeObject<LevelData>(record) ?? throw new JsonSerializationException("A level record is empty.");

    public string ToJson() => JsonConvert.SerializeObject(this);
}

public sealed class HoleData
{
    [JsonProperty("position", Order = 0)]
    public LevelVector Position { get; set; } = new();

    [JsonProperty("rotation", Order = 1)]
    public LevelRotation Rotation { get; set; } = new();
}

public sealed class ObstacleData
{
    /// <summary>The name of the template that it is made from.</summary>
    [JsonProperty("id", Order = 0)]
    public string Id { get; set; } = "";

    [JsonProperty("position", Order = 1)]
    public LevelVector Position { get; set; } = new();

    [JsonProperty("rotation", Order = 2)]
    public LevelRotation Rotation { get; set; } = new();

    [JsonProperty("scale", Order = 3)]
    public LevelVector Scale { get; set; } = new() { X = 1, Y = 1, Z = 1 };
}

/// <summary>A point as the level text writes it.</summary>
public sealed class LevelVector
{
    [JsonProperty("x", Order = 0)]
    public float X { get; set; }

    [JsonProperty("y", Order = 1)]
    public float Y { get; set; }

    [JsonProperty("z", Order = 2)]
    public float Z { get; set; }

    public static implicit operator Vector3(LevelVector vector) => new(vector.X, vector.Y, vector.Z);

    public static LevelVector From(Vector3 vector) => new() { X = vector.X, Y = vector.Y, Z = vector.Z };
}

/// <summary>A turn as a quaternion, as the level text writes it.</summary>
public sealed class LevelRotation
{
    [JsonProperty("x", Order = 0)]
    public float X { get; set; }

    [JsonProperty("y", Order = 1)]
    public float Y { get; set; }

    [JsonProperty("z", Order = 2)]
    public float Z { get; set; }

    [JsonProperty("w", Order = 3)]
    public float W { get; set; } = 1;

    /// <summary>A record of zeros stands for no turn.</summary>
    public static implicit operator Quaternion(LevelRotation rotation) => new Quaternion(rotation.X, rotation.Y, rotation.Z, rotation.W) is var turn
        && turn.LengthSquared() > Scalar.Epsilon ? Quaternion.Normalize(turn) : Quaternion.Identity;

    public static LevelRotation From(Quaternion rotation) => new() { X = rotation.X, Y = rotation.Y, Z = rotation.Z, W = rotation.W };
}
