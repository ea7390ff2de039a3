/*
 * Shows the full leaderboard after a run and moves the player's row from its old place up to its
 * new one. Setup must finish before StartRankingFlow, because it fills the slots, the rows and the
 * two places that the flow reads. Each step of a climb swaps two neighbours in the row list and
 * gives both their new slots as targets, and UIFollowUI moves the rows there. The flow ends with
 * the ranking prizes, if there are any, and gives scrolling back to the player.
 */
using Zumi.Engine.Particles;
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
    /// <summary>
    /// Places count from 0 and index both lists; the views are given the place plus 1.
    /// </summary>
    private int currentRankingPosition;
    private int newRankingPosition;
    private int playerHighscore;

    public required ScrollView ScrollRect { get; init; }

    private static MinigamesService Minigames => Services.Get<MinigamesService>();

    public static Node Build()
    {
        var list = Kit.Scroll().Named("Ranking").Gap(10).Padded(Insets.Of(20, 12)).FullWidth().Grows(0).Tall(380).Out(out ScrollView scroll);
        scroll.Interactable = false;
        return Kit.Well(list).Padded(8).With(new RankingProgressionEndView { ScrollRect = scroll });
    }

    /// <summary>Shows the list as the arcade showed it before the run.</summary>
    /// <param name="climb">The run's climb, already stored with its high score.</param>
    /// <param name="previousHighScore">The best score before this run.</param>
    public async Task Setup(RankingClimb climb, int previousHighScore)
    {
        var (ranking, id) = (Minigames.MinigameRanking, climb.MinigameId);
        var list = ranking.GetRankingList(id).ToList();
        // Both places are settled before the player is inserted, so list.Count still counts the
        // rivals alone: with 10 rivals, a place of -1 becomes 10, the row below them all.
        currentRankingPosition = PlaceOrLast(MinigameRanking.Better(climb.StoredPlace, ranking.GetNewRankingPosition(id, previousHighScore)));
        newRankingPosition = PlaceOrLast(await ranking.GetRankingPosition(id, tryGetNew: true));
        playerHighscore = await Minigames.MinigameMedals.GetHighScore(id);
        list.Insert(currentRankingPosition, new RankingCharacter(CharacterConfig.PlayerConfig, previousHighScore));
        // The reads above may outlast the view, which then stops here before it gets any rows.
        Lifetime.ThrowIfCancellationRequested();
        SetupPositionViews(list);

        int PlaceOrLast(int place) => place < 0 ? list.Count : place;
    }

    public async Task StartRankingFlow()
    {
        rows[currentRankingPosition].Get<RankingPositionView>().UpdateView(currentRankingPosition + 1, playerHighscore);
        if (newRankingPosition < currentRankingPosition)
        {
            await Wait.Milliseconds(RankingDelay / 2).Unless(Lifetime);
            rows.ForEach(row => row.Get<UIFollowUI>().SetLerpFollow(true));
            // A climb from 7 to 4 overtakes at 6, 5 and 4, one place every 300 milliseconds.
            for (int place = currentRankingPosition - 1; place >= newRankingPosition; place--)
            {
                Overtake(place);
                await Wait.Milliseconds(DelayToAdvanceOnePosition).Unless(Lifetime);
            }

            ParticleEmitter.Burst("effects/stars", Node, rows[newRankingPosition].Position);
            Sfx.Play("success");
            await Wait.Milliseconds(RankingDelay).Unless(Lifetime);
        }

        // Places that the high score had reached without a climb are paid now, even where the row stays put.
        if (Minigames.MinigameRanking.GetRewards() is { Count: > 0 } prize)
        {
            await ArcadePrizes.Show(prize, RewardType.Ranking);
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

        // Only the row moves to the end of the children; the slots keep their order among
        // themselves, and with it the places they stand for.
        rows[currentRankingPosition].SiblingIndex = content.Children.Count - 1;
        ScrollRect.ScrollTo(slots[currentRankingPosition]);
    }

    private void Overtake(int place)
    {
        (rows[place], rows[place + 1]) = (rows[place + 1], rows[place]);
        // The swap only reorders the list; both rows still need a new target and a new number.
        Seat(place);
        Seat(place + 1);
        ScrollRect.ScrollTo(slots[place], glide: true);
        // The pitch rises with each place: from 7, place 6 plays at 1.06 and place 4 at 1.18.
        Sfx.Play("arcade_climb", pitch: 1 + (.06f * (currentRankingPosition - place)));
    }

    private void Seat(int place)
    {
        rows[place].Get<UIFollowUI>().TargetTransform = slots[place];
        rows[place].Get<RankingPositionView>().UpdateView(place + 1);
    }
}
