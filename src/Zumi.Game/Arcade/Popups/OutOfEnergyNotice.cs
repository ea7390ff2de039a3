/*
 * Gives a no-energy popup its shared body. Panel builds the layout around the caller's button and
 * attaches this component, which picks the words and portrait when it starts. The caller keeps
 * charge of what the button does.
 */
using Zumi.Game.Arcade.Leaderboards;
using Zumi.Game.Pet;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Popups;

/// <summary>Tells why the pet will not play: hunger whenever it is hungry, else tiredness.</summary>
public sealed class OutOfEnergyNotice : Component
{
    public required TextLocalize TitleLocalize { get; init; }

    public required TextLocalize BodyLocalize { get; init; }

    public required PetColouredPortrait ImageStatus { get; init; }

    public static Node Panel(Node button)
    {
        var panel = Kit.Panel("", Kit.Hero(PetColouredPortrait.Build(340).Out(out PetColouredPortrait picture), Palette.Lilac), Kit.Paragraph("").Out(out TextLocalize body), button);
        panel.Out("Title", out TextLocalize title);
        return panel.With(new OutOfEnergyNotice { TitleLocalize = title, BodyLocalize = body, ImageStatus = picture });
    }

    protected override void OnStarted()
    {
        // Only hunger is tested. Tiredness is the fallback, so the notice has words and a portrait
        // even if the pet's status has changed meanwhile.
        bool isHungry = Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Hungry);
        string word = isHungry ? "hungry" : "no_energy";
        // The word completes both keys: a hungry pet gives popup_arcade_hungry_title, any other
        // popup_arcade_no_energy_title.
        TitleLocalize.Key = $"popup_arcade_{word}_title";
        BodyLocalize.Key = $"popup_arcade_{word}_body";
        ImageStatus.Show(isHungry ? "scriptable-obj/char-config/you-hungry" : "scriptable-obj/char-config/you-tired");
        Sfx.Play("arcade_power_down");
    }
}
