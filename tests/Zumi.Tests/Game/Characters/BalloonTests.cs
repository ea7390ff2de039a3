/*
 * Checks how balloons follow one another over a character's head, and how characters cope with
 * missing lines or broken graphs. The constructor spawns a switcher with three probe balloons,
 * which write each stage they reach to a shared list. Requests go to the switcher, frames let its
 * animations run, and the list then shows which balloons appeared and in what order. The graph
 * test builds separate characters with switchers of their own and reads the host's errors instead.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Characters;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Graphs.Stored;
using Zumi.Game.Characters.Tasks;

namespace Zumi.Tests.Game.Characters;

public sealed class BalloonTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> seen = [];
    private readonly BalloonSwitcher switcher;

    public BalloonTests()
    {
        switcher = Stage.Spawn(new Node(
            "Balloons",
            Kind(BalloonType.Quest, "QuestUp", "Quest", "Quest Out"),
            Kind(BalloonType.Talk, "TalkStand", "Talk", "Talk Out"),
            Kind(BalloonType.Choice, "ExplanationStand", "Explanation", "Explanation Out"),
            new BalloonSwitcher())).Get<BalloonSwitcher>();
    }

    [Fact]
    public void OnlyTheLastRequestOfAFrameIsShown()
    {
        // No frame runs between the three requests, so the first two are replaced before either
        // balloon is even initialised.
        switcher.ChangeBalloon(BalloonType.Quest);
        switcher.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs("hi", false));
        switcher.ChangeBalloon(BalloonType.Choice, new ChoiceBalloonArgs("?", "yes", "no"));
        host.Seconds(1);

        Assert.Equal(["init Choice", "shown Choice"], seen);
    }

    [Fact]
    public void ARequestDuringAShowWaitsForItThenHidesIt()
    {
        switcher.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs("hi", false));
        // Three frames are enough for Talk to begin but not to finish its show, so the next
        // requests arrive in the middle of it.
        host.Frames(3);
        switcher.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs("hi", false));
        // Quest replaces the repeated Talk as the waiting request, which is why Talk is
        // initialised only once. Talk is still shown in full before it is hidden.
        switcher.ChangeBalloon(BalloonType.Quest);
        host.Seconds(1);
        switcher.HideBalloon();
        host.Seconds(1);

        Assert.Equal(["init Talk", "shown Talk", "hiding Talk", "init Quest", "shown Quest", "hiding Quest"], seen);
        Assert.True(switcher.CurrentState.IsNone());
    }

    [Fact]
    public void ASwitcherDisabledBeforeItsChangeBeganStillShowsLaterRequests()
    {
        switcher.ChangeBalloon(BalloonType.Quest);
        // The switcher is turned off before any frame could start the change. Quest must be lost
        // without leaving the switcher busy, or the Talk request below would wait for a change
        // that never ends.
        switcher.Enabled = false;
        host.Frames(3);
        switcher.Enabled = true;
        switcher.ChangeBalloon(BalloonType.Talk, new TalkBalloonArgs("hi", true));
        host.Seconds(1);

        Assert.Equal(["init Talk", "shown Talk"], seen);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ACharacterWithoutShortLinesLogsItAndSaysNothing()
    {
        var data = new ExternalNPCData { NpcId = "mute", NpcNameKey = "", NpcGraph = null!, PerceptionRadius = 3 };
        var character = new ExternalNPC
        {
            ExternalNpcData = data, BalloonSwitcher = switcher, Perception = new(), ExternalNpcMover = new(), NavMeshAgent = new NavigationAgent(),
        };
        // The node gives the character the name used in the error. It is not spawned, so the
        // character's own start does not run and its null graph adds no second error.
        _ = new Node("Mute", character);
        var talk = new ShowRandomTalkBalloon();
        talk.Init(
            new Dictionary<string, ReflectionSerializationData> { ["waitForTap"] = new("waitForTap", "Boolean", true, null) },
            new ExtraData { ["externalNPC"] = character, ["balloonSwitcher"] = switcher, ["zumiCustomizationView"] = null });

        var said = talk.DoAction(CancellationToken.None);
        host.Seconds(1);

        // The action was told to wait for a tap, but with nothing to show it has to complete at
        // once, or a graph waiting on it would hang.
        Assert.True(said.IsCompletedSuccessfully);
        Assert.Empty(seen);
        Assert.Equal(["Could not find localization key in NPC Mute"], host.Errors);
    }

    /// <summary>
    /// Each test gets a fresh instance and with it a fresh host, list and switcher; the host is
    /// released here when the test ends.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void ABrokenGraphStopsOnlyItsOwnCharacterAndSaysWhose()
    {
        // The three fail or run independently: one has a sound graph, one has none to build, and
        // one is built but breaks when its action runs. The wait of 5 seconds keeps the sound
        // graph busy beyond the single second that is played.
        var steady = Character("steady", "start: { do: [StartMovement, { WaitTime: 5.0 }] }");
        Character("unbuilt", null);
        Character("failing", "start: { do: { GiveItem: coins } }");
        host.Seconds(1);

        Assert.False(steady.NavMeshAgent.IsStopped);
        Assert.Contains(host.Errors, line => line.StartsWith("The graph of unbuilt cannot be built", StringComparison.Ordinal));
        Assert.Contains(host.Errors, line => line.StartsWith("The graph of failing stopped", StringComparison.Ordinal));
    }

    /// <summary>
    /// Spawns a complete character whose graph is parsed from the given text. A null text leaves
    /// the graph null, which is the case that cannot be built. The node takes the same id as the
    /// data, and its switcher has no balloons, so these characters do not write to the shared list.
    /// </summary>
    private static ExternalNPC Character(string npcId, string? graph)
    {
        var data = new ExternalNPCData { NpcId = npcId, NpcNameKey = "", NpcGraph = graph is null ? null! : GraphTests.Stored(graph), PerceptionRadius = 3 };
        var (agent, perception, mover, balloons) = (new NavigationAgent(), new Perception(), new ExternalNPCMover(), new BalloonSwitcher());
        var character = new ExternalNPC { ExternalNpcData = data, BalloonSwitcher = balloons, Perception = perception, ExternalNpcMover = mover, NavMeshAgent = agent };
        Stage.Spawn(new Node(npcId, agent, perception, mover, balloons, character));
        return character;
    }

    /// <summary>
    /// Builds one balloon node with the body and animator it needs beside the probe. The three
    /// names are animation states, and they differ from one kind to the next.
    /// </summary>
    private Node Kind(BalloonType type, string state, string show, string hide) =>
        new(type.ToString(), new Node("Body"), new Animator("characters/balloon"), new Probe(type, state, show, hide, seen));

    /// <summary>
    /// Records the hooks that the base balloon calls. Each returns a finished task, so any delay
    /// between two entries comes from the switcher and the animations and not from the probe.
    /// </summary>
    private sealed class Probe(BalloonType type, string state, string show, string hide, List<string> seen) : Balloon(type, state, show, hide)
    {
        public override Task Init(object? args)
        {
            seen.Add($"init {BalloonType}");
            return Task.CompletedTask;
        }

        protected override Task AfterShowBalloon()
        {
            seen.Add($"shown {BalloonType}");
            return Task.CompletedTask;
        }

        protected override Task BeforeHideBalloon()
        {
            seen.Add($"hiding {BalloonType}");
            return Task.CompletedTask;
        }
    }
}
