namespace Zumi.Packer.Fonts;

/// <summary>Turns a large black-and-white picture into a small one of distances to its edge.</summary>
internal static class DistanceField
{
    /// <summary>128 lies on the edge; 255 and 0 lie <paramref name="spread"/> small pixels inside and outside it.</summary>
    public static byte[] From(bool[] inside, int width, int height, int shrink, float spread)
    {
        var toInk = Distances(inside, width, height, true);
        var toPaper = Distances(inside, width, height, false);
        int smallWidth = width / shrink;
        var sums = new float[smallWidth * (height / shrink)];
        for (int i = 0; i < inside.Length; i++)
        {
            sums[(i / width / shrink * smallWidth) + (i % width / shrink)] += inside[i] ? toPaper[i] - .5f : .5f - toInk[i];
        }

        float scale = 127.5f / (shrink * shrink * shrink * spread);
        return Array.ConvertAll(sums, sum => (byte)Math.Clamp(MathF.Round(127.5f + (sum * scale)), 0, 255));
    }

    /// <summary>Sweeps down and then up, each pixel taking over the nearest target that a neighbour knows of.</summary>
    private static float[] Distances(bool[] inside, int width, int height, bool target)
    {
        const int Far = 10_000;
        var offsets = Array.ConvertAll(inside, value => value == target ? (X: 0, Y: 0) : (X: Far, Y: Far));
        Sweep(1);
        Sweep(-1);
        return Array.ConvertAll(offsets, offset => MathF.Sqrt((offset.X * offset.X) + (offset.Y * offset.Y)));

        void Sweep(int step)
        {
            for (int y = step > 0 ? 1 : height - 2; y >= 0 && y < height; y += step)
            {
                for (int x = 1; x < width - 1; x++)
                {
                    Compare(x, y, -1, 0);
                    Compare(x, y, -1, -step);
                    Compare(x, y, 0, -step);
                    Compare(x, y, 1, -step);
                }

                for (int x = width - 2; x >= 0; x--)
                {
                    Compare(x, y, 1, 0);
                }
            }
        }

        void Compare(int x, int y, int dx, int dy)
        {
            ref var own = ref offsets[(y * width) + x];
            var (otherX, otherY) = offsets[((y + dy) * width) + x + dx];
            otherX += dx;
            otherY += dy;
            if ((otherX * otherX) + (otherY * otherY) < (own.X * own.X) + (own.Y * own.Y))
            {
                own = (otherX, otherY);
            }
        }
    }
}
