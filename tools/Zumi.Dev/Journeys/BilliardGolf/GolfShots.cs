namespace Zumi.Dev.Journeys.BilliardGolf;

/// <summary>A shot that sinks each level of the level text, in its order, as <c>./dev golf-levels solve</c> found it on the real physics.</summary>
public static class GolfShots
{
    private static readonly (float Degrees, float Power)[] Shots =
    [
        (90.0f, 0.35f),   // 1
        (62.0f, 0.35f),   // 2
        (90.0f, 0.35f),   // 3
        (76.5f, 0.35f),   // 4
        (90.0f, 0.35f),   // 5
        (54.5f, 0.35f),   // 6
        (90.0f, 0.35f),   // 7
        (90.0f, 0.35f),   // 8
        (90.0f, 0.35f),   // 9
        (57.0f, 0.35f),   // 10
        (57.5f, 0.55f),   // 11
        (28.0f, 0.35f),   // 12
        (65.0f, 0.35f),   // 13
        (63.0f, 0.55f),   // 14
        (67.0f, 0.55f),   // 15
        (69.0f, 0.35f),   // 16
        (63.0f, 0.55f),   // 17
        (50.5f, 0.55f),   // 18
        (45.5f, 0.35f),   // 19
        (117.0f, 0.55f),   // 20
        (47.5f, 0.35f),   // 21
        (45.5f, 0.75f),   // 22
        (80.0f, 0.35f),   // 23
    ];

    public static int Count => Shots.Length;

    public static (float Degrees, float Power) For(int level) => Shots[(level - 1) % Shots.Length];
}
