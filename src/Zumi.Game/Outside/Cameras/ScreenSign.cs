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

        foreach (var part in Node.Children)
        {
            if (part.IsLive && part.Find<UiRect>() is not null)
            {
                return part;
            }
        }

        return null;
    }

    protected override Node Speaker => Node.FindAbove<Canvas>()?.Node.Parent ?? Node;
}
