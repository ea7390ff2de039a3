/*
 * Checks that pictures readied on several threads at once hold the same bytes at every level as
 * when readied one after another, and that a damaged PNG yields blank levels together with a
 * reason. The pictures are seeded noise, the same on every run, and their levels are copied out of
 * native memory before the prepared picture is disposed.
 */
using System.Runtime.InteropServices;
using Zumi.Desktop.Drawing;

namespace Zumi.Tests.Desktop;

/// <summary>Pictures that a frame shows for the first time, made ready for the device side by side on other cores.</summary>
public class PreparedPictureTests
{
    [Fact]
    public void PicturesMadeReadySideBySideMatchTheOnesMadeOneByOne()
    {
        // The sizes run from 37 by 23 to 444 by 276, so the parallel items differ in length and in
        // number of levels.
        var pictures = Enumerable.Range(1, 12)
            .Select(seed => Texture.FromPng(Png.Encode(37 * seed, 23 * seed, Noise(37 * seed, 23 * seed, seed)), $"noise-{seed}")).ToArray();
        var alone = pictures.Select(Pixels).ToArray();
        var together = new List<byte[]>[pictures.Length];
        Parallel.For(0, pictures.Length, i => together[i] = Pixels(pictures[i]));

        for (var i = 0; i < pictures.Length; i++)
        {
            Assert.Equal(MipmapChain.Levels(pictures[i].Width, pictures[i].Height), alone[i].Count);
            Assert.Equal(alone[i], together[i]);
        }
    }

    [Fact]
    public void ADamagedPictureIsMadeReadyBlankAndSaysWhy()
    {
        var png = Png.Encode(8, 4, Noise(8, 4, seed: 3));
        // The byte lies near the end, away from the header, so the size still reads as 8 by 4 and
        // the blank levels can be checked against it.
        png[^20] ^= 0xFF;
        using var prepared = PreparedPicture.Of(Texture.FromPng(png));

        Assert.NotNull(prepared.Damage);
        Assert.Equal([(8, 4), (4, 2), (2, 1), (1, 1)], prepared.Levels.Select(level => (level.Width, level.Height)));
        Assert.All(Pixels(prepared), level => Assert.All(level, value => Assert.Equal(0, value)));
    }

    private static List<byte[]> Pixels(Texture texture)
    {
        using var prepared = PreparedPicture.Of(texture);
        Assert.Null(prepared.Damage);
        return Pixels(prepared);
    }

    private static List<byte[]> Pixels(PreparedPicture prepared) => [.. prepared.Levels.Select(level =>
    {
        var bytes = new byte[level.Width * level.Height * 4];
        Marshal.Copy(level.Pixels, bytes, 0, bytes.Length);
        return bytes;
    })];

    private static byte[] Noise(int width, int height, int seed)
    {
        var bytes = new byte[width * height * 4];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
