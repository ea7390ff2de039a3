namespace Zumi.Game.Care.Bath;

/// <summary>Says what the bath is waiting for, since the player cannot leave a soapy pet.</summary>
public sealed class BathHints : Component
{
    public required Shower Shower { get; init; }
    public required Node Rub { get; init; }
    public required Node Rinse { get; init; }
    public required Node Stop { get; init; }

    /// <summary>The shop button, whose place the hints take.</summary>
    public required Node Shop { get; init; }

    protected override void OnLateUpdate()
    {
        Rub.Active = Shower.BathState == Shower.BathStateEnum.Soap;
        Rinse.Active = Shower is { BathState: Shower.BathStateEnum.Shower, IsWaterOn: false, Foam.Amount: > 0 };
        Stop.Active = Shower.IsWaterOn;
        Shop.Active = !Rub.Active && !Rinse.Active && !Stop.Active;
    }
}
