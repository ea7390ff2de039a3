namespace Zumi.Game.Characters.Tasks;

/// <summary>Says one of the character's short lines, picked by weight.</summary>
public sealed class ShowRandomTalkBalloon : ShowTalkBalloonBase
{
    /// <summary>The index of a line, or -1. The draw never reaches the sum of the weights, so authors give the last line room.</summary>
    public static int PickRandomShortMsg(IReadOnlyList<DialogData> shortTexts)
    {
        int total = shortTexts.Sum(text => text.Weight);
        int draw = total <= 1 ? 1 : Rng.Range(1, total);
        var start = 0;
        foreach (var (index, text) in shortTexts.Index())
        {
            if (start <= draw && draw <= start + text.Weight)
            {
                return index;
            }

            start += text.Weight;
        }

        return -1;
    }

    protected override string? GetTextKey()
    {
        var shortTexts = Character.ExternalNpcData.ShortTexts;
        int picked = PickRandomShortMsg(shortTexts);
        if (picked < 0)
        {
            Log.Error($"Could not find localization key in NPC {Character.Node.Name}");
            return null;
        }

        return shortTexts[picked].LocalizationKey;
    }
}
