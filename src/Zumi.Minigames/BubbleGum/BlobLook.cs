/*
 * Draws a blob as layered sprites under one animator and chooses its face from the blob's state.
 * Nothing here watches the blob, so Show has to be called after each change of colour, weight or
 * power-up to keep Mood, tint and face in step. Apart from that, endless routines started on
 * enabling fire the idle animations at random intervals.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>A blob's skin and face, which blinks and looks about by itself.</summary>
public sealed class BlobLook : Component
{
    private static readonly string[] IdleTriggers = ["RNormal", "RRight", "RLeft"];

    private readonly Animator animator = new("minigames/bubble-gum/blob");
    private readonly Node skin = Layer("gum", 1.14f, order: -4);
    private readonly Node face = Layer("face-normal", 1.14f, order: -3).Named("Face");
    private readonly Node highlight = Layer("highlight", 1.4f, order: -5).Hidden();

    /// <summary>The face it wears, which tells what a touch does to it.</summary>
    public string Mood { get; private set; } = "normal";

    public bool IsHighlighted
    {
        get => highlight.Active;
        set => highlight.Active = value;
    }

    public static Node Layer(string picture, float size, int order) =>
        Cutout.Of("minigames/bubble-gum", picture, size, size).Change<SpriteRenderer>(sprite => sprite.SortingOrder = order);

    public Node Build() => new("Look", this, animator, highlight, skin, face);

    public void Show(Bubblegum blob, Color color)
    {
        // The first matching arm wins, so the order matters. A power-up hides the weight, and
        // IsFull has to stand before CanPopAtATouch because, by default, a weight of 8 meets both.
        // A blob of type 4 looks confused only below weight 5; from there on it looks ready.
        Mood = blob switch
        {
            { PowerUp: PowerUp.Tint } => "tint",
            { PowerUp: PowerUp.Explosive } => "explosive",
            { IsFull: true } => "full",
            { CanPopAtATouch: true } => "ready",
            { TypeID: 4 } => "confused",
            { TypeID: 5 } => "love",
            { TypeID: 7 } => "sleep",
            _ => "normal",
        };
        skin.Get<SpriteRenderer>().Color = color;
        face.Get<SpriteRenderer>().Sprite = Content.Load<Sprite>($"minigames/bubble-gum/face-{Mood}");
        SquintEyes();
    }

    public void SquintEyes() => animator.SetTrigger("Squint");

    protected override void OnEnabled()
    {
        Run(Every(15, 30, "Blink"));
        Run(Every(5, 15, "Transition"));
        Run(Every(1, 15, IdleTriggers));
    }

    private IEnumerator<Wait> Every(int fromSeconds, int toSeconds, params string[] triggers)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(fromSeconds, toSeconds));
            animator.SetTrigger(Rng.Pick(triggers));
        }
    }
}
