namespace Zumi.Minigames.Vaduzev;

/// <summary>A ball in play: the main one, whose loss costs a life, or an extra one. It shimmers from hue to hue.</summary>
public sealed class Ball : Component
{
    private const float TimeToChangeFrame = 5;
    private const int Frames = 15;

    private float time;
    private int frame = 1;
    private int targetFrame = 1;

    public required Body Body { get; init; }

    public required Material Material { get; init; }

    public bool IsMainBall { get; set; } = true;

    [Template]
    public static Node Build()
    {
        var model = Model.Build("pinball/ball");
        var ball = new Ball { Body = new PlanarBody { IsFast = true, Mass = 20, Drag = .3f }, Material = model.Get<MeshRenderer>().Material };
        var trail = new Trail { Width = .5f, Seconds = .15f, Color = Palette.White.WithAlpha(.45f) };
        return new Node("Ball", ball, ball.Body, new SphereCollider { Radius = .4f }, trail, model);
    }

    /// <summary>The push of a force that lasts for one physics step.</summary>
    public void Kick(Vector3 force) => Body.Velocity += force * Time.FixedDelta / Body.Mass;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time >= TimeToChangeFrame)
        {
            (time, frame, targetFrame) = (0, targetFrame, Rng.Range(0, Frames));
        }

        Material.Color = IsMainBall ? Color.FromHsv(float.Lerp(frame, targetFrame, MathF.Min(1, time * .7f)) / Frames, .12f, 1) : Palette.Orange;
    }
}
