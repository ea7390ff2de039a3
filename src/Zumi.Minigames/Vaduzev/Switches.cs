namespace Zumi.Minigames.Vaduzev;

/// <summary>Drops at a hit, and lets the ball pass until it is raised again.</summary>
public sealed class Target : Element
{
    public override void Reset() => Stand(true);

    protected override void React(Ball ball, Vector3 away)
    {
        if (Node.Get<Collider>().Enabled)
        {
            Stand(false);
            Bump();
            Board.SparklesParticles.Spawn(EffectPosition);
            Board.DropTarget();
        }
    }

    private void Stand(bool isUp) => Node.Get<Collider>().Enabled = Node.Child("Look/Up").Active = isUp;
}

/// <summary>Lights once in a cycle, in the colour of that cycle's power-up.</summary>
public sealed class Sensor : Element
{
    private static readonly Color[] LitColors = [Color.Hex(0x7DF0FF), Color.Hex(0xFF9BE8), Color.Hex(0xFFB84D)];
    private static readonly Color Unlit = Color.Hex(0x4F4499);

    private bool isLit;

    public override void Reset() => Light(false);

    protected override void React(Ball ball, Vector3 away)
    {
        if (!isLit)
        {
            Light(true);
            Bump();
            Board.ActivateSensor();
        }
    }

    private void Light(bool lit)
    {
        isLit = lit;
        Node.Child("Look/Lamp").Get<MeshRenderer>().Material.Color = lit ? LitColors[(int)Board.PowerUp] : Unlit;
    }
}
