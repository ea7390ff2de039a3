/*
 * Checks small interface and scene widgets one by one, each in its own host or save. Most tests
 * spawn a widget on a canvas or node, run some frames and read the result from the button, label
 * or material it drives. Those that depend on the tutorial call StartTutorial, which registers a
 * running one, and end it with SkipTutorial when the widget should come alive.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Pet.Items;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.Identifiers;
using Zumi.Game.Presentation.Widgets;
using static Zumi.Game.Presentation.Widgets.RenderPropertyBlock;

namespace Zumi.Tests.Game.Presentation;

public sealed class WidgetTests
{
    [Fact]
    public void BlocksAreCountedByGroupAndOnlyAfterTheTutorial()
    {
        using var save = new TestSave();
        var canvas = Stage.Spawn(Kit.Hud());
        var tutorial = StartTutorial(save);
        var blocker = new ActionBlockerService(tutorial);
        Services.Register(blocker);
        var caring = ButtonOf(BlockerAction.CaringButtons);
        // Blocking during the tutorial has no effect and is not counted. Were it counted, the two
        // unblocks below would leave one block over.
        blocker.BlockAction(BlockerAction.CaringButtons);
        Assert.True(caring.Interactable);

        tutorial.SkipTutorial();
        var shop = ButtonOf(BlockerAction.ShopButtons);
        // Two blocks less one unblock still leave the group blocked. A button added in the
        // meantime starts out blocked as well, while the shop group is untouched.
        blocker.BlockAction(BlockerAction.CaringButtons);
        blocker.BlockAction(BlockerAction.CaringButtons);
        blocker.UnblockAction(BlockerAction.CaringButtons);
        Assert.Equal((false, false, true), (caring.Interactable, ButtonOf(BlockerAction.CaringButtons).Interactable, shop.Interactable));
        blocker.UnblockAction(BlockerAction.CaringButtons);
        Assert.True(caring.Interactable);

        blocker.BlockAction(BlockerAction.ShopButtons);
        blocker.BlockAction(BlockerAction.ShopButtons);
        // Clears both blocks at once, where UnblockAction takes off one.
        blocker.RemoveBlockAction(BlockerAction.ShopButtons);
        Assert.True(shop.Interactable);

        Button ButtonOf(BlockerAction group) => canvas.Add(Kit.PriceButton(1).With(new BlockButtonByAction { BlockerAction = group })).Get<Button>();
    }

    [Theory]
    [InlineData(true, 56)]   // the "+" goes, and the number takes its width less the margin
    [InlineData(false, 0)]   // a counter drawn without its "+" keeps its number where it was
    public void ACurrencyCounterPutsItsPlusAwayAndCannotBeTapped(bool plusShown, float grown)
    {
        using var game = new TestHost();
        var text = Kit.Text("120").Stretched(new Insets(88, 0, 102, 8));
        // At 76 wide, the "+" frees 56 for the number, which leaves a margin of 20.
        var plus = Kit.IconButton("icons/plus", size: 76).Pinned(Anchor.Right);
        plus.Active = plusShown;
        var counter = new Node("Coins", text, plus).Sized(300, 84).Clickable().Out(out Button holder);
        Stage.Spawn(Kit.Hud()).Add(counter.With(new CurrencyButtonGroup { HolderButton = holder, PlusButton = plus, TextComponent = text }));
        game.Frames();

        // The number's box was 300 less 88 on the left and 102 on the right; it grows rightwards only.
        Assert.False(plus.Active);
        Assert.False(holder.Interactable);
        Assert.Equal(110 + grown, text.Rect.Area.Width, .01f);
        // The box runs from 88 to 198, so its centre is 143, which is 7 left of the counter's
        // middle at 150. Growing 56 to the right moves the centre by half of that, to 21.
        Assert.Equal(-7 + (grown / 2), text.LocalPosition.X, .01f);
    }

    [Fact]
    public void AnAwaitableButtonDropsClicksWhileBusyAndIsFreedByAFailure()
    {
        using var game = new TestHost();
        List<TaskCompletionSource> runs = [];
        var button = new AwaitableButton();
        // A click with no handler must not leave the button busy, or the later clicks would be
        // dropped.
        button.Click();
        // Each run stays pending until the test settles its task, which keeps the button busy for
        // as long as needed.
        button.OnButtonClick += () =>
        {
            runs.Add(new TaskCompletionSource());
            return runs[^1].Task;
        };
        button.Click();
        button.Click();
        // The second click added no run. The failure is logged once and frees the button, so the
        // click after it starts run two.
        Assert.Single(runs).SetException(new IOException("no coins"));
        game.Frames(2);
        button.Click();

        Assert.Equal(2, runs.Count);
        Assert.Contains("no coins", Assert.Single(game.Errors));
    }

    [Fact]
    public void ALockedButtonLooksDeactivatedAndKeepsItsRole()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(Kit.Hud());
        canvas.Add(Kit.PriceButton(1).Out(out Button button).Out(out SkinnableUIButton skin));
        var colors = skin.SkinData.ActiveSkin;
        button.Interactable = false;
        game.Frames();
        // The role changes while the button is locked. The face keeps the deactivated colour, and
        // the Extra colours appear once it is unlocked.
        skin.ChangeType(ButtonType.Extra);
        Assert.Equal(colors.DeactivatedColor, skin.FaceImage.Color);

        button.Interactable = true;
        game.Frames();
        Assert.Equal((colors.ExtraColor, colors.Extra_Stroke), (skin.FaceImage.Color, skin.FaceImageStroke.Color));
    }

    /// <summary>
    /// The bar fills with elapsed time: 900 of 3600 left gives .75. A negative remainder counts as
    /// zero, and a total of zero gives a full bar. 90,061 s is one day, one hour, one minute and
    /// one second.
    /// </summary>
    [Theory]
    [InlineData(3600, 900, .75f, "00:15:00")]
    [InlineData(3600, -5, 1, "00:00:00")]
    [InlineData(0, 90_061, 1, "1d 01:01:01")]
    public void ATimerBarShowsWhatIsLeft(long total, long remaining, float fill, string text)
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(Kit.Hud());
        canvas.Add(Kit.Countdown(out var timer, Palette.Go));
        timer.Init(total);
        game.Finish(timer.SetRemainingTime(remaining));

        Assert.Equal((fill, text), (timer.Slider.Value, timer.TimerText.Text));
    }

    [Fact]
    public void AHighlightWaitsForTheTutorialAndGoesOutWhenDisabled()
    {
        using var save = new TestSave();
        var game = save.Game;
        var tutorial = StartTutorial(save);
        var (renderer, highlight) = (new MeshRenderer(), new ShaderHighlight { ShineIntervalTime = 2 });
        Stage.Spawn(new Node("Door", highlight, new Node("Leaf", renderer)));
        // Longer than the 2 s interval, so a highlight that ignored the tutorial would have shown
        // by now.
        game.Seconds(2.5);
        Assert.Equal(0, renderer.Material.Highlight);

        tutorial.SkipTutorial();
        // The interval has passed since the tutorial ended, and the shine is caught partway, so a
        // range is checked and not an exact value.
        game.Seconds(2.6);
        Assert.InRange(renderer.Material.Highlight * renderer.Material.RimAlpha, .3f, .7f);
        highlight.Enabled = false;
        // Disabling it must bring both values back to zero, or the door would stay lit.
        game.Seconds(.5);
        Assert.Equal((0, 0), (renderer.Material.Highlight, renderer.Material.RimAlpha));
    }

    [Fact]
    public void MaterialWidgetsDriveTheirOwnRendererOnly()
    {
        using var game = new TestHost();
        var (shared, bone, block) = (new Material(), new Node("Bone"), new RenderPropertyBlock());
        var renderer = new MeshRenderer { SharedMaterial = shared };
        var flipBook = new ChangeSprites { TransformBone = bone };
        var node = Stage.Spawn(new Node("Thing", renderer, block, flipBook, new ShowCartridge { DissolveSpeed = 1 }, bone));
        block.SetPropertyBlock(new PropertyStructure("_Gray", PropertyType.Int, 1));
        block.SetPropertyBlock(new PropertyStructure("_HueShift", PropertyType.Float, .5));
        game.Frames();
        Assert.Equal((0, .5f, 1), (renderer.Material.Gray, renderer.Material.HueShift, renderer.Material.Dissolve));

        // The flip book reads the bone's X and Z, with the Y limit applied to Z. At both limits it
        // shows frame 63.
        bone.LocalPosition = new Vector3(flipBook.MaxBonePosX, 0, flipBook.MaxBonePosY);
        game.Seconds(2.4);
        // The dissolve has run from 1 down to 0 at speed 1. The shared material keeps a hue shift
        // of 0, so the change went to this renderer's own material.
        Assert.Equal((63, 0, 0), (renderer.Material.Frame, renderer.Material.Dissolve, shared.HueShift));
        Assert.Equal(-20, node.Forward.Yaw, 3.0);
        game.Seconds(3);
        Assert.Equal(20, node.Forward.Yaw, 3.0);
    }

    [Fact]
    public void AFollowerStaysOverItsTargetAndOutlivesIt()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(Kit.Hud());
        // An orthographic size of 9.6 is half the view's height, so a screen 1920 high has 100
        // pixels to a unit. The target at (2, 1) with its offset lies 200 right and 100 up from
        // the centre (540, 960), at (740, 1060).
        Stage.Spawn(new Node("Camera", new Camera { Orthographic = true, OrthographicSize = 9.6f }).At(0, 0, -10));
        var apple = Stage.Spawn(new Node("Apple"));
        var amount = canvas.Add(Kit.Text("3").With(new UIFollowObject { Target = apple, Offset = Vector3.Up }));
        apple.Position = new Vector3(2, 0, 0);
        game.Frames();
        // With its target gone the text must stay at its last place and log no error.
        apple.DestroyNow();
        game.Frames();

        Assert.True(Vector2.Distance(new Vector2(740, 1060), amount.Rect.ScreenArea.Center) < .01f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnimationEventsPlayAndCutShortTheirParticles()
    {
        using var game = new TestHost();
        // Does not play by itself, so the particles counted below come from the animation event.
        var emitter = new ParticleEmitter("effects/confetti") { PlaysWhenEnabled = false };
        var effects = Stage.Spawn(new Node("Effects", new Node("Confetti", emitter)));
        new PlayFxOnAnimationEvent { FxObjects = [effects] }.PlayEffectsInListItem(0);
        game.Frames(2);
        // Lifetimes are cut to between .1 and .2 s. At 30 frames a second, two frames are about
        // .07 s, so particles remain; seven are about .23 s, so none do.
        new DestroyParticlesOnAnimationEvent { EmitterList = [emitter], DurationMinMax = new Vector2(.1f, .2f) }.DestroyParticlesFromAllEmitters();
        game.Frames(2);
        Assert.NotEqual(0, emitter.Count);
        game.Frames(5);
        Assert.Equal(0, emitter.Count);
    }

    private static TutorialWrapper StartTutorial(TestSave save)
    {
        // An enabled config keeps the tutorial running until SkipTutorial is called.
        var config = new TutorialConfig { ConfigID = "test", IsDisabled = false };
        var tutorial = new TutorialWrapper(config, save.Provider, new ObjectIdentifierService(waitForTaskDelay: 10));
        Services.Register(tutorial);
        return tutorial;
    }
}
