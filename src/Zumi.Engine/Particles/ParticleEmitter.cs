namespace Zumi.Engine.Particles;

/// <summary>
/// Plays an effect at its node, scaled with it. Under a screen canvas it is drawn just over that canvas and runs in real time.
/// A texture on its material replaces the picture of the effect's first layer.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer
{
    /// <summary>The canvas pixels that one unit of an effect takes.</summary>
    public const float PixelsPerUnit = 220;

    private readonly List<ParticleCloud> clouds = [];
    private Renderer? canvas;

    public ParticleEmitter(string address)
        : this(Content.Load<ParticleEffect>(address))
    {
    }

    public ParticleEffect Effect => effect;
    public bool PlaysWhenEnabled { get; set; } = true;
    public bool DestroysNodeWhenDone { get; set; }
    public bool Unscaled { get; set; }
    public float SimulationSpeed { get; set; } = 1;
    public float RateScale { get; set; } = 1;
    public Vector3 ShapeScale { get; set; } = Vector3.One;

    /// <summary>Multiplies every particle's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the effect's own limit, in each layer.</summary>
    public int? MaxCount { get; set; }

    public bool IsEmitting => clouds.Exists(static cloud => cloud.IsEmitting);

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => clouds.Exists(static cloud => cloud.IsEmitting || cloud.Count > 0);

    public int Count => clouds.Sum(static cloud => cloud.Count);

    internal float UnitLength => MathF.Abs(Node.WorldScale.X) * (canvas is null ? 1 : PixelsPerUnit);

    protected internal override Renderer? Leader => canvas;

    private List<ParticleCloud> Clouds
    {
        get
        {
            if (clouds.Count == 0)
            {
                // Decoration draws from a stream of its own, so that adding an effect never changes the game's dice.
                AddClouds(effect, new RandomStream((ulong)Time.Frame << 20 | (uint)Live<Renderer>.All.Count), fedByDeaths: false);
            }

            return clouds;
        }
    }

    /// <summary>Plays an effect once on a new child of the node, which then removes itself.</summary>
    public static ParticleEmitter Burst(string address, Node parent, Vector3? worldPosition = null, float scale = 1)
    {
        var emitter = new ParticleEmitter(address) { DestroysNodeWhenDone = true };
        var place = worldPosition is { } point ? parent.PointToLocal(point) : Vector3.Zero;
        parent.Add(new Node("Burst", emitter) { Layer = parent.Layer }.At(place).Scaled(scale));
        return emitter;
    }

    /// <summary>Starts from the beginning; particles that are already out live on.</summary>
    public void Play(bool withChildren = true) => ForClouds(withChildren, static cloud => cloud.Play());

    /// <summary>Emits no more; particles that are already out live on.</summary>
    public void Stop(bool withChildren = true) => ForClouds(withChildren, static cloud => cloud.Stop());

    public void Clear(bool withChildren = true) => ForClouds(withChildren, static cloud => cloud.Clear());

    /// <summary>Lets every particle that is out end after so many seconds.</summary>
    public void SetRemainingLife(float seconds, bool withChildren = true) =>
        ForClouds(withChildren, cloud => cloud.SetRemainingLife(seconds, seconds));

    /// <summary>Gives each particle that is out a time of its own between the two.</summary>
    public void SetRemainingLife(float least, float most) => Clouds.ForEach(cloud => cloud.SetRemainingLife(least, most));

    /// <summary>Sets off an <c>onDeath</c> effect, counted in the order of the layers, from particles that go on living.</summary>
    public void TriggerFollowUp(int index) => Clouds.Where(cloud => cloud.HasFollowUp).ElementAtOrDefault(index)?.TriggerFollowUp();

    /// <summary>Adds particles of the first layer at once, playing or not.</summary>
    public void Emit(int count, Vector3? worldPosition = null) => Clouds[0].Emit(count, worldPosition ?? Node.Position);

    public override void Draw(DrawBatch batch)
    {
        for (var i = 0; i < clouds.Count; i++)
        {
            clouds[i].Draw(batch, i == 0 ? SharedMaterial?.Texture : null);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        canvas = ScreenCanvasOver(Node);
        if (PlaysWhenEnabled)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnLateUpdate()
    {
        var delta = (Unscaled || canvas is not null ? Time.UnscaledDelta : Time.Delta) * SimulationSpeed;
        foreach (var cloud in clouds)
        {
            cloud.Step(delta);
        }

        if (DestroysNodeWhenDone && clouds.Count > 0 && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(withChildren: false);
        Clear(withChildren: false);
        if (DestroysNodeWhenDone)
        {
            Node.Destroy();
        }
    }

    private static Renderer? ScreenCanvasOver(Node? node) =>
        node is null ? null : node.Find<Renderer>() is { Space: RenderSpace.Screen } found ? found : ScreenCanvasOver(node.Parent);

    private ParticleCloud AddClouds(ParticleEffect layer, RandomStream random, bool fedByDeaths)
    {
        var place = clouds.Count;
        var onDeath = layer.OnDeath is null ? null : AddClouds(layer.OnDeath, random, fedByDeaths: true);
        clouds.Insert(place, new ParticleCloud(layer, this, random, onDeath) { IsFedByDeaths = fedByDeaths });
        foreach (var companion in layer.With)
        {
            AddClouds(companion, random, fedByDeaths);
        }

        return clouds[place];
    }

    private void ForClouds(bool withChildren, Action<ParticleCloud> action)
    {
        Clouds.ForEach(action);
        if (withChildren)
        {
            foreach (var child in Node.AllBelow<ParticleEmitter>().Where(emitter => emitter != this))
            {
                child.Clouds.ForEach(action);
            }
        }
    }
}
