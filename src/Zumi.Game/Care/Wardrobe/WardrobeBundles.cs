namespace Zumi.Game.Care.Wardrobe;

/// <summary>Where the wardrobe's content lies. An item's id decides both its own bundle and that of its icon.</summary>
public static class WardrobeBundles
{
    public const string Categories = "scriptable-obj/customization";
    public const string ForbiddenContexts = "scriptable-obj/customization-forbidden-contexts";

    public static string Of(string? itemId) => "customizables/" + itemId;

    public static string Atlas(string group) => "atlas/attachment-icons-" + group;

    public static string AtlasOf(string itemId) => Atlas(itemId.Split('_') switch
    {
        [_, "hat", var size, ..] => "hat-" + size,
        ["tex", ..] => "body",
        [_, "clothes", ..] => "cloth",
        var parts => parts[1],
    });
}
