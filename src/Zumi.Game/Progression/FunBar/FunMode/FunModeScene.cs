/*
 * Builds the popup from what the handler holds at that moment: a shelf of boosted minigames, a
 * shelf of discounted items, a countdown and a button to the arcade. The shelves are filled once,
 * when Content runs, while the timer goes on reading the handler.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Arcade;
using Zumi.Game.Care.Wardrobe;
using Zumi.Game.Care.Wardrobe.Screen;
using Zumi.Game.Progression.FunBar.Views;

namespace Zumi.Game.Progression.FunBar.FunMode;

/// <summary>What fun mode is giving, and for how long.</summary>
[Popup(FunModePopup.Name)]
public sealed class FunModeScene : PopupScene<FunModePopup>
{
    private const int MostCards = 3;

    private static FunModeHandler FunMode => Services.Get<IFunBarService>().FunModeHandler;

    protected override Node Content(FunModePopup popup) =>
        Kit.Panel("fun_mode_title",
            Kit.Hero("fun-bar/party", 190).With(new Node("Confetti", new ParticleEmitter("effects/confetti"))),
            Kit.Well(
                Kit.Row([.. ((string[])["hunger", "hygiene", "sleep", "fun"]).Select(need => Kit.Picture($"icons/{need}", 84))]),
                Kit.Paragraph("fun_mode_needs").FontSize(40)).Gap(8).Padded(20),
            Shelf("fun_mode_minigames", [.. BoostedMinigames().Take(MostCards).Select(Boosted)]),
            Shelf("fun_mode_discounts", [.. DiscountedItems().Take(MostCards).Select(Discounted)]),
            FunBarPieces.Timer("fun_mode_ends_in", () => FunMode.FunModeTimeLeftText),
            Kit.Button("fun_mode_play", ButtonType.Confirm, popup.OnPlayButton, "icons/play"))
        .Gap(18).Themed(Palette.Alert).Closable();

    /// <summary>
    /// Without cards the whole shelf is null, so no heading is left standing over an empty row.
    /// </summary>
    private static Node? Shelf(string key, Node[] cards) =>
        cards.Length > 0 ? Kit.Well(Kit.Line(key).FontSize(40), Kit.Row(cards)).Named(key).Padded(20) : null;

    private static IEnumerable<MinigameConfig> BoostedMinigames()
    {
        var minigames = Services.Get<MinigamesService>();
        // The unlocked test is needed here too, because a configured count of -1 boosts locked
        // minigames as well. The shuffle comes before the caller's limit of three, so with more
        // boosted the choice is not tied to the configured order.
        var boosted = minigames.MinigameAdapterService.MinigameConfigs
            .Where(game => minigames.IsMinigameUnlocked(game.MinigameId) && FunMode.HasBenefit(FunModeBenefit.MultiplyCoins, game.MinigameId));
        return BenefitDraw.Shuffled(boosted);
    }

    /// <summary>
    /// The ids come from persisted benefits, so those the wardrobe does not have are dropped before
    /// a card is built for them.
    /// </summary>
    private static IEnumerable<string> DiscountedItems() =>
        FunMode.GetIdsWithBenefit(FunModeBenefit.PriceDiscount).Where(ZumiCustomization.Current.HasItem);

    private static Node Boosted(MinigameConfig game)
    {
        // The cover and the tag are captured while the card is built, because the view added below
        // needs both; SetupView then sets the picture and turns the tag on.
        var card = Kit.Picture(out var cover, 190).Named(game.MinigameId).With(BenefitTags.Coins(out var tag).Pinned(Anchor.TopRight, -24, -14));
        cover.Corner = 44;
        card.Add(new MinigameCoinMultiplyView { Image = cover, CoinMultiplyTag = tag }).SetupView(game);
        return card;
    }

    private static Node Discounted(string itemId) =>
        CustomizationDiscountView.Build(itemId, Services.Get<IFunBarService>().FunBarConfig.CustomizationDiscount);
}
