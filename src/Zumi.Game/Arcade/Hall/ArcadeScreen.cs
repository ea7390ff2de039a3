using Zumi.Game.Arcade.Session;
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.House.Controls;
using Zumi.Game.Presentation.House.Rooms;
using Zumi.Game.Presentation.ScreenFlow.Triggers;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The arcade: moves between the grid of cartridges and one game's details, and opens runs and trials.</summary>
public sealed class ArcadeScreen : Component
{
    public const string Name = "ArcadeScreen";

    private readonly ArcadeTimers arcadeTimers = new();
    private ArcadeNewMinigameFlowHelper newMinigames = null!;
    private int currentSelectedMinigame;

    /// <summary>In the order in which they unlock.</summary>
    public required MinigameCartridgeButton[] Tiles { get; init; }

    public required ScrollView ScrollContentPanel { get; init; }

    public required Animator Animator { get; init; }

    public required ArcadeDetailView Detail { get; init; }

    public required Node HomeButton { get; init; }

    public required Node OverlayOutOfEnergy { get; init; }

    public required Node TouchLock { get; init; }

    public required ArcadeWelcome Welcome { get; init; }

    private static MinigameAdapterService Session => Services.Get<MinigamesService>().MinigameAdapterService;

    private MinigameConfig CurrentConfig => Tiles[currentSelectedMinigame].MinigameConfig;

    private static IReadOnlyList<HouseContextEnum> Rooms => Content.Load<HouseLayout>(HouseLayout.Address).RoomOrder;

    /// <summary>
    /// The way home of a button: back to the room from which the arcade was entered, else to the living room.
    /// The context changes first, or the house would send the player straight back.
    /// </summary>
    public static SceneObject[] WayHome() =>
        [new SpecificPreviousContextButton { ContextsToReturn = Rooms, DefaultContextToReturn = HouseContextEnum.Lobby }, new PushScreenButton { TargetScreen = HouseScene.Name }];

    /// <summary><see cref="WayHome"/> for a pet that cannot play, which a hungry pet takes to the kitchen.</summary>
    public static SceneObject[] WayHomeToRest() => [new HungryPetWayHome { Rooms = Rooms }, new PushScreenButton { TargetScreen = HouseScene.Name }];

    /// <summary><see cref="WayHome"/> without a button, once the screen flow is free.</summary>
    public static async Task GoHome()
    {
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        var contexts = Services.Get<SpaceContextManager>();
        contexts.ChangeContext(SpecificPreviousContextButton.TargetOf(contexts, Rooms, HouseContextEnum.Lobby));
        await flow.PushScreen(HouseScene.Name);
    }

    protected override void OnCreated()
    {
        newMinigames = new ArcadeNewMinigameFlowHelper(ScrollContentPanel, Tiles.ToDictionary(tile => tile.MinigameConfig.MinigameId), TouchLock);
        foreach (var tile in Tiles)
        {
            tile.Setup(number => OnMinigameButtonClick(number, true), newMinigames.WillBeUnlocked(tile), arcadeTimers.IsOnCooldown(tile.MinigameConfig.MinigameId));
        }

        Detail.Left.Clicked += () => Select(currentSelectedMinigame - 1, "Refresh");
        Detail.Right.Clicked += () => Select(currentSelectedMinigame + 1, "Refresh");
        Detail.Back.Clicked += OnMinigameBackButtonClick;
        Detail.Play.OnButtonClick += OnPlayButtonClick;
        Detail.UnlockedCartridge.Clicked += Detail.Play.Click;
        Detail.TryNow.OnButtonClick += OnRewardedAdButtonClick;
        Detail.LockedCartridge.Clicked += Detail.TryNow.Click;
        Detail.Ad.OnRewardedAdWatched += OnRewardedAdWatched;
    }

    protected override void OnStarted()
    {
        Run(FollowCooldown());
        Run(ReturnToTheListPlace());
        if (CheckEnergy())
        {
            // The tutorial's hand speaks for the pet on a visit of its own, but a presentation waits for these words.
            if (Services.Get<TutorialWrapper>().IsTutorialOver || newMinigames.IsPending)
            {
                Welcome.TryAction();
            }

            Run(newMinigames.CheckAndStartFlow(number => OnMinigameButtonClick(number, false)));
        }
        else
        {
            newMinigames.Leave();
        }
    }

    protected override void OnDisabled()
    {
        newMinigames.Leave();
        Services.Get<MinigamesService>().ArcadeListOffset = ScrollContentPanel.Offset;
    }

    // The list has its length only once it has been laid out.
    private IEnumerator<Wait> ReturnToTheListPlace()
    {
        yield return Wait.NextFrame;
        ScrollContentPanel.Offset = Services.Get<MinigamesService>().ArcadeListOffset;
    }

    private void OnMinigameButtonClick(int minigameNumber, bool shouldShowOutOfEnergy)
    {
        Welcome.Dismiss();
        Select(minigameNumber, "Enter");
        if (shouldShowOutOfEnergy)
        {
            CheckEnergy();
        }
    }

    private void Select(int minigameNumber, string trigger)
    {
        currentSelectedMinigame = (minigameNumber + Tiles.Length) % Tiles.Length;
        Detail.Show(CurrentConfig, arcadeTimers);
        HomeButton.Active = false;
        Animator.SetTrigger(trigger);
        Sfx.Play("arcade_cartridge");
    }

    private void OnMinigameBackButtonClick()
    {
        Animator.SetTrigger("Exit");
        HomeButton.Active = true;
    }

    private async Task OnPlayButtonClick()
    {
        if (CheckEnergy() && await MinigameDownloads.IsReady(CurrentConfig, Detail.DownloadIcon))
        {
            await OpenMinigame();
        }
    }

    private async Task OnRewardedAdButtonClick()
    {
        if (!arcadeTimers.IsOnCooldown(CurrentConfig.MinigameId) && CheckEnergy() && await MinigameDownloads.IsReady(CurrentConfig, Detail.DownloadIcon))
        {
            Detail.Ad.ShowRewardedVideo();
        }
    }

    private void OnRewardedAdWatched()
    {
        arcadeTimers.SetCooldown(CurrentConfig.MinigameId);
        OpenMinigame().Forget();
    }

    private Task OpenMinigame() => Session.InitMinigame(CurrentConfig.MinigameId, Detail.IsLocked);

    /// <summary>Without enough, covers the screen for the rest of the visit.</summary>
    private bool CheckEnergy()
    {
        bool hasEnough = Session.HasEnoughUpfrontEnergy();
        if (!hasEnough)
        {
            (OverlayOutOfEnergy.Active, HomeButton.Active) = (true, false);
        }

        return hasEnough;
    }

    private IEnumerator<Wait> FollowCooldown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Detail.UpdateRewardedAdState(arcadeTimers);
        }
    }
}
