using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Says the weightiest of the character's lines about what the pet wore when the graph was built.</summary>
public sealed class ShowCustomizationTalkBalloon : ShowTalkBalloonBase
{
    private IReadOnlySet<string> playerItemsID = new HashSet<string>();

    /// <summary>The key of the weightiest line that fits, the earlier one of equal weight; empty when none fits.</summary>
    public static string PickLine(IEnumerable<CustomizationDialogData> dialogs, IReadOnlySet<string> wornItems)
    {
        var (key, best) = ("", -1);
        foreach (var dialog in dialogs)
        {
            if (dialog.IsSatisfiedBy(wornItems) && dialog.Weight > best)
            {
                (key, best) = (dialog.LocalizationKey, dialog.Weight);
            }
        }

        return key;
    }

    protected override string? GetTextKey() => PickLine(Character.ExternalNpcData.CustomizationDialogDatas, playerItemsID);

    protected override void Bind(ExtraData extraData)
    {
        base.Bind(extraData);
        playerItemsID = WornItems.Of(extraData);
    }
}
