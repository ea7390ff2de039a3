/*
 * Assembles the whole minigame: it loads the balancing, palette, skins and save, creates the
 * controllers, and hangs their components on a tree of nodes. GameplayController is created before
 * the effects, the shop and the overhang shade, because they all take it. From then on the
 * components' own callbacks drive the play.
 */
using Zumi.Game.Pet.Appearance;
using Zumi.Minigames.StackTower.Skins;

namespace Zumi.Minigames.StackTower;

/// <summary>The stack tower: a layer cake that grows from its stand into a sky of balloons.</summary>
[Scene("StackTower")]
public sealed class StackTowerScene : SceneBuilder
{
    /// <summary>The view is from the corner that the blocks slide towards.</summary>
    private const float ViewYaw = 225;

    public override Node Build()
    {
        var balancing = Content.Load<StackTowerMinigameBalancing>("minigames/stack-tower/balancing");
        // The score keeper and the shop hold this same object, so cash earned and cash spent
        // change one balance.
        var playerData = PlayerData.Load();
        // CameraController reads this size when it is constructed and returns to it after a
        // revive, so it is set before that object exists.
        var camera = new Camera { Orthographic = true, OrthographicSize = 6.5f };
        var game = new GameplayController
        {
            Balancing = balancing,
            Tower = new Tower(),
            ColorController = new ColorController(Content.Load<ColorPalette>("minigames/stack-tower/palette"), camera),
            CameraController = new CameraController(camera),
            Score = new ScoreAndCashManager(balancing, playerData),
        };
        var pet = ZumiModel.Build().Scaled(.6f).Turned(12, 20, 0);
        // The ride keeps its offset inside the Cloud node, so PlacementEffects can move Cloud
        // straight up the middle axis.
        var ride = new Node("Ride", Model.Build("minigames/stack-tower/cloud").With(pet, new Animator("animators/bob"))).At(2.5f, 4.1f, 0);
        var effects = new PlacementEffects
        {
            Game = game,
            PlacementFx = new ParticleEmitter("minigames/stack-tower/crumbs") { PlaysWhenEnabled = false },
            PerfectFx = new ParticlePool("minigames/stack-tower/perfect"),
            Praise = Kit.Title("stack_perfect").Wide(560).Pinned(Anchor.Top, y: -280)
                .With(new Animator("animators/pop"), new SelfDisable { DisableTime = .9f }).Hidden(),
            Cloud = new Node("Cloud", ride).Turned(0, ViewYaw, 0),
            Pet = pet.Get<Animator>(),
        };
        var shop = new SkinsShopManager(Content.Load<SkinList>("minigames/stack-tower/skins"), playerData, game);
        // CameraController moves the rig, and the camera keeps its offset of 120 within it.
        // Distance does not change the size of things in an orthographic view, so zooming goes
        // through OrthographicSize.
        return new Node(
            "StackTower",
            new Node("GameManager", game, game.Score, game.ColorController, effects, shop, new PlayScreenBGM("music_stack_tower")),
            new Node("CameraRig", game.CameraController, new Node("Camera", camera).At(0, 0, -120)).At(0, 1, 0).Turned(28, ViewYaw, 0),
            game.Tower.Node,
            OverhangShade.Build(game).Node,
            Model.Build("minigames/stack-tower/stand").Turned(0, ViewYaw, 0),
            Model.Build("minigames/stack-tower/sky").Turned(0, ViewYaw, 0),
            effects.Cloud,
            new Node("PlacementFx", effects.PlacementFx),
            new Node("PerfectFx", effects.PerfectFx),
            MinigameHud.Build(
                effects.Praise,
                Kit.IconButton("icons/shop", ButtonType.Extra, shop.OpenSkinsScreen).Named("Skins").At(Anchor.BottomLeft, Kit.Margin, Kit.Margin)),
            shop.Screens.Root);
    }
}
