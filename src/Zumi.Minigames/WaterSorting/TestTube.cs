using static Zumi.Minigames.WaterSorting.WaterSortScene;

namespace Zumi.Minigames.WaterSorting;

/// <summary>A tube and the liquid in it. Its node is at its mouth, about which it tips.</summary>
public sealed class TestTube : Component
{
    public const float Height = 3.05f;
    public const float FlightSeconds = .25f;
    private const float PourAngle = 135;
    private const float LeastPourAngle = 90;
    private const float PourGap = .75f;

    // How far the giver's mouth stands above the top of the stream that it pours.
    private const float MouthOverStream = .2f;

    // Of the glass, from the mouth about which it tips.
    private const float GlassLength = 3.2f;
    private const float GlassHalfWidth = .7f;
    private const float Floor = .08f - Height;

    private readonly List<int> layers = [];
    private Vector3 slot;
    private float pourAngle;
    private float streamTop = PourGap;

    public required WaterSortSettings Settings { get; init; }

    public required Button Button { get; init; }

    public required LiquidView Liquid { get; init; }

    public required Node Body { get; init; }

    public required Node Glow { get; init; }

    public required Node Stopper { get; init; }

    /// <summary>What falls into this tube.</summary>
    public required SpriteRenderer Stream { get; init; }

    public IReadOnlyList<int> Layers => layers;

    public bool IsComplete => PourRules.IsComplete(layers);

    public Color TopColor => Settings.ChooseColor(layers[^1]);

    public static Node Build(WaterSortSettings settings)
    {
        const float Middle = -Height / 2;
        var glow = Piece("glow", 1.7f, 3.6f).At(0, Middle, .08f).With(new ParticleEmitter("effects/twinkle")).Hidden();
        var stopper = Piece("stopper", 1.1f, .7f).Hidden();
        var stream = Piece("band", .2f, PourGap - Floor).At(0, (PourGap + Floor) / 2, .04f).Hidden();
        var body = new Node(
            "Body",
            glow,
            Piece("glass-back", 1.4f, 3.2f).At(0, Middle, .06f),
            stream,
            LiquidView.Build(new Vector3(0, Floor, .03f), out var liquid),
            stopper,
            Piece("glass", 1.4f, 3.2f).At(0, Middle, 0));
        var tube = new TestTube
        {
            Settings = settings,
            Button = new Button(),
            Liquid = liquid,
            Body = body,
            Glow = glow,
            Stopper = stopper,
            Stream = stream.Get<SpriteRenderer>(),
        };
        liquid.ContentSettled += () => tube.Stream.Node.Active = false;
        return new Node("Tube", tube, body, Kit.InWorld(1, new Node("Touch", tube.Button).Sized(190, 360)).At(0, Middle, 0));
    }

    public void Stand(Vector3 place, int[] colors)
    {
        slot = place;
        layers.Clear();
        AddLiquid(colors);
        Liquid.Slide(0, 0);
        Liquid.UpdateLiquidLayers(layers.Count, gonnaAnimate: false);
        Liquid.SetSelected(false);
        if (layers.Count == 0)
        {
            Liquid.Hide();
        }

        (Node.Active, Stopper.Active, Glow.Active, Stream.Node.Active) = (true, false, false, false);
        Node.At(slot);
        Body.At(0, .6f, 0).TweenLocalMove(Vector3.Zero, .4f).WithEase(Ease.OutBounce).Unscaled();
    }

    public void Select(bool selected)
    {
        Glow.Active = selected;
        Liquid.SetSelected(selected);
        Body.KillTweens();
        Body.TweenLocalMove(new Vector3(0, selected ? .35f : 0, 0), .12f);
        Sfx.Play("water_clink", pitch: selected ? 1 : .8f);
    }

    /// <summary>A small shake: the shelf cannot take a tap yet.</summary>
    public void Refuse()
    {
        Tween.Value(0f, 1f, .3f, t => Body.Turned(0, 0, 7 * MathF.Sin(t * MathF.PI * 3) * (1 - t))).BoundTo(Node);
        Sfx.Play("water_clink", pitch: .6f);
    }

