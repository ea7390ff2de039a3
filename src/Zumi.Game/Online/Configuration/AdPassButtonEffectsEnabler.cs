namespace Zumi.Game.Online.Configuration;

/// <summary>Switches on the look of the ad pass's button that this player was given. Both looks start switched off.</summary>
public sealed class AdPassButtonEffectsEnabler : Component
{
    public required Node ButtonWithEffects { get; init; }

    public required Node ButtonWithoutEffects { get; init; }

    protected override void OnEnabled() =>
        (Services.Get<ABTestsService>().AdPassOpenTest.AreButtonEffectsOn() ? ButtonWithEffects : ButtonWithoutEffects).Active = true;
}
