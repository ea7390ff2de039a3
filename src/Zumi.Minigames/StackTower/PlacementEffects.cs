/*
 * Listens to GameplayController's Dropped event while enabled, and picks sounds, particles and the
 * pet's mood by the placement.
 */
namespace Zumi.Minigames.StackTower;

/// <summary>Answers each drop with sound and sparks, and with the Zumi, whose cloud keeps up with the tower.</summary>
public sealed class PlacementEffects : Component
{
    /// <summary>Perfect drops in a row climb this scale, in semitones.</summary>
    private static readonly int[] Scale = [0, 2, 4, 7, 9, 12];

    private int streak;

    public required GameplayController Game { get; init; }

    public required ParticleEmitter PlacementFx { get; init; }

    public required ParticlePool PerfectFx { get; init; }

    public required Node Praise { get; init; }

    public required Node Cloud { get; init; }

    public required Animator Pet { get; init; }

    protected override void OnEnabled() => Game.Dropped += Answer;

    protected override void OnDisabled() => Game.Dropped -= Answer;

    private void Answer(Placement placement)
    {
        // Switching the praise off first makes a second perfect drop enable it afresh, which
        // restarts the SelfDisable countdown that hides it.
        Praise.Active = false;
        if (placement == Placement.Miss)
        {
            streak = 0;
            Sfx.Play("miss_block_pyramid");
            Pet.SetTrigger("sad");
            return;
        }

        // Tower.Drop has already made the dropped block the base, so this is the block just
        // placed.
        var block = Game.Tower.BaseBlock;
        PlacementFx.Node.Position = block.Node.Position;
        PlacementFx.ShapeScale = block.Size * new Vector3(.95f, 0, .95f);
        PlacementFx.Play();
        Cloud.KillTweens();
        Cloud.TweenMove(Vector3.Up * block.Node.Position.Y, 1);
        if (placement == Placement.Perfect)
        {
            // Twelve semitones double the pitch: the third perfect drop in a row takes 4 and plays
            // at 2^(4/12), about 1.26, and from the sixth on it stays at 2.
            Sfx.Play("perfect_fit_block_pyramid", MathF.Pow(2, Scale[Math.Min(streak++, Scale.Length - 1)] / 12f));
            PerfectFx.Spawn(block.Node.Position);
            Pet.SetTrigger("cheer");
            Praise.Active = true;
        }
        else
        {
            streak = 0;
            Sfx.Play("stack_split");
            Sfx.Play("fit_block_pyramid");
            Sfx.Play("block_break_pyramid");
        }
    }
}
