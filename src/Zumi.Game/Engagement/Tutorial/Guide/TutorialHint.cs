using Zumi.Game.Presentation.House;

namespace Zumi.Game.Engagement.Tutorial.Guide;

/// <summary>
/// One thing for the player to do, as a list of pointers from the deed back to the way there. The first that can be reached is shown,
/// so a player who has wandered off is led back.
/// </summary>
[Config]
public sealed class TutorialHint : Asset
{
    public required HintPointer[] Pointers { get; init; }
}

/// <summary>A line of text, and where the hand goes with it.</summary>
public sealed class HintPointer
{
    public required string Text { get; init; }

    /// <summary>The object id of what to press.</summary>
    public required string At { get; init; }

    /// <summary>The object id of where to drag it.</summary>
    public string? To { get; init; }

    /// <summary>The rest of the screen stays open to the pointer.</summary>
    public bool IsOpen { get; init; }

    /// <summary>How far below the top of the screen the words are.</summary>
    public float Top { get; init; } = 350;

    public HouseContextEnum[] In { get; init; } = [];

    public HouseContextEnum[] NotIn { get; init; } = [];

    public bool AppliesIn(HouseContextEnum context) => (In.Length == 0 || In.Contains(context)) && !NotIn.Contains(context);
}
