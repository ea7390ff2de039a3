using Zumi.Engine.Navigation;
using Zumi.Game.Outside.Slots;

namespace Zumi.Game.Outside.Cameras;

/// <summary>
/// On arrival, moves the first view just far enough that a building that is new, or one whose countdown runs, shows whole,
/// so that what waits for the player is not left half off the screen.
/// </summary>
public sealed class FramesWhatNeedsThePlayer : Component
{
    /// <summary>Of the viewport, the part that a framed sign is brought into.</summary>
    private static readonly Rect Inner = Rect.Between(new Vector2(.2f, .12f), new Vector2(.8f, .78f));

    /// <summary>Over a building's place, where its sign hangs.</summary>
    private const float SignHeight = 4.4f;

    public required Node CameraTarget { get; init; }
    public required Camera Camera { get; init; }

    protected override void OnStarted() => Frame().Forget();

    private async Task Frame()
    {
        // The buildings choose their looks as they are enabled, and the first view is placed by then.
        await Wait.NextFrame.Unless(Lifetime);
        await Wait.NextFrame.Unless(Lifetime);
        var waiting = Stage.All<WorldSlotView>().Where(view => view.State == SlotViewState.New)
            .Concat(Stage.All<WorldSlotView>().Where(view => view.State == SlotViewState.Upgrading))
            .FirstOrDefault();
        if (waiting is null)
        {
            return;
        }

        var sign = waiting.Node.Position + new Vector3(0, SignHeight, -3);
        var shift = Vector3.Zero;
        for (var step = 0; step < 4; step++)
        {
            var seen = Camera.WorldToViewport(sign - shift);
            var wanted = Vector2.Clamp(seen.XY, Inner.Min, Inner.Max);
            if (Vector2.Distance(seen.XY, wanted) < .005f || OnGround(seen.XY) is not { } from || OnGround(wanted) is not { } to)
            {
                break;
            }

            shift += from - to;
        }

        if (shift != Vector3.Zero && Ground.Nearest(CameraTarget.Position + shift, 4) is not null)
        {
            CameraTarget.Position += shift;
        }
    }

    private Vector3? OnGround(Vector2 viewport) => Camera.ScreenToRay(viewport * Camera.PixelSize).HitPlane(Vector3.Up, Vector3.Zero);
}
