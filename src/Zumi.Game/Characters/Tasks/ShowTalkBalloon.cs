/*
 * Passes its stored key to the base unchanged; even an empty one is not null, so the balloon still
 * shows.
 */
using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

public sealed class ShowTalkBalloon : ShowTalkBalloonBase
{
    [Stored]
    public string TextKey { get; set; } = "";

    protected override string? GetTextKey() => TextKey;
}
