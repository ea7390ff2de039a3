/*
 * Wires the egg climber together in code and returns its node tree. The parts are made first,
 * because GameManager needs references to them, and are then placed in the tree. The tower itself
 * stays empty until GameManager asks LevelGenerator for a level.
 */
using Zumi.Game.Pet.Appearance;

namespace Zumi.Minigames.Egg;

/// <summary>The egg climber: a leafy pole in the jungle, with the Zumi waiting in the nest at its top.</summary>
[Scene("EggClimber")]
public sealed class EggScene : SceneBuilder
{
    public override Node Build()
    {
        var balancing = Content.Load<EggMinigameBalancing>("minigames/egg/balancing");
        var mist = Color.Hex(0xC4F0D8);
        var camera = new Camera { FieldOfView = 50, Background = Color.Hex(0x8FDCC4), BackgroundTop = Color.Hex(0xFFF5C2), Fog = new(mist, 12, 30) };
        var egg = Player.Create(balancing);
        var pet = ZumiModel.Build().At(0, .3f, 0).Scaled(.75f);
        // The pet is a child of the finish line, so it moves to the top when MakeLevel places that
        // node.
        var tower = new LevelGenerator { Balancing = balancing, FinishLine = Model.Build("minigames/egg/finish").With(pet), Jungle = new Node("Jungle") };
        var game = new GameManager
        {
            Egg = egg,
            LevelGenerator = tower,
            RotateLevel = new RotateLevel(),
            CameraController = new CameraController { Player = egg.Node },
            PlusTexts = new TextManager { ZOffset = -3, Height = .55f },
            ShellParticles = new ParticlePool("minigames/egg/landing"),
            JumpFx = new ParticlePool("effects/stars"),
            HoldToRotate = Hint(),
            LevelDone = Kit.Column(Kit.Title("egg_level_done").FontSize(110), Kit.Title("egg_tap_to_continue")).Named("LevelDone").Wide(960)
                .Pinned(Anchor.Center, y: -480).With(new Animator("animators/pop")).Hidden(),
            Pet = pet.Get<Animator>(),
        };
        // RotateLevel shares the Tower node with the generator, so the platforms and pole added
        // there turn with a drag, while the finish line and jungle are siblings and stay still.
        // The camera sits in a rig because CameraController overwrites the rig's whole position,
        // and the child keeps its own offset and tilt.
        return new Node(
            "EggClimber",
            new Node("CameraRig", game.CameraController, new Node("Camera", camera).At(0, 4.6f, -11.5f).Turned(18, 0, 0)),
            new Node("Tower", tower, game.RotateLevel),
            tower.FinishLine,
            tower.Jungle,
            egg.Node,
            new Node("PlusTexts", game.PlusTexts),
            new Node("Particles", game.ShellParticles, game.JumpFx),
            new Node("GameManager", game, new SoundManager(), new PlayScreenBGM("music_egg")),
            MinigameHud.Build(game.HoldToRotate, game.LevelDone));
    }

    /// <summary>
    /// Starts hidden; GameManager shows it until the first point of a run.
    /// </summary>
    private static Node Hint() =>
        Kit.Column(Kit.Row(Kit.Picture("icons/arrow-left", 90), Kit.Picture("icons/hand", 150), Kit.Picture("icons/arrow-right", 90)), Kit.Title("egg_hint"))
            .Wide(960).Pinned(Anchor.Bottom, y: 260).With(new Animator("animators/pulse")).Hidden();
}
