/*
 * Bathes the pet through the tray, the sponge and the shower, and checks cleanliness, rewards,
 * stock and blocked buttons. CareSetup's Visit starts each bath with a set dirt need and three of
 * the wished soap. Rubbing with a held soap builds foam until the bath state turns to Shower; a
 * tap then starts the water and another stops it. Needs run from 0 to 100, where 100 is clean.
 */
using Zumi.Game.Care.Bath;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Conditions;
using static Zumi.Dev.Journeys.Care.CareSetup;

namespace Zumi.Dev.Journeys.Care;

internal static class BathJourneys
{
    /// <summary>
    /// Looked up at each use, since a new start or visit may bring another shower to the stage.
    /// </summary>
    private static Shower Bath => Stage.Find<Shower>()!;

    [Journey]
    public static void SoapDoesHalfTheCleaningAndTheShowerTheRest(Player player)
    {
        var soap = Visit(player, ItemType.Soap, need: 20, others: 1);
        var (wishes, baths, experience) = (0, 0, Experience);
        // The handlers are added before the bath, so that the counts at the end show exactly one
        // wish and one bath.
        ConditionsEvents.OnWishEvent.Raised += (_, _) => wishes++;
        ConditionsEvents.OnBatheEvent.Raised += (_, _) => baths++;
        player.Sees("WishBubble/Item");
        player.Wait(.5);
        player.Shot("tub");
        player.Bench("tub");

        player.Press(player.FindInTray(soap.ItemId, out _));
        player.RubUntil(() => Bath.Foam.Amount >= 1);
        player.ExpectEqual(5, player.TimesHeard("bath_foam"));
        player.Shot("soaping");
        // Back is pressed while the soap is still held and half used; the pet must stay in the
        // tub, which the context check after the release confirms.
        player.PressKey(Key.Back);
        player.RubUntil(() => Bath.BathState == Shower.BathStateEnum.Shower);
        player.Release();
        player.ExpectEqual(HouseContextEnum.Bathtub, player.Context);
        player.Sees($"Amounts/{soap.ItemId}", 2);
        // From 20, soaping alone adds about 40, and the soap is already spent: two of three are
        // left.
        player.Expect(Need(EnergyType.Dirt) is >= 59.9f and < 63);
        player.Wait(1);
        player.Shot("ready-to-rinse");

        var soaped = Need(EnergyType.Dirt);
        player.Tap(Screen.Size / 2);
        player.Wait(.6);
        player.Shot("rinsing");
        player.Bench("shower");
        // The rinse adds the other 40, capped at 100: 60 becomes 100, and so does 62.
        player.ExpectNear(MathF.Min(100, soaped + 40), Need(EnergyType.Dirt));
        var bonus = Wishes.GetCalculatedExperience(soap, player.Level);
        player.ExpectEqual(Math.Round(.8 * (soap.ExperienceValue + bonus)), Experience - experience);

        player.Tap(Screen.Size / 2);
        player.Wait(1.3);
        player.DoesNotSee("WishBubble");
        player.Shot("clean");
        // This third tap comes after the water was stopped on a clean pet. It must neither turn
        // the water on again nor count a second wish or bath.
        player.Tap(Screen.Size / 2);
        player.ExpectEqual((0f, false, 1, 1), (Bath.Foam.Amount, Bath.IsWaterOn, wishes, baths));
        player.GoTo(HouseContextEnum.Bathroom);
    }

    /// <summary>A pet that played in the mud all day soaps up in as many scratches as one that is a little grubby.</summary>
    [Journey]
    public static void ADaysDirtSoapsUpAsSoonAsALittle(Player player)
    {
        var scratches = new Dictionary<float, int>();
        foreach (var need in (float[])[70, 40, 0])
        {
            var soap = Visit(player, ItemType.Soap, need);
            // Declared inside the loop, so each visit's handler counts into a variable of its own.
            var count = 0;
            Stage.Find<ScratchSpongeArea>()!.OnScratch += () => count++;
            player.Press(player.FindInTray(soap.ItemId, out _));
            player.RubUntil(() => Bath.BathState == Shower.BathStateEnum.Shower);
            player.Release();
            scratches[need] = count;
        }

        var told = string.Join(", ", scratches.Select(each => $"{each.Value} at {each.Key}"));
        // The index 0 is a dictionary key, the need of 0, not the first entry. All three needs
        // must take the same count, and the dirtiest pet's may be at most one above
        // ScratchsBubbleMax.
        player.Expect(scratches.Values.Distinct().Count() == 1 && scratches[0] <= Bath.ScratchsBubbleMax + 1, $"one count of scratches: {told}");
    }

    [Journey]
    public static void GentleRubbingToAndFroSoapsThePetWithItsLastSoap(Player player)
    {
        var soap = Visit(player, ItemType.Soap, need: 60);
        Services.Get<ILocalization>().CurrentLanguage = Services.Get<ILocalization>().Languages[1];
        Pantry.SetItemQuantity(soap.ItemId, 1);
        player.Press(player.FindInTray(soap.ItemId, out _));
        // Strokes swing between x 400 and 680 at .45 seconds each. The limit of 24, about 11
        // seconds of rubbing, ends the loop even if the shower state never comes.
        for (var stroke = 0; stroke < 24 && Bath.BathState != Shower.BathStateEnum.Shower; stroke++)
        {
            player.MoveTo(new Vector2(stroke % 2 == 0 ? 400 : 680, 1000), .45);
        }

        player.Release();
        player.DoesNotSee($"Tray/{soap.ItemId}");
        player.Wait(.7);
        player.Tap(Screen.Size / 2);
        player.Sees("bath_hint_stop");
        player.Shot("rinsing-es");

        // Leaves while the water is still running; coming back must find no foam and the water
        // off.
        player.GoTo(HouseContextEnum.Bathroom);
        player.GoTo(HouseContextEnum.Bathtub);
        player.Sees("BathControls/Plus1");
        player.ExpectEqual((0f, false), (Bath.Foam.Amount, Bath.IsWaterOn));
    }

    [Journey]
    public static void ABoughtSoapCanBeUsedAtOnce(Player player)
    {
        Visit(player, ItemType.Soap, need: 70);
        player.Bathe(player.Buy());
        player.Expect(Need(EnergyType.Dirt) > 99);
        player.ExpectEqual(1, player.TimesHeard("bath_splash"));
    }

    [Journey]
    public static void LeavingAfterPickingUpASoapFreesTheButtons(Player player)
    {
        var soap = Visit(player, ItemType.Soap, need: 100);
        var blocker = Services.Get<ActionBlockerService>();
        player.Press(player.FindInTray(soap.ItemId, out _));
        // Holding a soap blocks both the caring and the shop buttons. Leaving the tub must free
        // them, and a soap only picked up is not spent, so all three remain.
        player.Expect(blocker.IsActionBlocked(BlockerAction.CaringButtons) && blocker.IsActionBlocked(BlockerAction.ShopButtons));
        player.Release();
        player.GoTo(HouseContextEnum.Bathroom);
        player.Expect(!blocker.IsActionBlocked(BlockerAction.CaringButtons) && !blocker.IsActionBlocked(BlockerAction.ShopButtons));
        player.ExpectEqual(3, Pantry.GetAmount(soap.ItemId));
    }
}
