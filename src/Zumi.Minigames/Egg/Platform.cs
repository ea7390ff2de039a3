/*
 * Builds a leaf and holds the state of its extras in the active flags of their nodes.
 * LevelGenerator calls SetDiamond once for each new leaf; Player then bounces it, and GameManager
 * collects its diamond.
 */
namespace Zumi.Minigames.Egg;

/// <summary>A leaf on the pole, which may carry a diamond or a bounce pad.</summary>
public sealed class Platform : Component
{
    public const string Tag = "Platform";

    /// <summary>From the pole to the middle of a leaf.</summary>
    public const float Reach = 2;

    public required Animator BounceAnim { get; init; }

    public required Node DiamondHolder { get; init; }

    public required Node BouncePad { get; init; }

    public bool HasBouncePad => BouncePad.Active;

    [Template]
    public static Node Build()
    {
        var leaf = Model.Build("minigames/egg/platform");
        var platform = new Platform
        {
            BounceAnim = leaf.Add(new Animator("minigames/egg/platform")),
            DiamondHolder = Model.Build("minigames/egg/diamond").With(new RotatingCoin()).At(0, .45f, -Reach),
            BouncePad = leaf.Child("Pad"),
        };
        // The tag is on this child, and Player looks for the Platform on its parent, so the volume
        // must stay directly under the root. The root stands on the pole's axis, so turning it
        // swings the leaf round.
        var volume = new Node("Volume", new CylinderCollider { Radius = 1.12f, Height = .1f, IsTrigger = true }) { Tag = Tag };
        return new Node("Platform", platform, leaf, platform.DiamondHolder, volume.At(0, 0, -Reach));
    }

    public void SetDiamond(bool hasDiamond, bool canHaveBouncePad, int bouncePadChance)
    {
        DiamondHolder.Active = hasDiamond;
        // A diamond rules out a pad; otherwise a chance of 5 gives a pad to one leaf in five.
        BouncePad.Active = !hasDiamond && canHaveBouncePad && Rng.Range(0, bouncePadChance) == 0;
    }

    public void Bounce() => BounceAnim.SetTrigger("Bounce");

    /// <returns>Whether there was one to pick up.</returns>
    public bool PickupDiamond()
    {
        if (!DiamondHolder.Active)
        {
            return false;
        }

        DiamondHolder.Active = false;
        ParticleEmitter.Burst("effects/sparkle", Node, DiamondHolder.Position);
        return true;
    }
}
