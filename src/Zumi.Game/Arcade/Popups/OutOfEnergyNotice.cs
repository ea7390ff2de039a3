using Zumi.Game.Pet;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Arcade.Popups;

/// <summary>Tells why the pet will not play: hunger whenever it is hungry, else tiredness.</summary>
public sealed class OutOfEnergyNotice : Component
{
    public required TextLocalize TitleLocalize { get; init; }

    public required TextLocalize BodyLocalize { get; init; }

    public required Image ImageStatus { get; init; }

    public static Node Panel(Node button)
    {
        var panel = Kit.Panel("", Kit.Hero(Kit.Picture(out var picture, 340), Palette.Lilac), Kit.Paragraph("").Out(out TextLocalize body), button);
        panel.Out("Title", out TextLocalize title);
        return panel.With(new OutOfEnergyNotice { TitleLocalize = title, BodyLocalize = body, ImageStatus = picture });
    }

    protected override void OnStarted()
    {
        bool isHungry = Services.Get<ZumiEntity>().HasStatus(ZumiStatus.Hungry);
        string word = isHungry ? "hungry" : "no_energy";
        TitleLocalize.Key = $"popup_arcade_{word}_title";
        BodyLocalize.Key = $"popup_arcade_{word}_body";
        ImageStatus.Sprite = Content.Load<Sprite>(isHungry ? "scriptable-obj/char-config/zumi-hungry" : "scriptable-obj/char-config/zumi-tired");
        Sfx.Play("arcade_power_down");
    }
}
