namespace Zumi.Engine.Physics;

/// <summary>Asks which colliders lie somewhere, as they stand at this moment. Triggers count unless excluded.</summary>
public static class Probe
{
    public const int DefaultMask = ~(1 << Layers.IgnoreRays);

    private static List<Collider> Colliders => Host.Get<PhysicsSystem>().Colliders;

    /// <summary>The nearest collider that the ray enters.</summary>
    public static bool Ray(Ray ray, out RayHit nearest, float reach = float.MaxValue, int mask = DefaultMask, bool triggers = true)
    {
        nearest = default;
        foreach (var collider in Colliders)
        {
            if ((triggers || !collider.IsTrigger) && Cast(collider, ray, reach, mask, out var hit))
            {
                (nearest, reach) = (hit, MathF.BitDecrement(hit.Distance));
            }
        }

        return nearest.Collider is not null;
    }

    /// <summary>Adds every collider that the ray enters to a list that it keeps nearest first.</summary>
    public static void RayAll(Ray ray, List<RayHit> hits, float reach = float.MaxValue, int mask = DefaultMask)
    {
        foreach (var collider in Colliders)
        {
            if (Cast(collider, ray, reach, mask, out var hit))
            {
                var place = hits.Count;
                while (place > 0 && hits[place - 1].Distance > hit.Distance)
                {
                    place--;
                }

                hits.Insert(place, hit);
            }
        }
    }

    /// <summary>The colliders within a radius of a point, oldest first; with radius 0, those that hold the point.</summary>
    public static List<Collider> Around(Vector3 center, float radius = 0, int mask = DefaultMask)
    {
        var box = Bounds.Around(center, new Vector3(2 * radius));
        var ball = new WorldShape(null, center: center, radius: radius);
        return Colliders.FindAll(each => Layers.Includes(mask, each.Node.Layer) && each.Bounds.Overlaps(box) && ball.Overlaps(new WorldShape(each)));
    }

    private static bool Cast(Collider collider, Ray ray, float reach, int mask, out RayHit hit)
    {
        hit = default;
        if (Layers.Includes(mask, collider.Node.Layer) && collider.Cast(ray, out var distance, out var normal) && distance <= reach)
        {
            hit = new RayHit(collider, ray.At(distance), normal, distance);
        }

        return hit.Collider is not null;
    }
}
