namespace Zumi.Game.Characters.Graphs;

/// <summary>
/// A task that pays the player before it shows what was paid. The <see cref="IGiftMark"/> tasks that follow it in a sequence are
/// run with the payment, in one trade, so that a quit while the gift shows can neither lose the mark nor give the gift again.
/// </summary>
public interface IGiftTask;
