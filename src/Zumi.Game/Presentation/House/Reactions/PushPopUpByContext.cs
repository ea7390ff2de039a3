namespace Zumi.Game.Presentation.House.Reactions;

/// <summary>A popup that belongs to a context.</summary>
public sealed record PopupContextPair(HouseContextEnum Context, string PopupName);

/// <summary>When asked to, opens the popups of the current context, one after the other.</summary>
public sealed class PushPopUpByContext : Component
{
    public required IReadOnlyList<PopupContextPair> PopupContextPairs { get; init; }

    public void OpenPopUp() => PushAll().Forget();

    private async Task PushAll()
    {
        var manager = Services.Get<SpaceContextManager>();
        foreach (var pair in PopupContextPairs.Where(pair => pair.Context == manager.CurrentContext))
        {
            await Services.Get<IScreenFlowController>().PushPopup(pair.PopupName);
        }
    }
}
