/*
 * Runs small behaviour graphs from their written form to their finish. Stored parses the YAML,
 * packs it and reads it back; Build makes a runnable graph from the result and hands it the notes
 * list. The Note task writes to that list, so its content shows which tasks ran and in what order.
 * Other tests check that mistakes are refused at the right stage: in the written form, in the
 * stored form or while the graph is built.
 */
using System.Text;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Graphs.Stored;
using Zumi.Packer.Graphs;
using Zumi.Packer.Pipeline;

namespace Zumi.Tests.Game.Characters;

public sealed class GraphTests
{
    private readonly List<string> notes = [];

    /// <summary>
    /// One false answer among true ones leads to "refuse". An empty list has no condition that
    /// fails, so it leads to "agree".
    /// </summary>
    [Theory]
    [InlineData("[Answer: true, Answer: false, Answer: true]", "no")]
    [InlineData("[Answer: true, Answer: true]", "yes")]
    [InlineData("[]", "yes")]
    public void ASelectorNeedsEveryCondition(string conditions, string expected)
    {
        using var host = new TestHost();
        var graph = Build(Stored($$"""
            start: { next: ask }
            ask: { if: {{conditions}}, then: agree, else: refuse }
            refuse: { do: { Note: "no" } }
            agree: { do: { Note: "yes" } }
            """));

        Assert.Equal(GraphFinishStatus.Succeeded, host.Finish(graph.Run()));
        Assert.Equal([expected], notes);
    }

    [Fact]
    public void ACancelledRunTellsItsCurrentTaskAndStartsAfresh()
    {
        using var host = new TestHost();
        // The second task notes its text twice and then waits three seconds, which gives the
        // cancel a task to land in.
        var graph = Build(Stored("start: { do: [Note: a, Note: { text: b, seconds: 3, times: 2 }, Note: c] }"));
        var run = graph.Run();
        // One second is enough for "a b b" and falls inside the wait, so the cancel finds the
        // second task running.
        host.Seconds(1);
        graph.Cancel();

        Assert.Equal(GraphFinishStatus.Canceled, host.Finish(run));
        // The same graph object is run again and must begin at "a", not at the task where it was
        // cancelled.
        Assert.Equal(GraphFinishStatus.Succeeded, host.Finish(graph.Run()));
        Assert.Equal("a b b cancelled:b a b b c", string.Join(' ', notes));
    }

    [Fact]
    public void ARingOfInstantTasksDoesNotHoldTheFrame()
    {
        using var host = new TestHost();
        // The task finishes at once and leads back to its own node. Unless the graph gives the
        // frame back between rounds, Run would never return and the test would hang here.
        var graph = Build(Stored("start: { do: { Note: again }, next: start }"));
        var run = graph.Run();
        host.Frames(3);
        graph.Cancel();

        Assert.Equal(GraphFinishStatus.Canceled, host.Finish(run));
    }

    /// <summary>
    /// "Answer" exists but is a condition, so it is not found among the actions. The start node
    /// takes actions and no conditions, and a misspelt field is named in the message.
    /// </summary>
    [Theory]
    [InlineData("start: { do: Dance }", "no action \"Dance\"")]
    [InlineData("start: { do: Answer }", "no action \"Answer\"")]
    [InlineData("start: { do: { Note: { txet: a } } }", "txet")]
    [InlineData("start: { next: nowhere }", "no node \"nowhere\"")]
    [InlineData("start: { if: [] }", "actions only")]
    public void AMistakeInTheWrittenFormIsNamed(string yaml, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Stored(yaml)).Message);

    [Fact]
    public void ADamagedStoredNodeBuildsNothing()
    {
        var node = Stored("start: { do: { Note: { seconds: 3 } } }").SerializedNodes[0];
        // Three kinds of damage: a whole number where the stored form has a float, a behaviour
        // that names a type which is no task, and an executer type that has nothing to do with
        // graphs.
        SerializedNode[] damaged =
        [
            node with { SerializedFieldsJson = node.SerializedFieldsJson.Replace("3.0", "3") },
            node with { BehaviorDatas = [nameof(Host)] },
            node with { EntryPoint = false, BehaviorExecuterType = ReflectionUtils.ToJsonType(typeof(StringBuilder)) },
        ];

        // Each node is built in a container of its own, so one failure cannot hide another.
        Assert.All(damaged, each => Assert.Throws<InvalidCastException>(() => Build(new GraphContainer([each], []))));
    }

    /// <summary>
    /// The graph gets just the notes, which IsSlotUnlocked has no use for. The missing input is
    /// reported while building, before any task runs.
    /// </summary>
    [Fact]
    public void AGraphWhoseCharacterLacksATasksInputIsNotBuilt() =>
        Assert.Contains("does not give", Assert.Throws<KeyNotFoundException>(() => Build(Stored("start: { next: ask }\nask: { if: IsSlotUnlocked }"))).Message);

    /// <summary>
    /// Takes the YAML through the importer and the binary form and back, so mistakes in the text
    /// are thrown from here and not from Build.
    /// </summary>
    internal static GraphContainer Stored(string yaml)
    {
        var packed = new MemoryStream();
        GraphImporter.Convert(YamlParser.Parse(Encoding.UTF8.GetBytes(yaml), new DataSource("test", null!))).Write(new BinaryWriter(packed));
        // The reader starts where the writer stopped unless the stream is rewound.
        packed.Position = 0;
        return GraphContainer.Read(new BinaryReader(packed));
    }

    /// <summary>
    /// Passes the test's own list and not a copy, which is how the test sees what the tasks write.
    /// </summary>
    private BehaviourGraph Build(GraphContainer stored) => new(stored, new ExtraData { ["notes"] = notes });

    private sealed class Note : ActionTask
    {
        /// <summary>
        /// A placeholder until Bind puts the shared list in its place.
        /// </summary>
        private List<string> notes = [];

        [Stored]
        public string? Text { get; init; }

        [Stored]
        public float Seconds { get; init; }

        [Stored]
        public int Times { get; init; } = 1;

        public override Task DoAction(CancellationToken token)
        {
            // The notes are written before the wait, so a task that is cancelled while waiting has
            // already left them.
            notes.AddRange(Enumerable.Repeat(Text!, Times));
            // With no seconds the task is complete on return, which the ring of instant tasks
            // relies on.
            return Seconds > 0 ? Wait.RealSeconds(Seconds).Unless(token).AsTask() : Task.CompletedTask;
        }

        public override void OnCancel() => notes.Add($"cancelled:{Text}");

        protected override void Bind(ExtraData extraData) => notes = extraData.Get<List<string>>("notes");
    }

    private sealed class Answer : ConditionalTask
    {
        [Stored]
        public bool Value { get; init; }

        public override async Task<bool> DoConditionalTask(CancellationToken token)
        {
            // Answers a frame late, so the selector has to await its conditions and cannot count
            // on an immediate result.
            await Wait.NextFrame;
            return Value;
        }
    }
}
