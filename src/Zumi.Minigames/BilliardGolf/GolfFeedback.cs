namespace Zumi.Minigames.BilliardGolf;

/// <summary>What the player sees of each shot, bounce, coin, hole and miss, beside the sounds.</summary>
public sealed class GolfFeedback : Component
{
    private const float FallSeconds = 1.2f;

    /// <summary>Slower than this, in units a second, a touch of a rail is a lean rather than a knock.</summary>
    public const float SoftestKnock = 1.5f;

    public required TextManager TextManager { get; init; }

    /// <summary>The Zumi beside the table, when the scene has one.</summary>
    public Caddie? Caddie { get; set; }

    public void Shot(Vector3 ball, float power) => Burst("effects/ring", ball + (Vector3.Down * .3f), .5f + power);

    /// <summary>A knock is seen as well as heard, the harder the bigger; a ball that only leans on a rail shows none.</summary>
    public void Bounced(Vector3 point, float speed)
    {
        if (speed > SoftestKnock)
        {
            Burst("effects/stars", point, Math.Clamp(speed / 24, .18f, .35f));
        }
    }

    public void Coin(Vector3 coin)
    {
        Burst("effects/sparkle", coin, .8f);
    }

    public void Holed(Vector3 cup)
    {
        Burst("effects/confetti", cup + Vector3.Up, 1);
        Say("golf_hole_words");
        Caddie?.Cheer();
    }

    public void Missed(Vector3 ball)
    {
        Burst("effects/puff", ball, .8f);
        Say("golf_miss");
        Caddie?.Sigh();
    }

    /// <summary>A pull too short to shoot says so, rather than doing nothing.</summary>
    public void TooWeak() => Say("golf_pull_further");

    /// <summary>The ball is back at its start at once; a copy of its look drops from the edge, so that the player sees where it went.</summary>
    public void Fell(Node look, Vector3 velocity)
    {
        var copy = Model.Build("minigames/billiard-golf/ball").At(look.Position);
        copy.Rotation = look.Rotation;
        Node.Add(copy.With(new FallingBall { Velocity = velocity, Seconds = FallSeconds }));
        Sfx.Play("golf_fall");
    }

    private void Say(string key) => TextManager.DisplayText(Localization.Instance.GetAndFormat(key));

    private void Burst(string effect, Vector3 at, float scale) => ParticleEmitter.Burst(effect, Node, at, scale);
}
