namespace Zumi.Game.Characters.Graphs;

/// <summary>A task that records a gift as given, at once and without a wait: a timer until the next one, an offer taken away.</summary>
public interface IGiftMark;
