namespace Zumi.Game.UiKit;

/// <summary>
/// A burst of twelve rays over a soft glow, fading out to the edge of its square: the picture "ui/rays" drawn as triangles of
/// plain colour. The burst turns behind whole screens, so its pixels are many, and the triangles cover only the round burst
/// rather than the square round it. Finer triangles, for a finer fade and softer edges, cost more in the bench than they saved.
/// </summary>
public sealed class RayBurst : Graphic
{
    private static readonly Corner[] Triangles = Shape.Build();

    protected override void Draw(Painter painter, Rect area)
    {
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            painter.Triangle(area, Tinted(Triangles[i]), Tinted(Triangles[i + 1]), Tinted(Triangles[i + 2]));
        }

        (Vector2, Color) Tinted(in Corner corner) => (corner.At, Color with { A = Color.A * corner.Alpha });
    }

    internal readonly record struct Corner(Vector2 At, float Alpha);

    /// <summary>The picture's own measures, in fractions of its square, and the triangles that they make.</summary>
    internal static class Shape
    {
        private const int RayCount = 12;

        /// <summary>Where the light has faded to nothing, and where it starts to fade.</summary>
        public const float Reach = 126f / 256;
        private const float FullUntil = .25f;

        // A ray's half angle, and the width over which its edge turns into the glow: about the blur of the picture's own pixels.
        private static readonly float HalfAngle = MathF.Atan2(18, 149);
        private const float Edge = 1f / 384;

        private const float RayAlpha = .6f;
        private const float GlowAlpha = .6f * .55f;
        private const int FadeSteps = 3;
        private const int GapSteps = 1;

        /// <summary>The light of a ray over the glow, and of the glow alone, where the fade has left <paramref name="f"/> of it.</summary>
        public static float Ray(float f) => (RayAlpha * f) + (GlowAlpha * f * (1 - (RayAlpha * f)));

        public static float Glow(float f) => GlowAlpha * f;

        public static Corner[] Build()
        {
            // Rings from near the middle out to where the light ends; each holds the same run of corners round the burst, so that
            // each pair of neighbouring rings is joined quad by quad.
            var distances = new List<float> { Reach * .05f, Reach * FullUntil };
            for (var step = 1; step <= FadeSteps; step++)
            {
                distances.Add(Reach * (FullUntil + ((1 - FullUntil) * step / FadeSteps)));
            }

            var rings = distances.Select(Ring).ToList();
            var triangles = new List<Corner>();

            // The very middle, where all the rays meet within a few of the picture's pixels, takes their average.
            var covered = 2 * HalfAngle / (MathF.Tau / RayCount);
            var middle = new Corner(new Vector2(.5f), (Ray(1) * covered) + (Glow(1) * (1 - covered)));
            for (var i = 0; i < rings[0].Length; i++)
            {
                triangles.AddRange([middle, rings[0][i], rings[0][(i + 1) % rings[0].Length]]);
            }

            for (var ring = 0; ring + 1 < rings.Count; ring++)
            {
                var (inner, outer) = (rings[ring], rings[ring + 1]);
                for (var i = 0; i < inner.Length; i++)
                {
                    var next = (i + 1) % inner.Length;
                    triangles.AddRange([inner[i], outer[i], outer[next], inner[i], outer[next], inner[next]]);
                }
            }

            return [.. triangles];
        }

        /// <summary>
        /// The corners of one ring, at a distance from the middle along each ray: each ray's edges, softened on either side, and the
        /// gap of glow between it and the next.
        /// </summary>
        private static Corner[] Ring(float distance)
        {
            var f = Math.Clamp((Reach - distance) / (Reach * (1 - FullUntil)), 0, 1);
            var (ray, glow) = (Ray(f), Glow(f));
            var corners = new List<Corner>();
            var gap = (MathF.Tau / RayCount) - (2 * HalfAngle);
            for (var k = 0; k < RayCount; k++)
            {
                var middle = k * MathF.Tau / RayCount;
                var (left, right) = (middle - HalfAngle, middle + HalfAngle);
                corners.Add(Beside(left, -1, glow));
                corners.Add(Beside(left, 1, ray));
                corners.Add(new Corner(Along(middle, distance), ray));
                corners.Add(Beside(right, -1, ray));
                corners.Add(Beside(right, 1, glow));
                for (var step = 1; step < GapSteps; step++)
                {
                    corners.Add(new Corner(Along(right + (gap * step / GapSteps), distance), glow));
                }
            }

            return [.. corners];

            // A point beside an edge, half the softening away from it on the side that turns with the angle, or against it.
            Corner Beside(float angle, float side, float alpha)
            {
                var across = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * (side * Edge / 2);
                return new Corner(Along(angle, distance) + across, alpha);
            }
        }

        private static Vector2 Along(float angle, float distance) => new Vector2(.5f) + (new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * distance);
    }
}
