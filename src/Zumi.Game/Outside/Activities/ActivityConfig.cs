using Zumi.Game.Outside.Slots;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Outside.Activities;

/// <summary>A building that the pet can enter, with the variants that it offers.</summary>
[Config]
public sealed class ActivityConfig : Asset
{
    public const string Bundle = "scriptable-obj/outside-activity-config";

    public string ActivityId => AssetName;
    public required HouseContextEnum ActivityContext { get; init; }
    [TextKey] public required string VariantSelectPopupTitle { get; init; }
    public string VariantNamePrefix { get; init; } = "";
    public required RewardedAdInfo RewardedAdInfo { get; init; }
    public VariantInfo[] VariantInfos { get; init; } = [];

    /// <summary>What a visit costs and gives, for each level of the building. The last serves all higher ones.</summary>
    public required ActivityEnergyAmountArray[] EnergyAmountInfoPerLevel { get; init; }

    /// <summary>By how much the pet grows while it is there.</summary>
    public float ScaleMultiplier { get; init; } = 1;

    public float BgmVolume { get; init; } = 1;

    /// <summary>The popup that holds its controls; empty for none.</summary>
    public string PopupName { get; init; } = "";

    public VariantInfo? FindVariant(string variantId) => Array.Find(VariantInfos, variant => variant.VariantId == variantId);

    public VariantInfo GetVariantById(string variantId) =>
        FindVariant(variantId) ?? throw new KeyNotFoundException($"{ActivityId} has no variant {variantId}.");
}

/// <summary>One way of enjoying an activity, such as an instrument.</summary>
public sealed record VariantInfo(
    string VariantId,
    [property: TextKey] string VariantName,
    Sprite Sprite,
    VariantUnlockRequirements UnlockRequirements);

/// <summary>What a variant needs.</summary>
public sealed record VariantUnlockRequirements(int ZumiLevel, int Price, SerializableTimeSpan Time);

/// <summary>The energy changes of one visit.</summary>
public sealed record ActivityEnergyAmountArray(ActivityEnergyAmount[] EnergyAmounts);

/// <summary>A gain, or if negative a cost that the pet must be able to pay.</summary>
public sealed record ActivityEnergyAmount(EnergyType EnergyType, float Amount);
