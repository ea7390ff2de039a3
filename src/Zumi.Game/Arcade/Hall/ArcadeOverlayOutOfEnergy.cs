using Zumi.Game.Arcade.Popups;

namespace Zumi.Game.Arcade.Hall;

/// <summary>Covers the arcade when the pet cannot play: its lights flicker out, and the only way is home.</summary>
public static class ArcadeOverlayOutOfEnergy
{
    private const int Bulbs = 7;

    public static Node Build()
    {
        var home = Kit.Button("arcade_go_home", ButtonType.Confirm, icon: "icons/home").Named("GoHome")
            .With(ArcadeScreen.WayHomeToRest()).With(new BackKeyButtonOverload());
        var glass = Enumerable.Range(0, Bulbs).Select(i => Kit.Box(Palette.Muted).Named($"Glass{i}").Sized(44));
        var panel = OutOfEnergyNotice.Panel(home);
        panel.Add(Kit.Row([.. glass]).Gap(44).With(new Animator("arcade/glass"))).SiblingIndex = 0;
        return new Node("OutOfEnergy", Kit.Dim(), panel.With(new Animator("animators/pop"))).Stretched();
    }
}
