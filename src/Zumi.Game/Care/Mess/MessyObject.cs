using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Mess;

/// <summary>Something in a room that can be messy, and is then tidied by a tap.</summary>
public abstract class MessyObject : Component
{
    private IReadOnlyCollection<HouseContextEnum> allowedHouseContexts = [];
    private SpaceContextManager? spaceContextManager;

    public event Action<string>? OnCleanUp;

    public required string Id { get; init; }

    public TapGesture? TapGesture { get; init; }

    /// <summary>A tidy object lets taps through to the furniture behind it.</summary>
    public bool IsMessUp
    {
        get;
        private set
        {
            field = value;
            TapGesture?.Enabled = value;
        }
    }

    public void Setup(IReadOnlyCollection<HouseContextEnum> allowedContexts, SpaceContextManager contexts)
    {
        (allowedHouseContexts, spaceContextManager, IsMessUp) = (allowedContexts, contexts, false);
        TapGesture?.OnTap += _ => OnClick();
    }

    public void MessUp(bool playingOnStart)
    {
        IsMessUp = true;
        ShowLook(playingOnStart);
    }

    public void CleanUp(bool playingOnStart)
    {
        IsMessUp = false;
        OnCleanUp?.Invoke(Id);
        ShowLook(playingOnStart);
    }

    /// <summary>Goes to the look that <see cref="IsMessUp"/> asks for.</summary>
    protected abstract void ShowLook(bool playingOnStart);

    private void OnClick()
    {
        if (IsMessUp && allowedHouseContexts.Contains(spaceContextManager!.CurrentContext))
        {
            CleanUp(playingOnStart: false);
        }
    }
}
