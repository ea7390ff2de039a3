/*
 * Turns taps into moves and payments. Deal sets the table and opens Gameplay; a tap then comes
 * from CardManager.CardClicked to Click, which makes it a hint, a draw, a match or a refusal. A
 * draw or a match ends in CheckEnd, which starts Win and a new deal, reports a loss to the arcade,
 * or lets play go on. The fields streak and tryMoves carry the run of matches and of misses from
 * tap to tap.
 */
namespace Zumi.Minigames.Solitaire;

public enum GameState
{
    Starting = 0,
    Gameplay = 1,
    Ending = 2,
}

/// <summary>Runs solitaire: judges the taps, pays for streaks, and deals again after each cleared table.</summary>
public sealed class GameManager : Component
{
    private const int LongestCombo = 5;
    private const float ParticleDepth = -6;

    private IMinigameAdapterService arcade = null!;
    private int streak;
    private int tryMoves;

    public required GameSettings Settings { get; init; }

    public required CardManager CardManager { get; init; }

    public required TextManager TextManager { get; init; }

    public required ParticlePool ParticlePool { get; init; }

    public required ParticlePool RoyalParticlePool { get; init; }

    public required AudioHelper AudioHelper { get; init; }

    public required Animator Pet { get; init; }

    public GameState GameState { get; private set; }

    public bool MayInteract() => GameState == GameState.Gameplay && !arcade.GetIsPaused();

    protected override void OnStarted()
    {
        arcade = AudioHelper.InterfaceHandler.GetMinigameAdapter();
        arcade.StartMinigame();
        arcade.OnTouchToStart += StartGame;
        arcade.OnLastBreath += LastBreath;
        arcade.OnMinigameEnding += MoveReward;
        CardManager.CardClicked += Click;
    }

    protected override void OnDisabled()
    {
        // The arcade is set in OnStarted, so it is still null if the component is disabled before
        // that.
        arcade?.OnTouchToStart -= StartGame;
        arcade?.OnLastBreath -= LastBreath;
        arcade?.OnMinigameEnding -= MoveReward;
    }

    private void StartGame() => Run(Deal());

    private void LastBreath() => Run(Revive());

    private IEnumerator<Wait> Deal()
    {
        (GameState, tryMoves) = (GameState.Starting, 0);
        CardManager.DistributeCards();
        AudioHelper.PlayAudio("solitaire_deal");
        yield return Wait.Seconds(1);
        CardManager.FaceUpTopCards();
        // The pile needs its first card before play opens, since matches are judged against
        // FaceUpCard.
        CardManager.DrawCard();
        GameState = GameState.Gameplay;
    }

    private IEnumerator<Wait> Revive()
    {
        CardManager.Run(CardManager.SecondChance());
        yield return Wait.Seconds(1);
        // SecondChance lets the deck's top take taps only at its end, so play waits for a long
        // return of cards. With an empty deck the top is null and the wait passes at once.
        yield return Wait.Until(() => CardManager.DeckTop?.Interactable != false);
        GameState = GameState.Gameplay;
    }

    private void Click(Card card)
    {
        if (!MayInteract())
        {
            return;
        }

        if (card.CardBehaviour == CardBehaviour.Pile)
        {
            PointTheWay();
        }
        else if (card.CardBehaviour == CardBehaviour.Deck)
        {
            Draw();
        }
        else if (Ranks.VerifyIDs(card.CardID, CardManager.FaceUpCard.CardID))
        {
            Play(card);
        }
        else
        {
            Refuse(card);
        }
    }

    private void Draw()
    {
        tryMoves = 0;
        MoveReward();
        CardManager.DrawCard();
        CheckEnd();
    }

    private void Play(Card card)
    {
        tryMoves = 0;
        streak++;
        // The pitch climbs by .06 a match from 1, and stays at 1.48 from the ninth match on.
        float pitch = 1 + (.06f * Math.Min(streak - 1, 8));
        AudioHelper.PlayAudio(streak == 1 ? "Match" : "Combo", pitchRange: (pitch, pitch));
        Say(streak == 1 ? "solitaire_first_move" : streak < LongestCombo ? "solitaire_combo" : "solitaire_combo_max");
        // Read before MoveToPile sends the card off, so the burst shows where the card was tapped.
        var place = card.Node.Position with { Z = ParticleDepth };
        if (streak >= Settings.StreakNumberToShowParticle)
        {
            ParticlePool.Spawn(place);
            Pet.SetTrigger("cheer");
        }

        if (card.Crown.Active)
        {
            card.Crown.Active = false;
            RoyalParticlePool.Spawn(place);
            arcade.Pay(Settings.CrownedCardCoinBonus, Settings.CrownedCardPointBonus);
        }

        CardManager.MoveToPile(card);
        CheckEnd();
    }

    private void Refuse(Card card)
    {
        card.Refuse();
        AudioHelper.PlayAudio("NoMatch");
        Say("solitaire_no_match");
        // The count goes back to 0 at a draw, a match or a deal but not at a hint, so by default
        // the third miss in a row points the way, and so does each one after it.
        if (++tryMoves >= Settings.NumberOfTriesToShowHint)
        {
            PointTheWay();
        }
    }

    /// <summary>Lights the stack cards that match, or the deck when none does, so that a player who asks always gets an answer.</summary>
    private void PointTheWay()
    {
        if (!Hint())
        {
            CardManager.DeckTop?.BlinkCard(-1);
        }
    }

    private bool Hint()
    {
        var matches = CardManager.PossibleMoves.ToList();
        matches.ForEach(card => card.Highlight());
        return matches.Count > 0;
    }

    private void CheckEnd()
    {
        // A cleared table wins even when the deck is empty too, so it is tested first. A loss
        // needs both an empty deck and no matching card.
        if (!CardManager.Tops.Any())
        {
            Run(Win());
        }
        else if (CardManager.DeckTop is null && !CardManager.PossibleMoves.Any())
        {
            GameState = GameState.Ending;
            AudioHelper.PlayAudio("GameOver");
            Pet.SetTrigger("sad");
            arcade.Lose();
        }
    }

    private IEnumerator<Wait> Win()
    {
        GameState = GameState.Ending;
        AudioHelper.PlayAudio("Win");
        ParticleEmitter.Burst("effects/confetti", Node, new Vector3(0, 1, ParticleDepth));
        MoveReward();
        arcade.AddScore(Settings.PointsPerCompleteLevel);
        CardManager.ClearAll();
        // The old cards shrink away in this time, and the Ending state keeps taps out until the
        // next deal is done.
        yield return Wait.Seconds(2);
        StartGame();
    }

    /// <summary>A streak is paid as it ends: at a draw, a cleared table, or the end of the run, which a revive puts off.</summary>
    private void MoveReward()
    {
        int amount = Settings.StreakReward(streak);
        // Cleared before paying, so a later call cannot pay the same streak again. With the
        // default settings a streak of 4 gives 8 points and one of 6 gives 18; a streak of 0 pays
        // nothing.
        streak = 0;
        if (amount > 0)
        {
            arcade.Pay(amount * Settings.CoinsPerMove, amount);
        }
    }

    private void Say(string key) => TextManager.DisplayText(Localization.Instance.GetAndFormat(key, streak));
}
