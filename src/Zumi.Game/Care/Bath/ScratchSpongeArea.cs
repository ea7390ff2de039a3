namespace Zumi.Game.Care.Bath;

/// <summary>The volume over the pet in which a soap's movement counts as scratching.</summary>
public sealed class ScratchSpongeArea : Component, IContactListener
{
    /// <summary>In viewport units. It may take several frames, so that gentle rubbing counts too.</summary>
    private const float MoveLength = .03f;

    private Vector2 startPosition;
    private Vector2 lastPosition;
    private Vector2 lastDirection;
    private int scratchAmount;

    public event Action? OnScratchEnter;

    public event Action? OnScratchExit;

    public event Action? OnScratch;

    /// <summary>How many moves make one scratch.</summary>
    public int ScratchAmountTrigger { get; init; } = 10;

    /// <summary>A soap is inside.</summary>
    public bool IsScratching { get; private set; }

    private static Vector2 Pointer => Mouse.Position / Screen.Size;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == SoapView.Tag)
        {
            startPosition = lastPosition = Pointer;
            (scratchAmount, IsScratching) = (0, true);
            OnScratchEnter?.Invoke();
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == SoapView.Tag)
        {
            ResetScratch();
            OnScratchExit?.Invoke();
        }
    }

    public void ResetScratch() => (lastDirection, scratchAmount, IsScratching) = (Vector2.Zero, 0, false);

    protected override void OnDisabled() => ResetScratch();

    protected override void OnUpdate()
    {
        var direction = (Pointer - startPosition).Normalized;
        if (!IsScratching || Vector2.Distance(Pointer, lastPosition) <= MoveLength || direction.Near(lastDirection))
        {
            return;
        }

        (lastPosition, lastDirection) = (Pointer, direction);
        if (++scratchAmount >= ScratchAmountTrigger)
        {
            scratchAmount = 0;
            OnScratch?.Invoke();
        }
    }
}
