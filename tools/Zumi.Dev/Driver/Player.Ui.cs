namespace Zumi.Dev.Driver;

// A path names a live node as Node.FindChild does, and may begin with a scene's name. The newest scene is searched first.
public sealed partial class Player
{
    private const double Patience = 8;

    /// <summary>Waits until the node is at rest, uncovered and usable, wheeling to it if it lies in a list, and clicks it.</summary>
    public void Tap(string path)
    {
        Tap(Reach(path));
        Frames();
    }

    /// <summary>Where <see cref="Tap(string)"/> would press.</summary>
    public Vector2 Reach(string path)
    {
        Vector2? last = null;
        string? obstacle = null;
        int waited = 0;
        return Eventually(IsReady, Patience) ? last!.Value : throw new JourneyFailedException($"Cannot tap {path}: {obstacle}");

        bool IsReady()
        {
            var found = Matches(path).ToList();
            var node = found.Find(each => Sight.WhyUnreachable(each) is null) ?? found.FirstOrDefault();
            obstacle = node is null ? "there is no such node" : Sight.WhyUnreachable(node);
            if (node is null || obstacle is not null)
            {
                WheelToward(node);
                return false;
            }

            // Something that never stops moving is pressed where it is after a second.
            var before = last;
            last = Sight.PointOf(node);
            return Vector2.Distance(before ?? -Screen.Center, last.Value) < 2 || ++waited > 1 / FrameSeconds;
        }
    }

    /// <summary>The middle of a node on the screen, covered or not; for a 3D node, as the main camera sees it.</summary>
    public Vector2 PointOf(string path) => Sight.PointOf(Sees(path));

    /// <summary>Whether the node shows on the screen in this frame.</summary>
    public bool CanSee(string path) => Matches(path).Any(Sight.IsVisible);

    public Node Sees(string path, double within = Patience) => Eventually(() => CanSee(path), within)
        ? Matches(path).First(Sight.IsVisible)
        : throw new JourneyFailedException($"Expected to see {path}, but {(Matches(path).Any() ? "it is hidden" : "there is no such node")}");

    /// <summary>Waits until the first label on or below the node reads as the text.</summary>
    public void Sees(string path, string text)
    {
        Sees(path);
        if (IsReadable(text) && !Eventually(() => Read(path) == text, Patience))
        {
            throw new JourneyFailedException($"Expected {path} to read \"{text}\", but it reads \"{Read(path)}\"");
        }
    }

    /// <summary>Waits until the label shows the number, with or without separators of thousands.</summary>
    public void Sees(string path, int number)
    {
        Sees(path);
        if (!Eventually(() => Read(path)?.Replace(",", "") == $"{number}", Patience))
        {
            throw new JourneyFailedException($"Expected {path} to read {number}, but it reads \"{Read(path)}\"");
        }
    }

    /// <summary>Waits until any visible label contains the words.</summary>
    public void SeesText(string words) => WaitUntil(
        () => !IsReadable(words) || Stage.All<Label>()
            .Any(label => label.PlainText.Contains(words) && Sight.IsVisible(label.Node)),
        Patience,
        $"the words \"{words}\"");

    public void DoesNotSee(string path, double within = Patience) => WaitUntil(() => !CanSee(path), within, $"{path} to go away");

    /// <summary>What the first label on or below the node says, without markup.</summary>
    public string TextOf(string path) => Sees(path).FindBelow<Label>()?.PlainText ?? throw new JourneyFailedException($"{path} has no text");

    /// <summary>Words are written in English; numbers and signs read alike in any language.</summary>
    private bool IsReadable(string text) => Language == English || !text.Any(char.IsLetter);

    private static string? Read(string path) => Matches(path).FirstOrDefault(Sight.IsVisible)?.FindBelow<Label>()?.PlainText;

    private static IEnumerable<Node> Matches(string path)
    {
        string[] steps = path.Split('/');
        var found = Stage.Loaded.Append(Stage.Persistent).Reverse()
            .SelectMany(scene => scene.Name == steps[0] ? [scene.Root] : Below(scene.Root, steps[0]));
        return steps.Skip(1).Aggregate(found, (nodes, step) => nodes.SelectMany(node => Below(node, step)));

        static IEnumerable<Node> Below(Node top, string name) =>
            top.Tree().Skip(1).Where(node => node.IsLive && node.Name == name).OrderBy(node => node.Parent != top);
    }

    private void WheelToward(Node? node)
    {
        if (node?.Parent?.FindAbove<ScrollView>() is { } list && list.Node.Rect.ScreenArea is var view && !view.Contains(Sight.PointOf(node)))
        {
            var away = Sight.PointOf(node) - view.Center;
            Host.Input.MovePointer(view.Center);
            Host.Input.TurnWheel(.5f * MathF.Sign(list.IsHorizontal ? -away.X : away.Y));
        }
    }
}
