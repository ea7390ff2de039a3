namespace Zumi.Dev.Journeys.Presentation;

public static class KitJourneys
{
    [Journey]
    public static void TheKitShowsItsPieces(Player player)
    {
        Show("kit-popup", () => Kit.Screen(Kit.Backdrop(Palette.Clay), Kit.Dim(), KitGallery.Gift()));
        Show("kit-quests", () => Kit.Screen(Kit.Backdrop(Palette.Clay), Kit.Dim(), KitGallery.Quests()));
        Show("kit-icons", () => Kit.Screen(KitGallery.Icons()));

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
        KitGallery.Show(player, () => shop = Kit.Screen(KitGallery.Shop(bought.Add)));
        player.Shot("kit-list");
        player.Bench("kit-list");

        player.Flick(PlaceOf(shop, "bell/Buy"), PlaceOf(shop, "bell/Buy") + new Vector2(0, 600));
        player.Wait(2);
        player.ExpectEqual(1, shop.FindBelow<ScrollView>()!.Position);
        player.Tap(PlaceOf(shop, "hammer/Buy"));
        player.ExpectEqual("hammer", string.Join(' ', bought));

        player.Wheel(30);
        player.Wait(1);
        player.Tap(PlaceOf(shop, "gift/Buy"));
        player.ExpectEqual("hammer gift", string.Join(' ', bought));
    }

    [Journey]
    public static void KitControlsAnswerThePointerAndTheKeys(Player player)
    {
        Node page = null!;
        KitGallery.Show(player, () => page = Kit.Screen(KitGallery.Controls()));
        Time.Scale = 0;

        player.Tap(PlaceOf(page, "Toggle"));
        player.Drag(PlaceOf(page, "Slider"), PlaceOf(page, "Slider") + new Vector2(600, 40));
        player.Tap(PlaceOf(page, "TextField"));
        player.Type("Hello <b>!");
        player.PressKey(Key.Left);
        player.PressKey(Key.Backspace);
        player.PressKey(Key.Enter);
        player.Shot("kit-controls");
        player.Tap(PlaceOf(page, "DropDown"));
        player.Shot("kit-drop-down");
        player.Tap(PlaceOf(page, "Español"));

        player.Expect(page.FindBelow<Toggle>()!.IsOn);
        player.ExpectEqual(1, page.FindBelow<Slider>()!.Value);
        player.ExpectEqual("Hello <b\n!", page.FindBelow<TextField>()!.Text);
        player.ExpectEqual("Español", page.FindBelow<DropDown>()!.Caption.Text);
        player.Expect(page.FindChild("Options") is null);
    }

    private static Vector2 PlaceOf(Node root, string path) => root.Child(path).Rect.ScreenArea.Center;
}