    /// <summary>
    /// Flies over the receiver and tips toward the middle of the shelf, so that its base never leaves the screen at the side.
    /// Over a high shelf it tips less and hovers lower, so that none of it rises above the ceiling.
    /// </summary>
    public void FlyTo(TestTube receiver, float ceiling)
    {
        float toward = receiver.slot.X < 0 ? 1 : -1;
        var (angle, gap) = (PourAngle, PourGap);
        while (HighestPoint(receiver.slot.Y + gap + MouthOverStream, angle) > ceiling && (angle > LeastPourAngle || gap > 0))
        {
            (angle, gap) = angle > LeastPourAngle ? (angle - 5, gap) : (angle, MathF.Max(0, gap - .05f));
        }

        (pourAngle, receiver.streamTop) = (angle * toward, gap);
        Fly(receiver.slot + new Vector3(.3f * toward, gap + MouthOverStream, -1), tipped: true);
    }

    public void FlyBack() => Fly(slot, tipped: false);

    /// <summary>Moves the giver's top run into the receiver; both levels then settle by themselves.</summary>
    public void PourInto(TestTube receiver, int steps, float seconds)
    {
        int free = PourRules.TubeSize - layers.Count;
        receiver.AddLiquid(layers[^steps..]);
        layers.RemoveRange(layers.Count - steps, steps);
        Liquid.Slide(free, free + steps);
        Liquid.UpdateLiquidLayers(layers.Count, gonnaAnimate: true);
        receiver.Liquid.UpdateLiquidLayers(receiver.layers.Count, gonnaAnimate: true);
        receiver.ShowStream();
        Sfx.Play("Pour");
        ParticleEmitter.Burst("effects/bubbles", receiver.Node, receiver.slot - Vector3.UnitZ);
        Run(HideStreamAfter(seconds - .1f, receiver.Stream.Node));
    }

    public void Close()
    {
        Stopper.Active = true;
        Stopper.At(0, 1, .01f).TweenLocalMove(new Vector3(0, .08f, .01f), .3f).WithEase(Ease.OutBounce);
    }

    // From the floor of the tube up to the giver's mouth, wherever it hovers.
    private void ShowStream()
    {
        var stream = Stream.Node;
        stream.LocalPosition = stream.LocalPosition with { Y = (streamTop + Floor) / 2 };
        stream.LocalScale = stream.LocalScale with { Y = (streamTop - Floor) / (PourGap - Floor) };
        (Stream.Color, stream.Active) = (TopColor, true);
    }

    private void AddLiquid(IEnumerable<int> colors)
    {
        foreach (int color in colors)
        {
            Liquid.SetColor(layers.Count, Settings.ChooseColor(color));
            layers.Add(color);
        }
    }

    private static IEnumerator<Wait> HideStreamAfter(float seconds, Node stream)
    {
        yield return Wait.Seconds(seconds);
        stream.Active = false;
    }

    // The liquid slides to the mouth as the tube tips, and back to the floor as it rights itself.
    private void Fly(Vector3 target, bool tipped)
    {
        float slid = tipped ? PourRules.TubeSize - layers.Count : Liquid.Offset / LiquidView.LiquidOffset;
        Node.TweenMove(target, FlightSeconds);
        Tween.Value(tipped ? 0f : 1f, tipped ? 1f : 0f, FlightSeconds - .02f, amount => Tip(amount, slid))
            .BoundTo(Node)
            .OnComplete(() => Landed(tipped));
    }

    private void Tip(float amount, float slid)
    {
        Node.Turned(0, 0, pourAngle * amount);
        Liquid.Tip(amount, slid);
    }

    private static float HighestPoint(float mouth, float angle) =>
        mouth + MathF.Max(0, -Scalar.Cos(angle) * GlassLength) + (MathF.Abs(Scalar.Sin(angle)) * GlassHalfWidth);

    private void Landed(bool tipped)
    {
        if (!tipped && layers.Count == 0)
        {
            Liquid.Hide();
        }
    }
}
