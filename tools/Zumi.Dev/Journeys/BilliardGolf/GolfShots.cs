namespace Zumi.Dev.Journeys.BilliardGolf;

/// <summary>A shot that sinks each level of the level text, in its order, as <c>./dev golf-levels solve</c> found it on the real physics.</summary>
public static class GolfShots
{
    private static readonly (float Degrees, float Power)[] Shots =
    [
        (90.0f, 0.35f),   // 1
        (62.0f, 0.35f),   // 2
        (53.5f, 0.35f),   // 3
        (76.5f, 0.35f),   // 4
        (62.0f, 0.55f),   // 5
        (299.5f, 0.55f),   // 6
        (90.0f, 0.35f),   // 7
        (56.0f, 0.35f),   // 8
        (62.5f, 0.55f),   // 9
        (90.0f, 0.35f),   // 10
        (69.0f, 0.35f),   // 11
        (45.5f, 0.35f),   // 12
        (90.0f, 0.35f),   // 13
        (66.0f, 0.55f),   // 14
        (28.0f, 0.35f),   // 15
        (80.0f, 0.35f),   // 16
        (64.0f, 0.35f),   // 17
        (90.0f, 0.35f),   // 18
        (84.5f, 0.55f),   // 19
        (90.0f, 0.35f),   // 20
        (45.5f, 0.75f),   // 21
        (57.0f, 0.55f),   // 22
        (50.5f, 0.55f),   // 23
    ];

    public static int Count => Shots.Length;

    public static (float Degrees, float Power) For(int level) => Shots[(level - 1) % Shots.Length];
}
