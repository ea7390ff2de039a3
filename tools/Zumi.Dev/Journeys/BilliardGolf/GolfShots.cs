namespace Zumi.Dev.Journeys.BilliardGolf;

/// <summary>A shot that sinks each level of the level text, in its order, as <c>./dev golf-levels solve</c> found it on the real physics.</summary>
public static class GolfShots
{
    private static readonly (float Degrees, float Power)[] Shots =
    [
        (90.0f, 0.35f),   // 1
        (62.0f, 0.35f),   // 2
        (52.5f, 0.55f),   // 3
        (76.5f, 0.35f),   // 4
        (62.0f, 0.75f),   // 5
        (300.0f, 0.75f),   // 6
        (90.0f, 0.35f),   // 7
        (56.5f, 0.55f),   // 8
        (63.5f, 0.75f),   // 9
        (90.0f, 0.35f),   // 10
        (69.0f, 0.55f),   // 11
        (45.5f, 0.55f),   // 12
        (90.0f, 0.35f),   // 13
        (60.5f, 0.55f),   // 14
        (28.0f, 0.55f),   // 15
        (80.0f, 0.35f),   // 16
        (64.0f, 0.55f),   // 17
        (90.0f, 0.35f),   // 18
        (84.5f, 0.75f),   // 19
        (90.0f, 0.35f),   // 20
        (38.0f, 0.75f),   // 21
        (56.5f, 0.55f),   // 22
        (51.5f, 0.55f),   // 23
    ];

    public static int Count => Shots.Length;

    public static (float Degrees, float Power) For(int level) => Shots[(level - 1) % Shots.Length];
}
