namespace Zumi.Dev.Driver;

/// <summary>A real window behind a journey, for shots and measurements. Without one they do nothing.</summary>
public interface IPlayerWindow
{
    /// <summary>Called for each new host, before the game starts on it.</summary>
    void Attach(Host host);

    /// <summary>Saves the game as it stands, without running a frame, so that a journey plays the same with and without a window.</summary>
    void Shot(Player player, string name);

    /// <summary>Measures the frames that <paramref name="play"/> runs.</summary>
    void Bench(Player player, string name, Action play);

    /// <summary>Runs one frame of the host; a bench draws and times it.</summary>
    void RunFrame(Host host, double seconds);
}
