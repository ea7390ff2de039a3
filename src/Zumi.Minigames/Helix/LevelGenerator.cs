/*
 * Turns settings, a seed and a level into the text that GameManager passes to Tower.Load. The
 * constructor fixes the random stream and the difficulty, and Write then draws the tower's overall
 * choices before going ring by ring. All draws share one stream, so adding, removing or reordering
 * one changes everything drawn after it.
 */
using System.Globalization;

namespace Zumi.Minigames.Helix;

/// <summary>Writes a tower as text, a line for each ring. It draws from a stream of its own, so a seed and a level always give the same tower.</summary>
public sealed class LevelGenerator
{
    public const int SeedLimit = 4751975;

    private const int LevelSpread = 12345;
    private const float SlowestSpeed = 1.5f;

    private readonly GeneratorSettings settings;
    private readonly RandomStream random;
    private readonly float hardness;
    private readonly float levelFraction;

    public LevelGenerator(GeneratorSettings settings, int seed, int level)
    {
        this.settings = settings;
        // Level 0 ignores the seed, so the first tower is the same for every seed. Level 2 draws
        // its stream's seed from -24690 to 24690.
        random = new RandomStream(level == 0 ? 0 : (ulong)new RandomStream((ulong)(seed + level)).Range(level * -LevelSpread, level * LevelSpread));
        // The 1f also keeps the division from being a whole-number one, which would give 0 for
        // early levels.
        hardness = settings.AutoGeneratorHardnessCurve.Evaluate(level / (settings.MaxHardnessLevelNumber + 1f));
        levelFraction = level / (float)settings.MaxHardnessLevelNumber;
    }

    public string Write()
    {
        // With curves at .3 and .4 the draw runs from 30 to 41, and the cast makes it 30 to 40;
        // without the 1, 40 would hardly come up.
        int total = (int)random.Range(settings.TotalStepMinCurve.Evaluate(levelFraction) * 100, (settings.TotalStepMaxCurve.Evaluate(levelFraction) * 100) + 1);
        var colors = settings.AutoGeneratorColorPairs[random.Range(0, settings.AutoGeneratorColorPairs.Length)];
        int kind = random.Range(0, settings.PlatformSamples.Length);
        int count = settings.PlatformSamples[kind].Count;
        float startAngle = random.Range(0f, 360f);
        float speed = NewSpeed();
        var scales = settings.AutoGenerateScales[random.Range(0, settings.AutoGenerateScales.Length)];
        string pattern = NewPattern(count);
        var lines = new string[total];
        for (int i = 0; i < total; i++)
        {
            float angle = speed * settings.SpeedToAngle;
            if (Occurs(settings.TrapOccurenceDecreaser))
            {
                // Shifts by whole pieces, never by a full turn: with 8 pieces, an angle of 10 and
                // a draw of three back, 10 - 135 wraps to 235.
                pattern = NewPattern(count);
                angle = Scalar.Wrap(angle + (360f / count * Sign() * random.Range(1, count)), 360);
            }

            float along = i / (float)total;
            float scale = scales.Evaluate(along);
            string tints = $"{Channels(colors.NormalPlatformGradientColor.Evaluate(along))}/{Channels(colors.ObstaclePlatformGradientColor.Evaluate(along))}";
            // The invariant culture keeps a point in the decimals on every machine.
            lines[i] = string.Create(CultureInfo.InvariantCulture, $"{speed}/{(i == 0 ? startAngle : angle)}/{kind}/{tints}/{scale}/{scale}/{pattern}/");
            if (Occurs(settings.SpeedTrapOccurenceDecreaser))
            {
                // Takes effect from the next ring, as this one's line is already written.
                speed = NewSpeed();
            }
        }

        return string.Join('\n', lines);
    }

    private static string Channels(Color color) => $"{(int)(color.R * 255)}_{(int)(color.G * 255)}_{(int)(color.B * 255)}";

    /// <summary>
    /// A hardness of .5 and a decreaser of 4 give a chance of .5 in 5, or one in ten.
    /// </summary>
    private bool Occurs(float decreaser) => random.Range(0, decreaser + 1) < hardness;

    private int Sign() => random.Value < .5f ? -1 : 1;

    private float NewSpeed() => (SlowestSpeed + random.Range(0, hardness)) * Sign();

    private string NewPattern(int count)
    {
        char[] digits = [.. Enumerable.Range(0, count).Select(_ => random.Range(0, 2) == 1 ? '1' : '0')];
        // Guarantees at least one 0, so 1111 may become 1101. The count must be 1 or more, as an
        // empty pattern has no place to put it.
        if (!digits.Contains('0'))
        {
            digits[random.Range(0, count)] = '0';
        }

        return new string(digits);
    }
}
