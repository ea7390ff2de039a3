using Zumi.Minigames.Downhill.Course;

namespace Zumi.Minigames.Downhill.Traps;

/// <summary>What every trap shares: its kind, the ground that the cube lands on, and how it leaves the course.</summary>
public sealed class TrapBaseController : Component
{
    public const string DeadlyTag = "Finish";

    public required TrapType TrapType { get; init; }

    /// <summary>The ground that the cube lands on.</summary>
    public required BoxCollider BoxCollider { get; init; }

    /// <summary>Where the trap goes back to when it is done: its pool.</summary>
    public Node? Home { get; set; }

    public bool IsDeadly => Node.Tag == DeadlyTag;

    /// <summary>A shaking trap shakes before it drops; a falling one drops at once; the others do nothing here.</summary>
    public void HandleTrapAction()
    {
        switch (TrapType)
        {
            case TrapType.SHAKING_TRAP:
                Detach();
                Run(ShakeThenDrop());
                break;
            case TrapType.FALLING_TRAP:
                Detach();
                BoxCollider.Enabled = false;
                MoveDown();
                break;
        }
    }

    public void MoveDown()
    {
        Detach();
        Run(SinkThenLeave());
    }

    public void DeactivateObject()
    {
        Detach();
        Node.LocalScale = Vector3.One;
        Node.Active = false;
    }

    // Shaking and falling traps take their ground away; a pooled trap must come back whole.
    protected override void OnDisabled() => BoxCollider.Enabled = true;

    private IEnumerator<Wait> ShakeThenDrop()
    {
        var place = Node.Position;
        for (float timer = .3f; timer > 0; timer -= Time.Delta / 2)
        {
            var jolt = Rng.InSphere() * .1f;
            Node.Position = place + new Vector3(jolt.X, 0, jolt.Z);
            yield return Wait.NextFrame;
        }

        Node.Position = place;
        BoxCollider.Enabled = false;
        MoveDown();
    }

    private IEnumerator<Wait> SinkThenLeave()
    {
        yield return Wait.For(Sinking.SinkAway(Node));
        DeactivateObject();
    }

    private void Detach()
    {
        if (Home is not null && Node.Parent != Home)
        {
            Node.SetParent(Home, keepWorldPose: true);
        }
    }
}
