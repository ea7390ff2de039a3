/*
 * Drives KitGallery's sample interfaces with simulated input: a journey puts a freshly built node
 * tree before the player, then acts on it and checks state or takes pictures. The first goes
 * through the gallery's pieces mainly for their pictures, while the others check a scrolling shop,
 * a bubble placed in the world and a page of controls. The build callbacks fill captured locals
 * such as the shop and page nodes, so Show has to run before those are read.
 */
namespace Zumi.Dev.Journeys.Presentation;

public static class KitJourneys
{
    [Journey]
    public static void TheKitShowsItsPieces(Player player)
    {
        Show("kit-popup", () => KitGallery.AsPopup(KitGallery.Gift()));
        Show("kit-quests", () => KitGallery.AsPopup(KitGallery.Quests()));
        Show("kit-icons", () => Kit.Screen(KitGallery.Icons()));
        Show("kit-wipe", () => Kit.Screen(new CircleWipe { Color = Palette.Ink, Radius = .4f, CenterY = .35f }));
        Show("kit-showcase", () => KitGallery.AsPopup(KitGallery.Showcase()));
        player.Tap("Toy9");
        player.DoesNotSee("Toy1");

        void Show(string shot, Func<Node> build)
        {
            KitGallery.Show(player, build);
            player.Shot(shot);
        }
    }

    [Journey]
    public static void AKitListScrollsOverItsButtonsWithoutBuying(Player player)
    {
        List<string> bought = [];
        Node shop = null!;
        KitGallery.Show(player, () => shop = KitGallery.AsPopup(KitGallery.Shop(bought.Add), isFullScreen: true));
        player.Shot("kit-list");
        player.Bench("kit-list");

        // The flick begins on a Buy button, so it proves that a drag scrolls the list to position
        // 1 without counting as a click: after the later tap the hammer alone is in the bought
        // list.
        player.Flick(player.PointOf("bell/Buy"), player.PointOf("bell/Buy") + new Vector2(0, 600));
        player.Wait(2);
        player.ExpectEqual(1, shop.FindBelow<ScrollView>()!.Position);
        player.Tap("hammer/Buy");
        player.ExpectEqual("hammer", string.Join(' ', bought));

        player.DoesNotSee("gift/Buy");
        player.Tap("gift/Buy");
        player.ExpectEqual("hammer gift", string.Join(' ', bought));
    }

    [Journey]
    public static void AKitBubbleInTheRoomIsClickedThroughTheCamera(Player player)
    {
        int clicks = 0;
        KitGallery.Show(player, () => Kit.InWorld(.3f, Kit.Bubble(Kit.Line("kit_quest", 3), Kit.Button("kit_claim", onClick: () => clicks++)))
            .At(Camera.Main!.ScreenToWorld(Screen.Center, 8)).Turned(0, 25, 0));
        player.Shot("kit-in-world");
        player.Tap("kit_claim");
        player.ExpectEqual(1, clicks);
        // A point 400 units away from the button must not count as interface, otherwise the bubble
        // would take clicks meant for the room around it.
        player.Expect(!UiPointer.IsOverUi(player.PointOf("kit_claim") - new Vector2(0, 400)));
    }

    [Journey]
    public static void KitControlsAnswerThePointerAndTheKeys(Player player)
    {
        Node page = null!;
        KitGallery.Show(player, () => page = Kit.Screen(KitGallery.Controls()));
        // With game time stopped, the controls must still respond, so none of them may depend on
        // scaled time.
        Time.Scale = 0;

        player.Tap("Toggle");
        player.Drag(player.PointOf("Slider"), player.PointOf("Slider") + new Vector2(600, 40));
        player.Tap("TextField");
        player.Type("Hello <b>!");
        // Left puts the caret between the closing bracket and the exclamation mark, so Backspace
        // removes the bracket and Enter breaks the line there, which gives the text expected
        // below.
        player.PressKey(Key.Left);
        player.PressKey(Key.Backspace);
        player.PressKey(Key.Enter);
        player.Shot("kit-controls");
        player.Tap("DropDown");
        player.Shot("kit-drop-down");
        player.Tap("Español");

        player.Expect(page.FindBelow<Toggle>()!.IsOn);
        player.ExpectEqual(1, page.FindBelow<Slider>()!.Value);
        player.ExpectEqual("Hello <b\n!", page.FindBelow<TextField>()!.Text);
        player.Sees("DropDown", "Español");
        player.DoesNotSee("Options");
    }
}
