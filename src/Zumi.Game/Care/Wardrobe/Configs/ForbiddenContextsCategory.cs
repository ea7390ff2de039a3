using Zumi.Game.Presentation.House;

namespace Zumi.Game.Care.Wardrobe.Configs;

/// <summary>What the pet takes off in one place of the house.</summary>
[Config]
public sealed class ForbiddenContextsCategory : Asset
{
    public required HouseContextEnum ContextName { get; init; }

    public required List<string> ForbiddenCategoriesIds { get; init; }
}
