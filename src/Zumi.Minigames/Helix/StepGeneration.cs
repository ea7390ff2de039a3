using System.Globalization;

namespace Zumi.Minigames.Helix;

/// <summary>A ring that waits to be built. Its speed is in degrees a sixtieth of a second, and its angle counts from the ring above.</summary>
public sealed record StepGeneration(float RotationSpeed, float StepAngle, int StepIndex, float ScaleX, float ScaleZ, bool[] IsObstacleArray)
{
    /// <summary>Reads one line of <see cref="LevelGenerator.Write"/>.</summary>
    public static StepGeneration Parse(string line)
    {
        string[] fields = line.Split('/');
        float Number(int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);
        return new StepGeneration(Number(0), Number(1), (int)Number(2), Number(5), Number(6), [.. fields[7].Select(digit => digit == '1')]);
    }
}
