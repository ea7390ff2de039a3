/*
 * Fills the backdrop with pooled clouds and birds, each kind on its own random timer. New ones
 * enter at StageManager's SpawnX, beyond the right edge, and go back to their pool once far enough
 * behind the airplane. Both timers run down only while the stage moves.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>Sets out the clouds and birds, which play no part in the rules.</summary>
public sealed class BGManager : Component
{
    private const float BirdDepth = 1.6f;

    private float timeToSpawn;
    private float timeToSpawnBird;

    public required StageManager StageManager { get; init; }

    private Pool<Cloud> Clouds => field ??= new Pool<Cloud>(() => Node.Add(Cloud.Build()).Get<Cloud>());

    private Pool<Bird> Birds => field ??= new Pool<Bird>(() => Node.Add(Bird.Build()).Get<Bird>());

    private Vector2 Half => StageManager.HalfScreen;

    protected override void OnStarted()
    {
        (timeToSpawn, timeToSpawnBird) = (Rng.Range(.9f, 3.5f), Rng.Range(1f, 7f));
        // Clouds must already fill the view before anything scrolls. With Half.X at 5 they stand
        // at -5, -1, 3 and so on up to 19.
        for (float x = -MathF.Round(Half.X); x < 4 * Half.X; x += 4)
        {
            AssignCloud(x);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (timeToSpawnBird <= 0)
        {
            timeToSpawnBird = Rng.Range(1f, 7f);
            Birds.Take().Node.At(StageManager.SpawnX, Rng.Range(-Half.Y, Half.Y), BirdDepth).Scaled(Rng.Range(.25f, .4f));
        }

        Birds.ReturnAllLeftOf(StageManager.AirplaneX - (Half.X * 2));
        // Birds drift even when the stage stands still, so they are cleared above this check.
        if (!StageManager.GonnaMove)
        {
            return;
        }

        if (timeToSpawn <= 0)
        {
            timeToSpawn = Rng.Range(1f, 4.5f);
            AssignCloud(StageManager.SpawnX);
        }

        Clouds.ReturnAllLeftOf(StageManager.AirplaneX - Half.X);
        timeToSpawn -= Time.FixedDelta;
        timeToSpawnBird -= Time.FixedDelta;
    }

    private void AssignCloud(float x) => Clouds.Take().SetPosition(new Vector3(x, Rng.Range(-Half.Y, Half.Y + 1), Rng.Range(1, 4)));
}
