namespace Zumi.Minigames.StackTower;

/// <summary>Returns its node to the pool after a while. A node with a body falls first.</summary>
public sealed class SelfDisable : Component
{
    public float MakeKinematicTime { get; init; }

    public required float DisableTime { get; init; }

    protected override void OnEnabled() => Run(Expire());

    protected override void OnDisabled() => SetFalling(false);

    private IEnumerator<Wait> Expire()
    {
        SetFalling(true);
        yield return Wait.Seconds(MakeKinematicTime);
        SetFalling(false);
        yield return Wait.Seconds(DisableTime - MakeKinematicTime);
        Node.Active = false;
    }

    private void SetFalling(bool falls)
    {
        if (Node.Find<Body>() is { } body)
        {
            body.Stop();
            body.IsKinematic = !falls;
        }
    }
}
