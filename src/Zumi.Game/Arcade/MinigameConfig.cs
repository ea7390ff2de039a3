using Zumi.Game.Arcade.Challenges;
using Zumi.Game.Arcade.Medals;

namespace Zumi.Game.Arcade;

/// <summary>
/// All that the arcade knows of one minigame. It lies in the game's own bundle, and what it leaves out comes from
/// <see cref="ArcadeDefaults"/>.
/// </summary>
[Config]
public sealed class MinigameConfig
{
    public const string Folder = "minigames";

    /// <summary>Also the name of its screen, and the stem of its texts and stored keys.</summary>
    public required string MinigameId { get; init; }

    public required int ZumiLevelUnlock { get; init; }

    public required BundledSceneWeakReference[] MinigameScene { get; init; }

    /// <summary>The cartridge's label, four by three.</summary>
    public required AssetRef<Sprite> MinigameCover { get; init; }

    public required AssetRef<Sprite> MiniGameTutorialImage { get; init; }

    /// <summary>The scores, summed over all runs, that earn the medals from bronze up.</summary>
    public required int[] MedalScores { get; init; }

    /// <summary>One score for each character of the leaderboard.</summary>
    public required int[] RivalScores { get; init; }

    public ChallengeTerms[] Challenges { get; init; } = [];

    public bool HasTimeLimit => TimeLimit > 0;

    /// <summary>Seconds; 0 for none.</summary>
    public float TimeLimit { get; init; }

    /// <summary>0 hides the hearts.</summary>
    public int InitialLives { get; init; }

    public bool UseMinigameProgressionUI { get; init; }

    public int BaseCoinsReward { get; init; } = 10;

    /// <summary>What one coin that the game reports is worth.</summary>
    public int InGameCoinValue { get; init; } = 1;

    public EnergyChangePerTime[] EnergiesChangePerTime
    {
        get => field ?? ArcadeDefaults.Shared.EnergiesChangePerTime;
        init;
    }

    public ItemChangePerTime[] ItemsChangePerTime { get; init; } = [];

    /// <summary>One is drawn for each visit. Empty for a game whose scene plays a tune of its own.</summary>
    public BgmType[] BackgroundMusicTypes { get; init; } = [];

    [SoundName]
    public string StartSFX { get; init; } = "";

    [SoundName]
    public string FinishSFX { get; init; } = "";

    public string NameLocalizationKey => $"{MinigameId}_name";

    public string TutorialLocalizationKey => $"{MinigameId}_how_to";

    public string UnlockTextTopLocalizationKey => $"{MinigameId}_unlock_top";

    public string UnlockTextBottomLocalizationKey => $"{MinigameId}_unlock_bottom";

    public Sprite MinigamePreviewImage => MinigameCover.Load();

    public MedalMilestones MedalMilestones => field ??= ArcadeDefaults.Shared.MilestonesFor(MedalScores);

    public override string ToString() => MinigameId;
}
