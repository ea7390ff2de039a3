/*
 * Equips every place that has an ItemGeneratorConfig with a drop bubble, a countdown pill and the
 * ItemGenerator that drives both. A tap on the bubble only calls the pet; the drop is paid when
 * the pet arrives. The generators share one flight effect, which carries collected items to the
 * HUD.
 */
using Zumi.Engine.Particles;
using Zumi.Game.Outside.Slots;
using Zumi.Game.Outside.Village;
using Zumi.Game.Outside.Walking;
using Zumi.Game.Presentation.Feedback.Flights;

namespace Zumi.Game.Outside.Generators;

/// <summary>Gives the slots that produce something a bubble with their drop, and a countdown to the next.</summary>
internal static class GeneratorPieces
{
    /// <summary>
    /// The places must already hold the WorldSlotView that SlotPieces adds at -80, because it is
    /// fetched below.
    /// </summary>
    [VillagePiece(-70)]
    public static void Generators(VillageSet village)
    {
        var flight = village.Hud.Add(
            Flight.Of("icons/gift", "Village_ItemToHUD", village.Hud.Child("GoHome"))).Get<CurrencyToHudFeedbackEffect>();
        foreach (var config in Content.LoadAll<ItemGeneratorConfig>(VillageScene.Bundle))
        {
            var place = village.Place(config.AssetName);
            var drop = Kit.Bubble(Kit.Row(Kit.Picture(out var image, 130), Kit.Text(out var amount, size: 60).Named("Amount")).Gap(8))
                .Clickable(place.Get<ZumiInteractionTarget>().CallZumi);
            var wait = Kit.Pill("icons/clock", out var time, 320);
            var animator = new Animator("village/generator");
            // Both signs start hidden, and nothing here shows them: the generator only sends its
            // triggers to this animator.
            place.Add(VillageSet.SteadySign(
                animator,
                drop.Named("Drop").Pinned(Anchor.Center, y: 170).Hidden(),
                wait.Named("Wait").Pinned(Anchor.Center, y: 120).Hidden()).Named("Generator").At(0, 6.2f, -5));
            var generator = new ItemGenerator
            {
                Config = config,
                ItemImage = image,
                TextValue = amount,
                Animator = animator,
                ItemFlight = flight,
                ItemCollectedAudioName = "village_collect",
            };
            place.With(generator, new ItemGeneratorTimerText { ItemGenerator = generator, TimerText = time });
            // Init finds the slot view through the generator's node, so the generator has to be on
            // the place before this event fires.
            place.Get<WorldSlotView>().SlotEnabledEvents += generator.Init;
            generator.OnItemCollect += () => ParticleEmitter.Burst("effects/sparkle", place, drop.Position, scale: 3);
        }
    }
}
