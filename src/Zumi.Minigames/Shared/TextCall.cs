namespace Zumi.Minigames.Shared;

/// <summary>A text that waits its turn.</summary>
/// <param name="TextContent">The words, already translated.</param>
/// <param name="Position">In the space of the <see cref="TextManager"/>'s node.</param>
/// <param name="TypeID">Which of the manager's colours it takes.</param>
public readonly record struct TextCall(string TextContent, Vector2 Position, int TypeID);
