/*
 * Assembles each trap as a node that holds its base controller, its ground collider and its model,
 * then adds the behaviour of its kind. Build picks the look through ModelName, and the kind
 * decides between flickering frames, one or two thorns, or nothing more. The thorn helper takes
 * the spike out of the model, so the trap node must already own the model when it runs.
 */
using Zumi.Minigames.Downhill.Course;

namespace Zumi.Minigames.Downhill.Traps;

/// <summary>The eight traps, each a tile of its own look with what makes it dangerous.</summary>
public static class TrapTemplates
{
    private const string Bundle = "minigames/downhill";

    /// <summary>One of each, side by side along a row.</summary>
    [Template]
    public static Node BuildAll() => new("Traps", [.. Enum.GetValues<TrapType>().Select(kind => Build(kind).At((int)kind * 2, 0, -(int)kind * 2))]);

    public static Node Build(TrapType trapType)
    {
        var model = Model.Build($"{Bundle}/{ModelName(trapType)}");
        // Centring the box half its height down puts its top at y = 0, level with the trap's
        // origin.
        var ground = new BoxCollider { Size = GroundController.Size, Center = new Vector3(0, -GroundController.Size.Y / 2, 0) };
        var trap = new Node(trapType.ToString(), new TrapBaseController { TrapType = trapType, BoxCollider = ground }, ground, model);
        switch (trapType)
        {
            // The deadly tag goes on the whole trap here, whereas a thorn trap tags just its
            // spikes and leaves its ground harmless.
            case TrapType.FIRE_TRAP or TrapType.ICE_TRAP:
                trap.Tag = TrapBaseController.DeadlyTag;
                trap.Add(new FlickerTrapController { Meshs = Frames(model) });
                break;
            case TrapType.SLOW_DOWN_TRAP:
                trap.Add(new FlickerTrapController { Meshs = Frames(model), Delay = .04f * 3, PingPong = true, WaitsFirst = false });
                break;
            case TrapType.VERTICLE_THORN_TRAP:
                trap.Add(new ThornTrapController { Thorns = [Thorn(model, "", new(0, -1.25f, 0), new(0, -.4f, 0), 0, .5f)] });
                break;
            case TrapType.HORIZONTAL_THORN_TRAP:
                // Spike 1 slides along x from .6 to -1 with doors folding along z; spike 2 does
                // the same with the axes swapped.
                trap.Add(new ThornTrapController
                {
                    Thorns = [Thorn(model, "1", new(.6f, -1, 0), new(-1, -1, 0), 2, .75f), Thorn(model, "2", new(0, -1, .6f), new(0, -1, -1), 0, .75f)],
                });
                break;
        }

        return trap;
    }

    /// <summary>
    /// The slow trap is matched by the fallback, so a new kind without a case of its own would
    /// silently get the slow look.
    /// </summary>
    private static string ModelName(TrapType trapType) => trapType switch
    {
        TrapType.SHAKING_TRAP => "trap-shaking",
        TrapType.FALLING_TRAP => "trap-falling",
        TrapType.FIRE_TRAP => "trap-fire",
        TrapType.ICE_TRAP => "trap-ice",
        TrapType.VERTICLE_THORN_TRAP => "trap-thorn-up",
        TrapType.HORIZONTAL_THORN_TRAP => "trap-thorn-side",
        TrapType.REVERSE_DIRECTION_TRAP => "trap-reverse",
        _ => "trap-slow",
    };

    /// <summary>
    /// Names are sorted as text, so Frame10 would come before Frame2 unless the numbers are padded.
    /// </summary>
    private static Node[] Frames(Node model) => [.. model.Children.Where(child => child.Name.StartsWith("Frame", StringComparison.Ordinal)).OrderBy(child => child.Name)];

    /// <summary>The thorn hangs straight under the trap, so that the thorn's own trigger finds its trap as its parent.</summary>
    private static Thorn Thorn(Node model, string suffix, Vector3 hidden, Vector3 reach, int doorAxis, float activeTime)
    {
        // An empty suffix looks up Thorn, DoorL and DoorR; suffix 1 looks up Thorn1, Door1L and
        // Door1R.
        var spike = model.Child($"Thorn{suffix}");
        spike.SetParent(model.Parent);
        var trigger = spike.Add(suffix switch
        {
            "1" => new BoxCollider { IsTrigger = true, Size = new Vector3(1, .4f, .4f), Center = new Vector3(.9f, 1.5f, 0) },
            "2" => new BoxCollider { IsTrigger = true, Size = new Vector3(.4f, .4f, 1), Center = new Vector3(0, 1.5f, .9f) },
            _ => new BoxCollider { IsTrigger = true, Size = new Vector3(.6f, .7f, .6f), Center = new Vector3(0, .85f, 0) },
        });
        spike.Tag = TrapBaseController.DeadlyTag;
        spike.Layer = Layers.IgnoreRays;
        return new Thorn
        {
            ThornTrans = spike,
            LeftDoor = model.Child($"Door{suffix}L"),
            RightDoor = model.Child($"Door{suffix}R"),
            ThornCollider = trigger,
            Hidden = hidden,
            Out = reach,
            DoorAxis = doorAxis,
            ActiveTime = activeTime,
        };
    }
}
