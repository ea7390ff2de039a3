/*
 * Builds the node tree of an advert together with the AdCard that drives it. The sheet is made
 * first, because its Out calls hand over the nodes and components that the card requires. The
 * buttons are connected to the card after that, and the returned canvas holds both card and sheet.
 */
using Zumi.Game.Pet.Appearance;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.Advertising.InHouse;

/// <summary>The look of an advert: the Zumi on a stage, among pictures of what it talks about.</summary>
public static class AdCardView
{
    public const string Name = "AdCard";

    private const int AboveLoading = 200;

    // Place and size of each picture around the Zumi.
    private static readonly Vector3[] Places =
        [new(-390, -130, 170), new(-370, 190, 200), new(-150, 390, 130), new(190, 380, 170), new(385, 150, 190), new(380, -160, 140)];

    public static Node Build(Advert advert, bool isRewarded)
    {
        var zumi = ZumiModel.Build().Out(out Animator animator);
        // AdCard sets the time scale to 0, which would freeze an animator that runs on game time.
        animator.Unscaled = true;
        var icons = Places.Select(place => Kit.Picture("", place.Z)).ToArray();

        var sheet = new Node(
            "Sheet",
            new UiGroup(),
            Kit.Blocker(),
            Kit.Backdrop(advert.Color),
            Kit.Rays(Palette.White, 1500).Pinned(Anchor.Center, y: 10),
            new Node("Pictures", [.. icons.Select(Floating)]).Stretched(),
            Kit.Tag("ad_label", Palette.Special).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin - 24),
            Kit.Title(advert.Title).FontSize(112).Wide(940).Pinned(Anchor.Top, y: -300),
            // The Zumi jumps when it cheers: its stage leaves room above it for the sprout and a hat.
            Kit.Stage(zumi, 1000).Change<ModelStage>(stage => stage.Zoom = .7f).Clickable().Named("Zumi").Out(out Button tickle).Pinned(Anchor.Center, y: 10),
            Kit.Card(Kit.Heading("").FontSize(60).FullWidth().Tall(150).Out(out TextLocalize caption)).Wide(900).Pinned(Anchor.Bottom, y: 450),
            Kit.Column(Kit.Bar(out var progress, Palette.Reward).Wide(760), isRewarded ? Kit.Line("ad_keep_watching") : null)
                .Pinned(Anchor.Bottom, y: 200).Out(out Node playing),
            Kit.Button(isRewarded ? "ad_collect" : "ad_continue", icon: isRewarded ? "icons/gift" : null).Named("Finish")
                .Pinned(Anchor.Bottom, y: 200).Out(out Button finish).Hidden(),
            Kit.Button("ad_skip", ButtonType.Neutral, size: ButtonHierarchy.Tertiary).Named("Skip")
                .At(Anchor.TopRight, -Kit.Margin, -Kit.Margin).Out(out Button skip)).Stretched();

        // The progress column and the finish button share one spot, so finish starts hidden and
        // AdCard hides WhilePlaying as it shows WhenOver. Icons keep the order of Places, which is
        // also the order in which they pop in.
        var card = new AdCard
        {
            Advert = advert,
            Sheet = sheet,
            Zumi = animator,
            Caption = caption,
            Icons = [.. icons.Select(icon => icon.Get<Image>())],
            Progress = progress,
            WhilePlaying = [playing, skip.Node],
            WhenOver = finish.Node,
        };
        tickle.Clicked += card.Tickle;
        // Finish and skip end in the same Close: whether the advert counts as watched depends on
        // the time elapsed, not on the button.
        finish.Clicked += card.Close;
        skip.Clicked += card.Close;
        return Kit.Canvas(Name, SortingLayer.Overlay, AboveLoading, card, sheet);
    }

    private static Node Floating(Node icon, int index)
    {
        var place = Places[index];
        // Nested nodes keep the movements apart: Float holds the place, Swing carries the
        // animator, and the icon inside is what AdCard scales. Speeds run from .8 for the first
        // picture to .8 + 5 * .09 = 1.25 for the sixth, so that they don't move in step.
        var swing = new Node("Swing", new Animator("ads/float") { Speed = .8f + (index * .09f) }, icon).Sized(place.Z);
        return new Node("Float", swing).Sized(place.Z).Pinned(Anchor.Center, place.X, place.Y);
    }
}
