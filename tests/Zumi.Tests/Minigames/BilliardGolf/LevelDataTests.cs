/*
 * Checks that a level record survives reading and writing, that a text of several records is split
 * into levels, and how the length of a drag becomes the power of a shot. All of it is plain
 * calculation, so no host is started.
 */
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Tests.Minigames.BilliardGolf;

public sealed class LevelDataTests
{
    /// <summary>
    /// The table's rotation is a turn of 45 degrees about y: sin 22.5° = 0.38268 and cos 22.5° =
    /// 0.92388.
    /// </summary>
    private const string Record =
        """{"levelNumber":3,"playerPosition":{"x":1,"y":0.35,"z":-5},"holeData":{"position":{"x":0,"y":0,"z":4},"rotation":{"x":0,"y":0,"z":0,"w":1}},"obstacleData":[{"id":"Table","position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0.38268,"z":0,"w":0.92388},"scale":{"x":8,"y":1,"z":14}}]}""";

    [Fact]
    public void ARecordIsWrittenBackAsItWasReadAndTheTextSplitsAtEachSeparator()
    {
        var level = LevelData.Parse(Record);
        var written = level.ToJson();
        // The first writing is compared with the second and not with the record, because whole
        // numbers are written with a decimal: 0 becomes 0.0.
        Assert.Equal(written, LevelData.Parse(written).ToJson());
        Assert.Equal(["levelNumber", "playerPosition", "holeData", "obstacleData"], Newtonsoft.Json.Linq.JObject.Parse(written).Properties().Select(member => member.Name));
        Assert.StartsWith("""{"id":"Table","position":{"x":0.0,"y":0.0,"z":0.0},"rotation":{"x":0.0,"y":0.38268""", written[(written.IndexOf("[", StringComparison.Ordinal) + 1)..]);
        Assert.Equal(new Vector3(8, 1, 14), (Vector3)level.ObstacleData[0].Scale);
        Assert.Equal(45, Scalar.ToDegrees * 2 * MathF.Asin(((Quaternion)level.ObstacleData[0].Rotation).Y), 2);

        // The separator is the semicolon; the line breaks and spaces round a record must not
        // matter, nor make an extra level at the end.
        var levels = LevelData.ParseAll($"{Record};\n  {Record.Replace("\"levelNumber\":3", "\"levelNumber\":7")}\n");
        Assert.Equal([3, 7], levels.Select(each => each.LevelNumber));
        Assert.Empty(LevelData.Parse("""{"levelNumber":1,"playerPosition":{"x":0,"y":0,"z":0},"holeData":{"position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1}},"obstacleData":[]}""").ObstacleData);
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(-1080, 1920, 1)]
    [InlineData(270, 480, .25f)]
    [InlineData(0, 0, 0)]
    public void PowerGrowsWithTheSquareOfTheDragAndStopsAtFull(float x, float y, float power)
    {
        // Full drag is given as a squared length, so power is the squared drag divided by it, at
        // most 1. Half the drag (270, 480) gives 1/4; twice the drag gives 4 and is held at 1.
        const float FullDrag = (540 * 540) + (960 * 960);
        Assert.Equal(power, PlayerController.PowerOf(new Vector2(x, y), FullDrag), 4);
    }
}
