using Zumi.Engine.Particles;
using Zumi.Game.Arcade.Session;
using Zumi.Game.Presentation.Widgets;
using Zumi.Game.Progression.Rewards;

namespace Zumi.Game.Arcade.Leaderboards;

/// <summary>The whole leaderboard at the end of a run, up which the player's row climbs place by place.</summary>
public sealed class RankingProgressionEndView : Component
{
    private const int RankingDelay = 1000;
    private const int DelayToAdvanceOnePosition = 300;

    // Both by place. The slots lie in the layout, and the rows glide after them.
    private readonly List<Node> slots = [];
    private readonly List<Node> rows = [];
    private int currentRankingPosition;
    private int newRankingPosition;

    public required ScrollView ScrollRect { get; init; }

    private static MinigamesService Minigames => Services.Get<MinigamesService>();

    public static Node Build()
    {
        var list = Kit.Scroll().Named("Ranking").Gap(10).Padded(Insets.Of(20, 12)).FullWidth().Grows(0).Tall(380).Out(out ScrollView scroll);
        scroll.Interactable = false;
        return Kit.Well(list).Padded(8).With(new RankingProgressionEndView { ScrollRect = scroll });
    }

    /// <summary>Makes the climb, which also pays it, and shows the list as it stood before.</summary>
    public async Task Setup(MinigameInstance run)
    {
        var (ranking, id) = (Minigames.MinigameRanking, run.MinigameConfig.MinigameId);
        var list = ranking.GetRankingList(id).ToList();
        currentRankingPosition = PlaceOrLast(await ranking.GetRankingPosition(id, tryGetNew: false));
        await ranking.CheckRankingAndReward(run);
        newRankingPosition = PlaceOrLast(await ranking.GetRankingPosition(id, tryGetNew: false));
        list.Insert(currentRankingPosition, new RankingCharacter(CharacterConfig.PlayerConfig, await Minigames.MinigameMedals.GetHighScore(id)));
        Lifetime.ThrowIfCancellationRequested();
        SetupPositionViews(list);

        int PlaceOrLast(int place) => place < 0 ? list.Count : place;
    }

    public async Task StartRankingFlow()
    {
        if (newRankingPosition < currentRankingPosition)
        {
            await Wait.Milliseconds(RankingDelay / 2).Unless(Lifetime);
            rows.ForEach(row => row.Get<UIFollowUI>().SetLerpFollow(true));
            for (int place = currentRankingPosition - 1; place >= newRankingPosition; place--)
            {
                Overtake(place);
                await Wait.Milliseconds(DelayToAdvanceOnePosition).Unless(Lifetime);
            }

            ParticleEmitter.Burst("effects/stars", Node, rows[newRankingPosition].Position);
            Sfx.Play("success");
            await Wait.Milliseconds(RankingDelay).Unless(Lifetime);
            if (Minigames.MinigameRanking.GetRewards() is { Count: > 0 } prize)
            {
                await ArcadePrizes.Show(prize, RewardType.Ranking);
            }
        }

        ScrollRect.Interactable = true;
    }

    private void SetupPositionViews(List<RankingCharacter> list)
    {
        var content = ScrollRect.Content.Node;
        foreach (var (place, character) in list.Index())
        {
            bool isPlayer = place == currentRankingPosition;
            slots.Add(content.Add(Kit.Space(RankingPositionView.RowHeight)));
            rows.Add(content.Add(RankingPositionView.Row(isPlayer).Named(isPlayer ? "You" : "Rival").Pinned(Anchor.Top).FullWidth(20).With(new UIFollowUI())));
            rows[place].Get<RankingPositionView>().Setup(place + 1, character);
            Seat(place);
        }

        rows[currentRankingPosition].SiblingIndex = content.Children.Count - 1;
        ScrollRect.ScrollTo(slots[currentRankingPosition]);
    }

    private void Overtake(int place)
    {
        (rows[place], rows[place + 1]) = (rows[place + 1], rows[place]);
        Seat(place);
        Seat(place + 1);
        ScrollRect.ScrollTo(slots[place], glide: true);
        Sfx.Play("arcade_climb", pitch: 1 + (.06f * (currentRankingPosition - place)));
    }

    private void Seat(int place)
    {
        rows[place].Get<UIFollowUI>().TargetTransform = slots[place];
        rows[place].Get<RankingPositionView>().UpdateView(place + 1);
    }
}
