namespace Zumi.Game.Online.Advertising.Mediation;

/// <summary>How many ads of a format were ever shown.</summary>
[SaveTable]
public sealed class AdsDAO
{
    [PrimaryKey]
    public string AdType { get; set; } = "";

    public int TotalImpressions { get; set; }
}
