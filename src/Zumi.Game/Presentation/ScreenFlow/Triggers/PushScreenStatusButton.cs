using Zumi.Game.Pet;

namespace Zumi.Game.Presentation.ScreenFlow.Triggers;

/// <summary>Opens a screen on a click, but only while the pet's primary status is one of some.</summary>
public sealed class PushScreenStatusButton : PushScreenButton
{
    public required ZumiStatus AllowedStatus { get; init; }

    protected override void OnClick()
    {
        if ((Services.Get<ZumiEntity>().GetPrimaryStatus() & AllowedStatus) != 0)
        {
            base.OnClick();
        }
    }
}
