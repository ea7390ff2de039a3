namespace Zumi.Game.Outside.Bandstands;

/// <summary>The line of help over the stage. It lets taps through.</summary>
[Popup("BandstandPopup")]
public sealed class BandstandScene : SceneBuilder
{
    public override Node Build() =>
        Kit.Screen(Kit.Chip(Kit.Line("bandstand_hint").FontSize(52), Palette.Special).At(Anchor.Top, y: -250).With(
            new Animator("animators/pulse")));
}
