/*
 * Times the rest between trials with one clock per minigame in RealWorldClocks, under an id made
 * from the minigame's id.
 */
namespace Zumi.Game.Arcade.Hall;

/// <summary>The three hours for which a locked minigame's trial rests.</summary>
public sealed class ArcadeTimers
{
    private const int CooldownTime = 10800;

    private readonly RealWorldClocks clocks = Services.Get<RealWorldClocks>();

    public static string GetClockId(string minigameId) => $"arcade_rewarded_ad_{minigameId}";

    public bool IsOnCooldown(string minigameId) => GetRemainingTime(minigameId) > TimeSpan.Zero;

    public string GetCountdownTime(string minigameId) => ClockText.Of(GetRemainingTime(minigameId));

    public void SetCooldown(string minigameId) => clocks.SetClock(GetClockId(minigameId), CooldownTime);

    /// <summary>
    /// No clock, as before the first trial, counts as no time left, so the minigame is not on
    /// cooldown.
    /// </summary>
    private TimeSpan GetRemainingTime(string minigameId) => clocks.GetClock(GetClockId(minigameId))?.RemainingTime ?? TimeSpan.Zero;
}
