using Zumi.Game.Characters.Graphs;

namespace Zumi.Game.Characters.Tasks;

/// <summary>Whether the character has a line for what the pet wore when the graph was built. It answers a frame later.</summary>
public sealed class IsPossibleToDisplayCustomizationMsg : ConditionalTask
{
    private IReadOnlyList<CustomizationDialogData> customizationDialogDatas = [];
    private IReadOnlySet<string> playerItemsID = new HashSet<string>();

    public override async Task<bool> DoConditionalTask(CancellationToken token)
    {
        var answer = customizationDialogDatas.Any(dialog => dialog.IsSatisfiedBy(playerItemsID));
        await Wait.NextFrame.Unless(token);
        return answer;
    }

    protected override void Bind(ExtraData extraData)
    {
        customizationDialogDatas = extraData.Get<ExternalNPC>("externalNPC").ExternalNpcData.CustomizationDialogDatas;
        playerItemsID = WornItems.Of(extraData);
    }
}
