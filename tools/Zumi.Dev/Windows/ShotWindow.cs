using System.Collections.Concurrent;
using Zumi.Desktop.Windowing;

namespace Zumi.Dev.Windows;

/// <summary>Saves the journeys' shots. Nothing is drawn between them, so it is nearly as fast as playing without a window.</summary>
public sealed class ShotWindow(IGraphicsDevice device, string folder) : IPlayerWindow
{
    private const int ShotsOnASheet = 18;

    private readonly ConcurrentQueue<(Player Player, string Name)> shots = [];

    public int Count => shots.Count;

    public void Attach(Host host) => Host.Get<Graphics>().Device = device;

    public void Shot(Player player, string name)
    {
        var png = Host.Get<Graphics>().CaptureScreen(GameWindow.SmallWidth, GameWindow.SmallHeight).ToPng();
        lock (shots)
        {
            ContactSheet.Write(PathOf(player.Area, name), png);
            shots.Enqueue((player, name));
        }
    }

    public void Bench(Player player, string name, Action play) => play();

    public void RunFrame(Host host, double seconds) => host.RunFrame(seconds, draw: false);

    /// <summary>Writes area.png beside each area's folder, and area-2.png and so on when there are many shots.</summary>
    public void SaveContactSheets()
    {
        foreach (var area in shots.GroupBy(shot => shot.Player).SelectMany(journey => journey).GroupBy(shot => shot.Player.Area, shot => shot.Name))
        {
            foreach (var (page, names) in area.Distinct().Chunk(ShotsOnASheet).Index())
            {
                var pictures = Array.ConvertAll(names, name => (name, File.ReadAllBytes(PathOf(area.Key, name))));
                ContactSheet.Save(Path.Combine(folder, page == 0 ? $"{area.Key}.png" : $"{area.Key}-{page + 1}.png"), pictures, 324, 576, columns: 6);
            }
        }
    }

    private string PathOf(string area, string name) => Path.Combine(folder, area, name + ".png");
}
