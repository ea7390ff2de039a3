using Zumi.Game.Characters.Balloons;

namespace Zumi.Game.Outside.Cameras;

/// <summary>A building's sign, kept whole on the screen at a steady size over the building, as a balloon is.</summary>
public sealed class ScreenSign : HangsOnScreen
{
    /// <summary>The part shown: a sign shows one of its parts at a time.</summary>
    internal override Node? ShownBody()
    {
        if (Node.FindAbove<Canvas>() is not { Enabled: true })
        {
            return null;
        }

        // By index: it runs every frame for every sign, and an enumerator of the list would be garbage each time.
        var parts = Node.Children;
        for (var index = 0; index < parts.Count; index++)
        {
            if (parts[index] is { IsLive: true } part && part.Find<UiRect>() is not null)
            {
                return part;
            }
        }

        return null;
    }

    /// <summary>A countdown pushed onto the next roof would be read as that house's: beyond this it waits for room by its own.</summary>
    internal override float MaxDrift => 220;

    protected override Node Speaker => Node.FindAbove<Canvas>()?.Node.Parent ?? Node;
}
