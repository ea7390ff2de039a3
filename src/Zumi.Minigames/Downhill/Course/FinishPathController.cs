/*
 * Assembles the platform that ends a level, with three ground tiles, one collider and two confetti
 * emitters, and keeps the emitters so that they can be fired later. Build does all the wiring;
 * PlayConfettiParticles only starts what it made.
 */
namespace Zumi.Minigames.Downhill.Course;

/// <summary>The platform at the foot of a level, which throws confetti when the cube lands on it.</summary>
public sealed class FinishPathController : Component
{
    public required IReadOnlyList<ParticleEmitter> ConfettiParticles { get; init; }

    public static Node Build(bool isLong, string groundModel)
    {
        var platform = Model.Build(isLong ? "minigames/downhill/finish-long" : "minigames/downhill/finish-short");
        // The emitters must not start when the finish is switched on, but wait for
        // PlayConfettiParticles.
        var confetti = new[] { new Vector3(-1.6f, .3f, 1.6f), new Vector3(1.6f, .3f, -1.6f) }
            .Select(at => new ParticleEmitter("effects/confetti") { PlaysWhenEnabled = false }).ToArray();
        var finish = new FinishPathController { ConfettiParticles = confetti };
        // Indexes -1, 0 and 1 give tiles at (-2, 2), (0, 0) and (2, -2) in x and z, a diagonal
        // across the slope, set .05 lower than the platform's origin.
        var tiles = Enumerable.Range(-1, 3).Select(index => GroundController.Build(groundModel).At(index * 2, -.05f, -index * 2)).ToArray();
        foreach (var tile in tiles)
        {
            tile.Get<GroundController>().Enabled = false;
        }

        return new Node(
            isLong ? "LongFinish" : "ShortFinish",
            [finish, platform, new BoxCollider { Size = new Vector3(4, .7f, 4), Center = new Vector3(0, -.35f, 0) }, .. tiles,
             new Node("ConfettiLeft", confetti[0]).At(-1.6f, .3f, 1.6f).Turned(-60, 0, 0), new Node("ConfettiRight", confetti[1]).At(1.6f, .3f, -1.6f).Turned(-60, 0, 0)]);
    }

    public void PlayConfettiParticles()
    {
        foreach (var confetti in ConfettiParticles)
        {
            confetti.Play();
        }
    }
}
