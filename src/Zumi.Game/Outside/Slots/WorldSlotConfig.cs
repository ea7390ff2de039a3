namespace Zumi.Game.Outside.Slots;

/// <summary>A place outside where a building is raised level by level.</summary>
[Config]
public sealed class WorldSlotConfig : Asset
{
    public const string Bundle = "scriptable-obj/world-slots";

    public string SlotId => AssetName;
    public string NameKey => $"worldslot_{SlotId.ToLowerInvariant()}";
    public required WorldSlotLevelInfo[] LevelInfos { get; init; }
}

/// <summary>One level of a building.</summary>
public sealed record WorldSlotLevelInfo(Sprite UnlockSprite, RewardedAdInfo RewardedAdInfo, WorldSlotUnlockRequirements UnlockRequirements);

/// <summary>What a level needs. One that costs nothing arrives by itself with the pet's level.</summary>
public sealed record WorldSlotUnlockRequirements(int ZumiLevel, int Price, SerializableTimeSpan Time);

/// <summary>How far one speed-up moves a job forward.</summary>
public sealed record RewardedAdInfo(SerializableTimeSpan SkipTime, int PricePerSkip = 0);
