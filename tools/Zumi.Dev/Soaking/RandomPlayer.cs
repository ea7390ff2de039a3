using Zumi.Game.Presentation.Gestures;

namespace Zumi.Dev.Soaking;

/// <summary>Does anything that a person could: mostly presses what can be pressed, and now and then upsets the machine.</summary>
public sealed class RandomPlayer
{
    private const int Remembered = 12;

    private readonly Player player;
    private readonly RandomStream dice;
    private readonly (int Weight, Func<string> Do)[] moves;
    private readonly Queue<string> recent = new();

    public RandomPlayer(Player player, ulong seed)
    {
        this.player = player;
        dice = new RandomStream(seed);
        moves =
        [
            (400, () => TapOneOf(Controls())),
            (150, () => TapOneOf(Touchables())),
            (90, TapAnywhere),
            (30, DoubleClick),
            (110, Stroke),
            (25, Rub),
            (30, () => Press(Key.Back)),
            (10, () => Press(Pick([Key.Left, Key.Right, Key.Space, Key.Enter]))),
            (10, TurnWheel),
            (50, Idle),
            (6, JumpClock),
            (5, LookAway),
            (3, SwitchNetwork),
            (3, Relaunch),
        ];
    }

    public IEnumerable<string> RecentMoves => recent;

    public void Move()
    {
        var draw = dice.Range(0, moves.Sum(move => move.Weight));
        Note(moves.First(move => (draw -= move.Weight) < 0).Do());
        player.Frames(dice.Range(0, 20));
        RelaunchIfClosed();
    }

    /// <summary>One try at leaving whatever is on screen, as someone would who wants to go home.</summary>
    public void SeekWayOut()
    {
        var controls = Controls();
        var exits = controls.FindAll(node => node.Name.Contains("Back") || node.Name.Contains("Close") || node.Name.Contains("Home"));
        Note(dice.Range(0, 6) switch
        {
            0 => Press(Key.Back),
            1 => TapAnywhere(),
            2 => TapOneOf(Touchables()),
            3 => TapOneOf(controls),
            _ => TapOneOf(exits.Count > 0 ? exits : controls),
        });
        player.Wait(1);
        RelaunchIfClosed();
    }

    private static List<Node> Controls() => Reachable(Stage.All<Control>().Where(control => control.IsUsable));

    private static List<Node> Touchables() => Reachable(Stage.All<InputGesture>().Where(gesture => gesture is { IsLive: true, BackGroundTouch: false }));

    private static List<Node> Reachable(IEnumerable<Component> parts) =>
        [.. parts.Select(part => part.Node).Where(node => Sight.WhyUnreachable(node) is null)];

    private void Note(string move)
    {
        recent.Enqueue($"{player.SecondsPlayed:0.0} s: {move}");
        if (recent.Count > Remembered)
        {
            recent.Dequeue();
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Range(0, items.Count)];

    private Vector2 Anywhere() => new Vector2(dice.Value, dice.Value) * Screen.Size;

    private Vector2 Somewhere() => Touchables() is { Count: > 0 } things && dice.Value < .7f ? Sight.PointOf(Pick(things)) : Anywhere();

    private string TapOneOf(List<Node> nodes)
    {
        if (nodes.Count == 0)
        {
            return TapAnywhere();
        }

        var node = Pick(nodes);
        var name = node.Path;
        player.Tap(Sight.PointOf(node));
        return $"tap {name}";
    }

    private string TapAnywhere()
    {
        var point = Anywhere();
        player.Tap(point);
        return $"tap {point:0}";
    }

    private string DoubleClick()
    {
        var first = TapOneOf(Controls());
        player.Tap(Mouse.Position);
        return $"{first} twice";
    }

    private string Stroke()
    {
        var (from, to) = (Somewhere(), Somewhere());
        if (dice.Value < .5f)
        {
            player.Flick(from, to);
        }
        else
        {
            player.Drag(from, to);
        }

        return $"stroke from {from:0} to {to:0}";
    }

    private string Rub()
    {
        player.Press(Somewhere());
        player.MoveTo(Screen.Center, .3);
        player.Rub(Screen.Center, dice.Range(.5f, 4));
        player.Release();
        return "rub";
    }

    private string Press(Key key)
    {
        player.PressKey(key);
        return $"press {key}";
    }

    private string TurnWheel()
    {
        player.MoveTo(Anywhere());
        player.Wheel(dice.Range(-4, 5));
        return "turn the wheel";
    }

    private string Idle()
    {
        player.Wait(dice.Range(1f, 6));
        return "wait";
    }

    private string JumpClock()
    {
        var span = TimeSpan.FromHours(Pick([.1, 1, 5, 26, 200, -1, -30]));
        player.MoveClock(span);
        return $"move the clock by {span}";
    }

    private string LookAway()
    {
        player.Host.SetFocus(false);
        player.Wait(1);
        player.Host.SetFocus(true);
        return "look at another window";
    }

    private string SwitchNetwork()
    {
        player.Device.IsNetworkReachable = dice.Value < .7f;
        if (!player.Device.IsNetworkReachable)
        {
            // A download under way when the network goes reports its cause, as it should; that is the service failing, not the game.
            player.ExpectError("Storage cannot be reached: there is no network");
        }

        return $"network {(player.Device.IsNetworkReachable ? "on" : "off")}";
    }

    private string Relaunch()
    {
        var away = TimeSpan.FromMinutes(Pick([0, 10, 300, 1500]));
        player.Quit();
        player.Clock.UtcNow += away;
        player.Launch();
        player.Frames();
        return $"restart after {away}";
    }

    private void RelaunchIfClosed()
    {
        if (player.Host.QuitRequested)
        {
            Note(Relaunch());
        }
    }
}
