/*
 * Ties the stage, the airplane and the arcade service together. A touch starts the countdown,
 * after which TakeOff sets stage and airplane going. Prizes lead to Pay, which also drives the
 * difficulty. A crash halts the stage while the airplane falls on, and only its reaching the floor
 * ends the run; a revive clears the balloons and counts down again.
 */
namespace Zumi.Minigames.ZizereZumi;

/// <summary>Runs ZizereZumi: the countdown, the pay for stars, coins and streaks, the crash and the revive.</summary>
public sealed class GameManager : Component
{
    private IMinigameAdapterService arcade = null!;
    private int score;
    private int collectStreak;

    public required ZizereZumiSettings Settings { get; init; }

    public required StageManager StageManager { get; init; }

    public required Airplane Airplane { get; init; }

    public required TextManager TextManager { get; init; }

    public required AudioHelper AudioHelper { get; init; }

    public required Node FlashImage { get; init; }

    protected override void OnStarted()
    {
        arcade = AudioHelper.InterfaceHandler.GetMinigameAdapter();
        // Subscribed before StartMinigame, so that an event raised during that call finds its
        // handlers.
        arcade.OnTouchToStart += StartGame;
        arcade.OnLastBreath += SecondChance;
        arcade.StartMinigame();
        StageManager.Collected += Collect;
        StageManager.Missed += () => collectStreak = 0;
        Airplane.Crashed += () => Run(Crash());
        Airplane.FellOut += EndingGame;
    }

    protected override void OnDisabled()
    {
        // The service is still null if the component is disabled before it has started.
        arcade?.OnTouchToStart -= StartGame;
        arcade?.OnLastBreath -= SecondChance;
    }

    private void StartGame() => TextManager.CountDown(3, Localization.Instance.GetAndFormat("zizere_go"), onComplete: () => Run(TakeOff()));

    private IEnumerator<Wait> TakeOff()
    {
        AudioHelper.PlayAudio("zizere_go");
        yield return Wait.Seconds(1);
        // Two switches are needed: this one scrolls the stage, the next lets the airplane fall and
        // hop.
        StageManager.GonnaMove = true;
        Airplane.StartMoving();
    }

    private void Collect(Collectable prize)
    {
        bool isCoin = prize.Type == CollectableType.Coin;
        ParticleEmitter.Burst(isCoin ? "effects/sparkle" : "effects/stars", Node, prize.Node.Position);
        AudioHelper.PlayAudio(isCoin ? "Coin" : "Star");
        Pay(isCoin ? Settings.Coin : Settings.Star);
        collectStreak++;
        // The length must match exactly, so a bonus is paid once as the streak reaches it: a bonus
        // for 3 comes with the third prize, not the fourth.
        if (Array.Find(Settings.Streaks, streak => streak.Length == collectStreak) is { } bonus)
        {
            TextManager.DisplayText(Localization.Instance.GetAndFormat(bonus.Text));
            Airplane.Pilot.SetTrigger("cheer");
            Pay(bonus.Payout);
        }
    }

    private void Pay(Payout payout)
    {
        payout.PayTo(arcade);
        score += payout.Points;
        StageManager.UpdateDifficulty(score);
    }

    private IEnumerator<Wait> Crash()
    {
        StageManager.GonnaMove = false;
        AudioHelper.PlayAudio("zizere_crash");
        // Lit on steps 0 and 2 and dark on 1 and 3, so the flash ends switched off.
        for (int i = 0; i < 4; i++)
        {
            FlashImage.Active = i % 2 == 0;
            yield return Wait.Seconds(.05);
        }
    }

    /// <summary>
    /// An airplane that flies straight into the floor raises Crashed and FellOut in one call, so
    /// the flash may have only just begun.
    /// </summary>
    private void EndingGame()
    {
        // The run may end in this very step, and time with it: a flash would stay on.
        StopRoutines();
        FlashImage.Active = false;
        AudioHelper.PlayAudio("GameOver");
        arcade.Lose();
    }

    private void SecondChance()
    {
        // Every position lies left of this limit, so all balloons return to the pool. The score
        // stays, and the difficulty with it.
        StageManager.Obstacles.ReturnAllLeftOf(float.MaxValue);
        Airplane.ResetAirplane();
        StartGame();
    }
}
