/*
 * Writes small animation files into test content, plays them on a toy with two arms and a dial,
 * and reads back positions, values and states after simulated time. Most tests go through Play,
 * which installs the content, adds an animator and puts the node on the stage; the timeline test
 * does these steps itself, and the test of bad files only packs them. Further files are added
 * before the install, and a handler added after Play still hears the first state.
 */
namespace Zumi.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TestContent content = new();
    private readonly Dial dial = new();
    private readonly Node node;

    public AnimatorTests() => node = new Node("Toy", dial, new Node("Arms", new Node("ArmL").At(-1, 0, 0), new Node("ArmR").At(1, 0, 0)));

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void TracksMoveFromRestMirrorAndLetGo()
    {
        var animator = Play("""
            states:
              Out: { length: 1, ease: Linear, Arm*.x: 0 -2, .Dial.Value: 0 .25:10, .color: white leaf, Arms.show: ArmL .4:ArmR }
              Rest: {}
            """);

        // Halfway through, the offset is -1: it is added to the left arm's rest at -1 and mirrored
        // for the right arm, giving -2 and 2. The show track has passed .4, so ArmR has taken
        // ArmL's place.
        host.Seconds(0.5);
        Assert.Equal(-2, node.Child("ArmL").LocalPosition.X, 3);
        Assert.Equal(2, node.Child("ArmR").LocalPosition.X, 3);
        Assert.Equal((10, false, true), (dial.Value, node.Child("ArmL").Active, node.Child("ArmR").Active));
        host.Seconds(2);
        // The state neither loops nor has a next one, so its time counts on past its length: 2.5
        // seconds over a length of 1.
        Assert.Equal(2.5, animator.State.NormalizedTime, 2);
        Assert.Equal("4DB873FF", dial.Color.ToString());

        // Rest has no tracks, so entering it gives back what Out had moved, hidden and set.
        animator.SetTrigger("Rest");
        host.Frames();
        Assert.Equal((-1, 0, true), (node.Child("ArmL").LocalPosition.X, dial.Value, node.Child("ArmL").Active));
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        var animator = Play("""
            states:
              Idle: {}
              Eat: { on: food number=3, length: .5, next: Idle }
            """);
        List<string> entered = [];
        animator.StateEntered += entered.Add;

        animator.SetTrigger("food");
        host.Seconds(1);
        // The trigger has waited a second for its number. Eat then uses it up, so when Idle
        // returns with the number still 3, nothing starts Eat again.
        animator.SetInt("number", 3);
        host.Seconds(2);
        animator.SetTrigger("food");
        animator.ResetTrigger("food");
        host.Seconds(1);

        Assert.Equal(["Idle", "Eat", "Idle"], entered);
    }

    [Fact]
    public void LayersAndFadesBlend()
    {
        var animator = Play("""
            states:
              Low: { .y: 2 }
              High: { .y: 10, fade: 1 }
            layers:
              Over: { weight: 0, states: { Up: { .y: 4 } } }
              Plus: { additive: true, states: { Lift: { .y: 1 } } }
            """);

        animator.SetLayerWeight("Over", 0.5f);
        host.Frames();
        // Over pulls 2 halfway to 4, giving 3, and the additive layer puts its 1 on top.
        Assert.Equal(4, node.LocalPosition.Y, 3);

        animator.SetLayerWeight("Over", 0);
        animator.SetTrigger("High");
        host.Seconds(0.3);
        Assert.InRange(node.LocalPosition.Y, 4, 10);
        host.Seconds(1);
        Assert.Equal(11, node.LocalPosition.Y, 3);
    }

    [Fact]
    public void AStepsTrackHoldsItsValueBetweenSteps()
    {
        Play("states: { Slide: { loop: 10, ease: Linear, .x: 0 10 steps(2) } }");
        List<float> seen = [];
        for (var i = 0; i < 4; i++)
        {
            host.Seconds(0.3);
            seen.Add(MathF.Round(node.LocalPosition.X, 3));
        }

        // The line climbs one unit a second and is read twice a second, so looks at .3, .6, .9 and
        // 1.2 seconds find 0, .5, .5 and 1.
        Assert.Equal([0, 0.5f, 0.5f, 1], seen);
    }

    [Fact]
    public void EventsComeOncePerLoopAlsoWhileTimeStands()
    {
        Time.Scale = 0;
        Play("{ unscaled: true, states: { Tick: { loop: 1, events: { 0: Add 1, .5: Add 10 } } } }");
        host.Seconds(2.2);
        // In 2.2 seconds the loop passes its start three times and its middle twice: 3 times 1 and
        // 2 times 10.
        Assert.Equal(23, dial.Value);
    }

    [Fact]
    public void OverridesReplaceClipsAndDeactivationStartsOver()
    {
        content.With("toy/other.anim.yaml", "states: { Up: { length: 3, .y: 7 } }");
        var animator = Play("states: { Down: {}, Up: { .y: 1 } }");
        animator.Overrides = Content.Load<AnimatorDefinition>("toy/other");
        animator.Play("Up");
        host.Frames();
        Assert.Equal((7, 3), (node.LocalPosition.Y, animator.State.Length));

        node.Active = false;
        node.Active = true;
        host.Frames();
        Assert.Equal((0, "Down"), (node.LocalPosition.Y, animator.State.Name));
    }

    [Fact]
    public void ASkippedTimelineStillSignalsAndFinishes()
    {
        content.With("toy/show.timeline.yaml", "{ length: 5, .y: 0 3, events: { 4: Add 1 } }").Install();
        var player = node.Add(new TimelinePlayer("toy/show"));
        var finished = 0;
        player.Finished += () => finished++;
        Show();

        host.Seconds(1);
        // Jumps from second 1 to the end, over the event at 4, which must still be called once.
        player.Position = player.Duration;
        host.Seconds(1);
        Assert.Equal((3, 1, 1), (node.LocalPosition.Y, dial.Value, finished));
    }

    [Fact]
    public void ATrackThatFindsNothingIsReportedWithItsLine()
    {
        Play("states:\n  Idle:\n    Tail.y: 1");
        host.Frames();
        Assert.Contains("toy.anim.yaml:3: there is no 'Tail'", Assert.Single(host.Errors));
    }

    /// <summary>
    /// Each file has one mistake, and packing must give a single complaint that names it.
    /// </summary>
    [Theory]
    [InlineData("states: { A: { next: B } }", "'B'")]
    [InlineData("states: { A: { .size: 1 } }", "'size'")]
    [InlineData("states: { A: { lenght: 1 } }", "'lenght'")]
    [InlineData("states: { A: { .y: 0 Wobbly 1 } }", "'Wobbly'")]
    [InlineData("states: { A: { like: A } }", "like itself")]
    [InlineData("states: { A: { .y: 0 1 steps(0) } }", "steps a second")]
    public void ABadFileFailsThePack(string yaml, string complaint) =>
        Assert.Contains(complaint, Assert.Single(content.With("toy/toy.anim.yaml", yaml).Pack()));

    private Animator Play(string yaml)
    {
        content.With("toy/toy.anim.yaml", yaml).Install();
        var animator = node.Add(new Animator("toy/toy"));
        Show();
        return animator;
    }

    private void Show() => Stage.LoadNow("Toy", () => node);

    private sealed class Dial : Component
    {
        public float Value { get; set; }

        public Color Color { get; set; }

        public void Add(int amount) => Value += amount;
    }
}
