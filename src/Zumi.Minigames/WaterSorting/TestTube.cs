using static Zumi.Minigames.WaterSorting.WaterSortScene;

namespace Zumi.Minigames.WaterSorting;

/// <summary>A tube and the liquid in it. Its node is at its mouth, about which it tips.</summary>
public sealed class TestTube : Component
{
    public const float Height = 3.05f;
    public const float FlightSeconds = .25f;
    private const float PourAngle = -135;
    private const float PourGap = .75f;
    private const float Floor = .08f - Height;

    private readonly List<int> layers = [];
    private Vector3 slot;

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
            LiquidView.Build(out var liquid).At(0, Floor, .02f),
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
        return new Node("Tube", tube, body, Kit.InWorld(1, new Node("Touch", tube.Button).Sized(190, 360)).At(0, Middle, 0));
    }

    public void Stand(Vector3 place, int[] colors)
    {
        slot = place;
        layers.Clear();
        AddLiquid(colors);
        Liquid.Show(layers.Count, 0);
        (Node.Active, Stopper.Active, Glow.Active) = (true, false, false);
        Node.At(slot);
        Body.At(0, .6f, 0).TweenLocalMove(Vector3.Zero, .4f).WithEase(Ease.OutBounce).Unscaled();
    }

    public void Select(bool selected)
    {
        Glow.Active = selected;
        Body.KillTweens();
        Body.TweenLocalMove(new Vector3(0, selected ? .35f : 0, 0), .12f);
        Sfx.Play("water_clink", pitch: selected ? 1 : .8f);
    }

    public void FlyTo(TestTube receiver) => Fly(receiver.slot + new Vector3(-.3f, PourGap + .2f, -1), tipped: true);

    public void FlyBack() => Fly(slot, tipped: false);

    public void PourInto(TestTube receiver, int steps, float seconds)
    {
        var (given, received) = (layers.Count, receiver.layers.Count);
        receiver.AddLiquid(layers[^steps..]);
        layers.RemoveRange(given - steps, steps);
        (receiver.Stream.Color, receiver.Stream.Node.Active) = (receiver.TopColor, true);
        Sfx.Play("Pour");
        ParticleEmitter.Burst("effects/bubbles", receiver.Node, receiver.slot - Vector3.UnitZ);
        Tween.Value(0f, steps, seconds - .1f, ShowMoved).BoundTo(Node).OnComplete(() => receiver.Stream.Node.Active = false);

        void ShowMoved(float moved)
        {
            Liquid.Show(given - moved, 1);
            receiver.Liquid.Show(received + moved, 0);
        }
    }

    public void Close()
    {
        Stopper.Active = true;
        Stopper.At(0, 1, .01f).TweenLocalMove(new Vector3(0, .08f, .01f), .3f).WithEase(Ease.OutBounce);
    }

    private void AddLiquid(IEnumerable<int> colors)
    {
        foreach (int color in colors)
        {
            Liquid.Bands[layers.Count].Color = Settings.ChooseColor(color);
            layers.Add(color);
        }
    }

    private void Fly(Vector3 target, bool tipped)
    {
        Node.TweenMove(target, FlightSeconds);
        Tween.Value(tipped ? 0f : 1f, tipped ? 1f : 0f, FlightSeconds - .02f, Tip).BoundTo(Node);
    }

    private void Tip(float amount)
    {
        Node.Turned(0, 0, PourAngle * amount);
        Liquid.Show(layers.Count, amount);
    }
}
