/*
 * Checks the tower minigame's cuts, its overhang shade, its cash and its skin shop. The journeys
 * start from a save, wait until the sliding layer is at a known offset or the shade has a known
 * size, and drop through the autoplayer. The tower is looked up afresh on each use, and what was
 * cut or saved is then read from the blocks or the player data.
 */
using Zumi.Game.Arcade.Session;
using Zumi.Minigames.StackTower;

namespace Zumi.Dev.Journeys.StackTower;

public static class StackTowerJourneys
{
    private const string Id = "minigame_stack_tower";

    private static Tower Tower => StackTowerAutoplayer.Game.Tower;

    [Journey]
    public static void CashOutlivesADeclinedReviveAndBuysASkin(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
        player.PlayUntil(() => player.Run.Score == 7);
        player.ExpectEqual(2, StackTowerAutoplayer.Game.Score.CurrentCash);
        // No revive is taken, so the run ends on its own. The restart that follows shows that the
        // 2 cash earned were saved.
        player.Lose();
        player.WaitForScreen(MinigameAdapterService.EndGamePopup);
        player.Wait(.5);

        player.Restart();
        player.StartMinigame(Id);
        player.Wait(.3);
        player.Tap("Skins");
        player.Sees("Cash", 12);
        player.Tap("Skin2");
        player.SeesText("Insufficient cash!");
        player.SeesText("12 / 20");
        player.Shot("too-dear");
        player.PressKey(Key.Back);
        player.Tap("Skin1");
        player.Tap("stack_buy");
        // The 12 cash fall short of the second skin's 20 but cover the first, which costs 10 and
        // leaves 2.
        player.Sees("Cash", 2);
        player.Shot("skins");
        player.Expect(PlayerData.Load() is { Cash: 2, HighScore: 7, SelectedSkinID: 1, UnlockedSkinItems: [1] }, "the purchase to be saved");
        player.PressKey(Key.Back);
        player.Bench("cake-tower", () => player.PlayUntil(() => player.Run.Score == 4));
    }

    [Journey]
    public static void AnOverhangIsCutOffAndAReviveWidensTheTop(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // The null list must spoil the whole save, not just the skins: the 99 cash are dropped too
        // and 10 are loaded.
        File.WriteAllText(PlayerData.FilePath, "{ \"cash\": 99, \"unlockedSkinItems\": null }");
        player.StartMinigame(Id);
        player.ExpectEqual(10, PlayerData.Load().Cash);

        player.WaitUntil(() => Tower.Offset > -1);
        StackTowerAutoplayer.Drop(player);
        var top = Tower.BaseBlock;
        player.Expect(top.Size is { X: > 1.4f and < 1.9f, Z: Block.FullWidth }, "a cut along x alone");
        // The top's left edge must lie on that of the base, which is centred on 0. With a base 2.6
        // wide, a top of 1.6 sits at -.5, and -.5 - .8 + 1.3 = 0.
        player.Expect(MathF.Abs(top.Node.Position.X - top.Size.X / 2 + Block.FullWidth / 2) < .001f, "the cut to be flush with the block below");
        player.Wait(.3);
        player.Shot("cut");

        player.Lose();
        player.Revive();
        player.WaitUntil(() => StackTowerAutoplayer.Game.IsInputActivated);
        player.ExpectEqual(Block.FullWidth, Tower.CurrentBlock!.Size.X);
    }

    /// <summary>The shaded part of the sliding layer is what a drop cuts off, and a layer shaded whole misses.</summary>
    [Journey]
    public static void TheShadedPartIsWhatADropCutsOff(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.StartMinigame(Id);
        var shade = Stage.Find<OverhangShade>()!.Node;
        bool Shown() => shade.Get<MeshRenderer>().Enabled;
        player.WaitUntil(() => Shown() && shade.LocalScale.X is > .6f and < 1.2f);
        player.Shot("overhang");
        // Read before the drop, because the shade changes with the next layer. The layer slides on
        // a little until the tap lands, hence the tolerance of .1 below.
        float cut = shade.LocalScale.X;
        StackTowerAutoplayer.Drop(player);
        float kept = Tower.BaseBlock.Size.X;
        player.Expect(MathF.Abs(kept + cut - Block.FullWidth) < .1f, $"the drop to cut off the {cut:0.00} shaded, but it kept {kept:0.00}");

        // A shade as large as the layer along both x and z means that nothing overlaps, so this
        // drop must end the run.
        player.WaitUntil(() => Shown() && Tower.CurrentBlock is { } sliding && shade.LocalScale.Z >= sliding.Size.Z - .01f && shade.LocalScale.X >= sliding.Size.X - .01f);
        StackTowerAutoplayer.Drop(player);
        player.WaitUntil(() => player.IsRunOver, within: 8);
    }
}
