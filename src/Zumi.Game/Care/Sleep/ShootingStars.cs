using Zumi.Game.Pet;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Game.Care.Sleep;

/// <summary>Now and then, while the pet sleeps, a star glides across the darkened bedroom at one steady pace.</summary>
public sealed class ShootingStars : Component
{
    private readonly ZumiEntity pet = Services.Get<ZumiEntity>();

    public required MoveToTarget Mover { get; init; }
    public required Node Star { get; init; }
    public required Vector3 From { get; init; }
    public required Vector3 To { get; init; }

    /// <summary>The least and the most seconds between two stars.</summary>
    public Vector2 Pause { get; init; } = new(5, 10);

    protected override void OnEnabled()
    {
        Star.Active = false;
        Run(Glide());
    }

    private IEnumerator<Wait> Glide()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(Pause.X, Pause.Y));
            if (pet.HasStatus(ZumiStatus.Sleeping))
            {
                Mover.SetPositionImmediately(From);
                Star.Active = true;
                Mover.SetPath([To]);
                Sfx.Play("shooting_star");
                yield return Wait.While(() => Mover.IsMoving);
                Star.Active = false;
            }
        }
    }
}
