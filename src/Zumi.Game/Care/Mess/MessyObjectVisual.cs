using Zumi.Game.Care.Mess.Animations;
using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Mess;

/// <summary>A thing in a room with a tidy and a messy look. Its asset name is its id in the mess groups.</summary>
[Config]
public sealed class MessyObjectVisual : Asset
{
    public required HouseContextEnum Room { get; init; }

    public required Model Model { get; init; }

    /// <summary>Whether anything is there while it is tidy: a puddle is not, a pile of books is.</summary>
    public bool StaysWhenClean { get; init; }

    /// <summary>The box that takes the tap.</summary>
    public Vector3 Reach { get; init; } = new(1.2f, 1, 1.1f);

    /// <summary>Place in the room, angles and scale.</summary>
    public required Vector3[] CleanUpTransform { get; init; }

    /// <inheritdoc cref="CleanUpTransform"/>
    public required Vector3[] MessUpTransform { get; init; }

    public required MessyAnimation[] OnCleanUpAnimations { get; init; }

    public required MessyAnimation[] OnMessUpAnimations { get; init; }

    [SoundName]
    public string OnCleanUpAudio { get; init; } = "";

    [SoundName]
    public string OnMessUpAudio { get; init; } = "";
}
