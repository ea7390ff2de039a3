using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.Advertising.InHouse;

/// <summary>One scene of an advert: what is said, the picture that circles the Zumi, and its animator's trigger.</summary>
public sealed record AdvertBeat([property: TextKey] string Text, Sprite Icon, string Trigger);

/// <summary>A short advert for the game itself.</summary>
[Config]
public sealed class Advert
{
    [TextKey]
    public required string Title { get; init; }

    public required Color Color { get; init; }

    public required float SecondsPerBeat { get; init; }

    public required List<AdvertBeat> Beats { get; init; }

    public float Seconds => SecondsPerBeat * Beats.Count;
}
