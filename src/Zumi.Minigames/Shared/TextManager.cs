namespace Zumi.Minigames.Shared;

/// <summary>A minigame's floating words: a pool of labels below its node, and a queue that shows them one at a time.</summary>
public sealed class TextManager : Component
{
    private readonly Queue<ParticleTextObject> textParticlePool = [];
    private readonly Queue<TextCall> textBuffer = [];
    private bool isShowingText;

    /// <summary>Seconds between two queued texts.</summary>
    public float TextDelayTime { get; init; } = .75f;

    public float TimeToVanish { get; init; } = .75f;

    /// <summary>Of the letters, in world units.</summary>
    public float Height { get; init; } = .7f;

    /// <summary>The widest a line may be, in world units; a longer text is drawn smaller so that it stays whole in view.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    /// <summary>The drift, in units a frame.</summary>
    public Vector3 Direction { get; init; } = new(0, .02f, 0);

    public float ZOffset { get; init; } = -5;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A text stays at the head of the queue until a label hides, and one that repeats the newest in the queue is dropped.</summary>
    public bool ChecksSpam { get; init; }

    public bool IsCounting { get; private set; }

    /// <summary>Queues a text.</summary>
    public void DisplayText(string textContent, Vector2 position = default, int typeID = 0)
    {
        if (CheckSpam(textContent))
        {
            return;
        }

        textBuffer.Enqueue(new TextCall(textContent, position, typeID));
        if (!isShowingText)
        {
            Run(TextBufferLoop());
        }
    }

    /// <summary>Shows a text at once, outside the queue.</summary>
    public ParticleTextObject DisplayWithoutBuffer(
        string textContent, Vector2 position = default, bool willMove = true, float? timeToVanish = null, int typeID = 0)
    {
        var label = GetParticleText();
        label.SetTextPosition(position);
        label.SetTextColor(typeID);
        label.SetTextContent(textContent);
        label.Node.LocalScale = Vector3.One * FitsIn(label.Text);
        (label.WillMove, label.TimeToVanish) = (willMove, timeToVanish ?? TimeToVanish);
        label.ShowText();
        return label;
    }

    /// <summary>Counts down a number each second, and calls back as the final word appears.</summary>
    public void CountDown(int from, string finalWord, int typeID = 0, Action? onComplete = null) => Run(CountDownLoop(from, finalWord, typeID, onComplete));

    public bool HasQueue() => textBuffer.Count > 0;

    public void DequeueText() => textBuffer.TryDequeue(out _);

    internal void ParticleTextToPool(ParticleTextObject particleText)
    {
        textParticlePool.Enqueue(particleText);
        if (ChecksSpam)
        {
            DequeueText();
        }
    }

    /// <summary>The scale that keeps a label within <see cref="MaxWidth"/>: the label's letters are 100 units tall, drawn <see cref="Height"/> tall.</summary>
    private float FitsIn(Label text) => MathF.Min(1, MaxWidth / (text.WantedWidth(float.MaxValue) * Height / 100));

    private bool CheckSpam(string content) => ChecksSpam && HasQueue() && textBuffer.Last().TextContent == content;

    private ParticleTextObject GetParticleText()
    {
        if (textParticlePool.TryDequeue(out var idle))
        {
            return idle;
        }

        var words = Kit.WorldText(out var text, "", Height);
        text.Node.Add(new Animator("animators/pop"));
        var label = new ParticleTextObject { Text = text, TextManager = this, Colors = Colors, ZOffset = ZOffset };
        label.ResetText();
        Node.Add(new Node("FloatingText", label, words).Hidden());
        return label;
    }

    // The label starts its wait before the loop does, and on the real clock, so with equal delays it has hidden when the loop looks again
    // at normal speed, in slow motion and through a pause.
    private IEnumerator<Wait> TextBufferLoop()
    {
        isShowingText = true;
        while (HasQueue())
        {
            var call = ChecksSpam ? textBuffer.Peek() : textBuffer.Dequeue();
            DisplayWithoutBuffer(call.TextContent, call.Position, typeID: call.TypeID);
            yield return Wait.Seconds(TextDelayTime);
        }

        isShowingText = false;
    }

    private IEnumerator<Wait> CountDownLoop(int from, string finalWord, int typeID, Action? onComplete)
    {
        IsCounting = true;
        for (int count = from; count > 0; count--)
        {
            DisplayWithoutBuffer($"{count}", willMove: false, timeToVanish: 1, typeID: typeID);
            yield return Wait.Seconds(1);
        }

        DisplayWithoutBuffer(finalWord, willMove: false, timeToVanish: 1, typeID: typeID);
        IsCounting = false;
        onComplete?.Invoke();
    }
}
