/*
 * Builds the node trees for choosing a variant of an activity and hands the parts that change to
 * the behaviours that drive them. Content assembles the popup: an empty list, a plain entrance
 * with one play button, and the forewoman's well, wired into a VariantSelectPopup. Row makes one
 * list entry from an activity and a variant; Content does not call it, so the list starts without
 * rows.
 */
using Zumi.Game.Pet.Shop.Screens;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Outside.Activities.Variants;

/// <summary>The door of an activity: its variants, and the forewoman with a word about them.</summary>
[Popup(Name)]
public sealed class VariantSelectScene : PopupScene
{
    public const string Name = "ActivityVariantSelectionPopup";

    /// <summary>
    /// The countdown, price, play button, lock, hammer and "New" tag start hidden, so a fresh row
    /// shows just the picture and the name until something reveals the part that fits the variant's
    /// state.
    /// </summary>
    internal static Node Row(OutsideActivity activity, VariantInfo variant)
    {
        var needs = variant.UnlockRequirements;
        var details = Kit.Details(Kit.Heading(variant.VariantName), Kit.Countdown(out var timer, Palette.Reward).Hidden());
        // Price and level are read while the row is built, so a row that exists does not follow
        // later changes to the requirements.
        var buy = Kit.PriceButton(needs.Price).With(new PurchaseButtonBehaviour(), out var purchase).Hidden();
        var play = Kit.IconButton("icons/play", ButtonType.Confirm).Named("Play").Out(out Button playButton).Hidden();
        var locked = Kit.Row(Kit.Picture("icons/lock", 64), Kit.Line("outside_level"), Kit.Text($"{needs.ZumiLevel}"))
            .Gap(8).Named("Locked").Hidden();
        var row = Kit.Strip(
            Kit.Tile(Kit.Picture(variant.Sprite, 160), Palette.Lilac, 170),
            details,
            locked,
            buy,
            Kit.Picture("icons/hammer", 110).Named("Hammer").Hidden(),
            Kit.Tag("outside_new", Palette.Alert).Named("New").Hidden(),
            play).Named(variant.VariantId).Clickable();
        return row.With(new VariantEntry(activity, variant)
        {
            ConstructionTimer = timer,
            BuyVariantButton = purchase,
            PlayVariantButton = playButton,
            HolderButton = row.Get<Button>(),
            AnimatorController = row.Add(new Animator("outside/variant")),
        });
    }

    protected override Node Content()
    {
        var list = Kit.Column().Named("Variants").Gap(20).FullWidth();
        var entrance = Kit.Column(
            Kit.Hero(Kit.Picture(out var building, 400), Palette.Lilac),
            Kit.Button("outside_enter", ButtonType.Confirm, icon: "icons/play").Named("Enter").Out(out Button play)).FullWidth();
        // The title is left empty and its label taken out by name, so that the popup can be given
        // the text later.
        var panel = Kit.Panel("", list, entrance, Forewoman().Out(out ForewomanBehaviour forewoman)).Out("Title", out TextLocalize title);
        return panel.Closable().With(new VariantSelectPopup
        {
            PopupTitle = title,
            VariantList = list,
            PlainEntrance = entrance,
            BuildingImage = building,
            PlayButton = play,
            ForewomanBehaviour = forewoman,
        });
    }

    private static Node Forewoman()
    {
        var words = Kit.Details(
            Kit.Heading("npc_forewoman_name").FontSize(42).Tinted(Palette.Clay),
            Kit.Paragraph("").FontSize(38).Aligned(Anchor.Left).Named("Words").Out(out Label text),
            Kit.AdButton("forewoman", key: "outside_speed_up", size: ButtonHierarchy.Tertiary).Out(out RewardedAdButton ad).Hidden());
        var portrait = Kit.Picture("outside/forewoman-icon", 240).Named("Portrait");
        // Made ahead of the node because the same instance must sit on the node and be held by the
        // behaviour.
        var animator = new Animator("outside/forewoman");
        return Kit.Well(Kit.Row(portrait, words.Named("Balloon")).Gap(12).FullWidth()).FullWidth().Named("Forewoman")
            .With(animator, new ForewomanBehaviour { AnimatorController = animator, AdButton = ad, BalloonText = text });
    }
}
