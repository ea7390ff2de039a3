using Zumi.Engine.Navigation;
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Outside.Cameras;

/// <summary>
/// On arrival, moves the first view just far enough that what waits for the player shows whole where it belongs: a new building,
/// else a running construction, else a producer's ready drop or its countdown. A sign is never cut by the edge, but it is not
/// left pushed against it, away from its building, either.
/// </summary>
public sealed class FramesWhatNeedsThePlayer : Component
{
    /// <summary>The signs that call for the player, the most pressing first.</summary>
    private static readonly string[] Signs = ["New", "Building", "Drop", "Wait"];

    /// <summary>Between a framed sign and the edges of the screen; the top leaves room for the top bar.</summary>
    private static readonly Rect Inner = Rect.Between(new Vector2(60, 200), new Vector2(Screen.Width - 60, Screen.Height - 260));

    /// <summary>The buildings choose their looks as they are enabled, and the first view is placed by then.</summary>
    private const int SettlingFrames = 3;

    public required Node CameraTarget { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnStarted() => Frame().Forget();

    private async Task Frame()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            await Wait.NextFrame.Unless(Lifetime);
        }

        var views = Stage.All<WorldSlotView>().ToList();
        var sign = Signs.SelectMany(name => views.SelectMany(view => view.Node.AllBelow<UiRect>().Where(rect => rect.Node.Name == name)))
            .FirstOrDefault(rect => rect.Node.IsLive);
        if (sign is null)
        {
            return;
        }

        var area = sign.Node.FindAbove<HangsOnScreen>() is { } hung ? hung.NaturalArea(sign.ScreenArea) : sign.ScreenArea;
        var wanted = area with
        {
            X = Math.Clamp(area.X, Inner.X, Inner.Max.X - area.Width),
            Y = Math.Clamp(area.Y, Inner.Y, Inner.Max.Y - area.Height),
        };
        if (OnGround(area.Center) is { } from && OnGround(wanted.Center) is { } to && from != to
            && Ground.Nearest(CameraTarget.Position + from - to, 4) is not null)
        {
            CameraTarget.Position += from - to;
        }
    }

    private Vector3? OnGround(Vector2 screenPoint) => Camera.ScreenToRay(screenPoint).HitPlane(Vector3.Up, Vector3.Zero);
}
