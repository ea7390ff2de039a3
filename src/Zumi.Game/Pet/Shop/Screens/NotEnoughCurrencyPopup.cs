namespace Zumi.Game.Pet.Shop.Screens;

/// <summary>Says that a purchase was refused. It takes the place of an item's details, so that closing it returns to the shop.</summary>
public sealed class NotEnoughCurrencyPopup : PopupBase
{
    public const string Name = "PopupNotEnoughCurrency";

    public static Task Show() => ScreenFlow.PushPopup(Name);

    protected override void OnStarted()
    {
        base.OnStarted();
        Sfx.Play("button_denied");
        RemoveItemInfo().Forget();
    }

    private static async Task RemoveItemInfo()
    {
        await ScreenFlow.TransitionEnd;

        // The list begins with the full screen, which the index does not count.
        if (ScreenFlow.GetCurrentOpenScreens().FindIndex(screen => screen.ScreenName == ItemInfoPopup.Name) is var index and > 0)
        {
            await ScreenFlow.RemovePopupAtIndex(index - 1);
        }
    }
}
