/*
 * Renders a clip's samples into one PNG of fixed size. Draw works out a time span that the
 * waveform, the spectrogram and the time axis share, so that a moment has the same x in all of
 * them. The spectrogram runs Transform on a window of samples for each pixel column and turns
 * decibels into colours through HeatOf. HertzAt sets its rows, and the frequency labels use the
 * inverse of that formula, so the two must change together.
 */
using SkiaSharp;
using Zumi.Packer.Sounds;

namespace Zumi.Dev.Previews;

/// <summary>Draws a sound to be looked at: its waveform over its spectrogram, under its figures.</summary>
public static class SoundPicture
{
    public const int Width = 960;
    public const int Height = 440;

    private const int Rate = AudioClip.SampleRate;
    private const float LowestHertz = 40;
    private const float HighestHertz = Rate / 2f;
    /// <summary>
    /// In decibels: silence and anything quieter get the darkest colour.
    /// </summary>
    private const float Floor = -90;
    private const int Margin = 44;
    private const int HeaderHeight = 48;
    private const int WaveHeight = 140;
    private const int SpectrumHeight = 220;

    private static readonly SKColor Paper = new(0x1C, 0x18, 0x26);
    private static readonly SKColor Ink = new(0xEE, 0xE8, 0xF4);
    private static readonly SKColor Faint = new(0x6E, 0x66, 0x80);
    private static readonly SKColor Wave = new(0x8F, 0xD6, 0xC4);
    private static readonly SKColor Warning = new(0xFF, 0x5A, 0x4F);

    // Quiet to loud: night, violet, rose, amber, cream.
    private static readonly SKColor[] Heat = [new(0x0E, 0x0B, 0x18), new(0x4B, 0x23, 0x7A), new(0xC4, 0x3C, 0x7A), new(0xF5, 0xA3, 0x3B), new(0xFF, 0xF6, 0xD8)];

    /// <summary>A PNG. <paramref name="length"/> is where the clip ends for its player, which a ringing tail may pass.</summary>
    public static byte[] Draw(string name, float[] samples, float length)
    {
        // The longer of the two, so that both a ringing tail and a clip length past the last
        // sample fit in the plot.
        var seconds = Math.Max(samples.Length / (float)Rate, length);
        // The plot is 904 wide and ends at 408, which leaves 32 pixels below it for the times.
        var plot = SKRect.Create(Margin, HeaderHeight, Width - Margin - 12, WaveHeight + SpectrumHeight);
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 13);
        canvas.Clear(Paper);

        DrawFigures(canvas, font, name, samples, length);
        DrawSpectrogram(canvas, samples, seconds, SKRect.Create(plot.Left, plot.Top + WaveHeight, plot.Width, SpectrumHeight));
        DrawWave(canvas, samples, seconds, SKRect.Create(plot.Left, plot.Top, plot.Width, WaveHeight));
        DrawFrequencies(canvas, font, SKRect.Create(plot.Left, plot.Top + WaveHeight, plot.Width, SpectrumHeight));
        // Drawn last, so that the line at the clip's end lies over both plots.
        DrawTimes(canvas, font, seconds, length, plot);

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// Needs at least one sample, since Average and Max throw on an empty array.
    /// </summary>
    private static void DrawFigures(SKCanvas canvas, SKFont font, string name, float[] samples, float length)
    {
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        font.Size = 20;
        canvas.DrawText(name, Margin, 22, SKTextAlign.Left, font, ink);
        font.Size = 13;
        var peak = Levels.PeakOf(samples);
        var offset = samples.Average() * 100;
        var figures = $"{length:0.00} s   peak {peak:0.0} dB   loudness {Levels.LoudnessOf(samples):0.0} dB   "
            + $"head {Levels.HeadOf(samples) * 1000:0} ms   ends {Edge(samples[..Math.Min(samples.Length, 24)])} / {Edge(samples[^Math.Min(samples.Length, 24)..])} dB   "
            + $"seam {Edge([Levels.SeamOf(samples)])} dB   dc {offset:0.00} %";
        // Red when the peak is more than .05 dB over the limit or the samples' mean is more than
        // half a percent off zero.
        ink.Color = peak > Levels.HighestPeak + .05f || Math.Abs(offset) > .5f ? Warning : Ink;
        canvas.DrawText(figures, Margin, 40, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// The largest absolute value in decibels: .5 gives -6. At 1e-5, which is -100 dB, or below, it
    /// prints -inf.
    /// </summary>
    private static string Edge(float[] samples) => samples.Max(Math.Abs) is > 1e-5f and var most ? $"{20 * MathF.Log10(most):0}" : "-inf";

    private static void DrawWave(SKCanvas canvas, float[] samples, float seconds, SKRect area)
    {
        using var line = new SKPaint { Color = Faint, StrokeWidth = 1 };
        canvas.DrawLine(area.Left, area.MidY, area.Right, area.MidY, line);
        // Decibels become a height from the middle line: a limit of -6 dB would be about half of
        // full scale, or 35 of the 70 pixels.
        var limit = MathF.Pow(10, Levels.HighestPeak / 20) * area.Height / 2;
        line.PathEffect = SKPathEffect.CreateDash([4, 4], 0);
        canvas.DrawLine(area.Left, area.MidY - limit, area.Right, area.MidY - limit, line);
        canvas.DrawLine(area.Left, area.MidY + limit, area.Right, area.MidY + limit, line);

        using var wave = new SKPaint { Color = Wave, StrokeWidth = 1 };
        var perColumn = seconds * Rate / area.Width;

        // Each column spans at least a low note's period, or tones would draw as beats that are not there.
        var span = Math.Max(perColumn, Rate / 200f);
        for (var x = 0; x < (int)area.Width; x++)
        {
            var centre = (x + .5f) * perColumn;
            // Neighbouring columns overlap when the span is wider than a column. The range is cut
            // to the samples at both ends.
            var (from, to) = (Math.Max((int)(centre - span / 2), 0), Math.Min((int)(centre + span / 2) + 1, samples.Length));
            // The time span can be longer than the samples; the columns after them stay empty.
            if (from >= samples.Length)
            {
                break;
            }

            var (low, high) = (samples[from], samples[from]);
            for (var i = from; i < to; i++)
            {
                (low, high) = (Math.Min(low, samples[i]), Math.Max(high, samples[i]));
            }

            // A column that reaches .999 of full scale in either direction is marked.
            wave.Color = Math.Max(-low, high) >= .999f ? Warning : Wave;
            // The extra pixel keeps a silent column visible as a dot on the middle line.
            canvas.DrawLine(area.Left + x, area.MidY - high * area.Height / 2, area.Left + x, area.MidY - low * area.Height / 2 + 1, wave);
        }
    }

    /// <summary>Each column is the spectrum of a window of samples round its time; rows rise by octaves.</summary>
    private static void DrawSpectrogram(SKCanvas canvas, float[] samples, float seconds, SKRect area)
    {
        var (columns, rows) = ((int)area.Width, (int)area.Height);
        using var picture = new SKBitmap(columns, rows);
        // A short sound is drawn with a shorter window, so that its strikes stay sharp.
        var window = seconds < 1.5f ? 512 : 1024;
        // A Hann window: it fades the samples out towards both edges, so that the cut does not
        // smear a tone over many bins.
        var shape = Enumerable.Range(0, window).Select(i => .5f - .5f * MathF.Cos(MathF.Tau * i / window)).ToArray();
        var spectrum = new Complex[window];
        // For real samples the upper half of the spectrum mirrors the lower, so half the bins are
        // enough.
        var power = new float[window / 2];
        for (var x = 0; x < columns; x++)
        {
            var centre = (int)((x + .5f) / columns * seconds * Rate);
            for (var i = 0; i < window; i++)
            {
                var at = centre - window / 2 + i;
                // Places before the first or after the last sample count as silence, which lets
                // windows hang over the clip's ends.
                spectrum[i] = at >= 0 && at < samples.Length ? samples[at] * shape[i] : 0;
            }

            Transform(spectrum);
            for (var bin = 0; bin < power.Length; bin++)
            {
                // A full-scale sine fills one bin with a quarter of the window's sum, squared.
                var amplitude = (float)spectrum[bin].Magnitude * 4 / window;
                // With a window of 1024 such a sine has a magnitude of 256, so its amplitude is 1
                // and it reads 0 dB. Zero is caught because its logarithm is minus infinity.
                power[bin] = amplitude > 0 ? 20 * MathF.Log10(amplitude) : Floor;
            }

            for (var y = 0; y < rows; y++)
            {
                var (low, high) = (HertzAt(1 - (y + 1f) / rows), HertzAt(1 - y / (float)rows));
                // A low row can be narrower than a bin, so neighbouring rows repeat the same one;
                // a high row covers several and shows the loudest, which keeps a thin tone
                // visible.
                var (first, last) = ((int)(low * window / Rate), (int)(high * window / Rate));
                var loudest = Floor;
                // The top row reaches half the sample rate, which is bin 512 for a window of 1024
                // and one past the end of the array.
                for (var bin = first; bin <= Math.Min(last, power.Length - 1); bin++)
                {
                    loudest = Math.Max(loudest, power[bin]);
                }

                // Maps -90 to 0 dB onto 0 to 1, so -45 dB lands at .5.
                picture.SetPixel(x, y, HeatOf((loudest - Floor) / -Floor));
            }
        }

        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, area.Left, area.Top, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>
    /// Height 0 gives the lowest frequency and 1 the highest; equal steps multiply the frequency by
    /// equal factors.
    /// </summary>
    private static float HertzAt(float height) => LowestHertz * MathF.Pow(HighestHertz / LowestHertz, height);

    private static SKColor HeatOf(float amount)
    {
        // Five colours make four intervals: .6 lies at 2.4, which is 40 percent of the way from
        // the third colour to the fourth. At 1 both neighbours are the last colour.
        var along = Scalar.Clamp01(amount) * (Heat.Length - 1);
        var (below, above) = (Heat[(int)along], Heat[Math.Min((int)along + 1, Heat.Length - 1)]);
        var t = along % 1;
        return new SKColor(Mix(below.Red, above.Red), Mix(below.Green, above.Green), Mix(below.Blue, above.Blue));

        byte Mix(byte from, byte to) => (byte)(from + (to - from) * t);
    }

    private static void DrawFrequencies(SKCanvas canvas, SKFont font, SKRect area)
    {
        using var ink = new SKPaint { Color = Faint, IsAntialias = true };
        foreach (var (hertz, label) in new[] { (100f, "100"), (1000f, "1k"), (10000f, "10k") })
        {
            var y = area.Bottom - MathF.Log(hertz / LowestHertz) / MathF.Log(HighestHertz / LowestHertz) * area.Height;
            canvas.DrawLine(area.Left - 6, y, area.Left, y, ink);
            canvas.DrawText(label, area.Left - 8, y + 4, SKTextAlign.Right, font, ink);
        }
    }

    private static void DrawTimes(SKCanvas canvas, SKFont font, float seconds, float length, SKRect plot)
    {
        using var ink = new SKPaint { Color = Faint, IsAntialias = true };
        // The finest step that gives at most 12 intervals: 2 seconds are marked every .25. Past
        // 120 seconds no step fits and First throws.
        var tick = new[] { .05f, .1f, .25f, .5f, 1, 2, 5, 10 }.First(each => seconds / each <= 12);
        // The small allowance keeps the last mark when adding up the steps overshoots by a
        // rounding error.
        for (var time = 0f; time <= seconds + 1e-4f; time += tick)
        {
            var x = plot.Left + time / seconds * plot.Width;
            canvas.DrawLine(x, plot.Bottom, x, plot.Bottom + 5, ink);
            canvas.DrawText($"{time:0.##} s", x, plot.Bottom + 20, SKTextAlign.Center, font, ink);
        }

        // The player moves on at the clip's length; anything drawn past this line rings over what follows.
        var end = plot.Left + length / seconds * plot.Width;
        ink.Color = Warning.WithAlpha(160);
        canvas.DrawLine(end, plot.Top, end, plot.Bottom, ink);
    }

    /// <summary>An in-place radix-2 Fourier transform.</summary>
    private static void Transform(Complex[] values)
    {
        // Puts the values in bit-reversed order, with j as the reversed i: of eight values, 1
        // swaps with 4 and 3 with 6. The length must be a power of two.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swaps each pair once; without the test the second visit would undo it.
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        // Each pass joins neighbouring blocks that the pass before has transformed into blocks of
        // twice the size, so the sizes must rise.
        for (var size = 2; size <= values.Length; size <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / size);
            for (var start = 0; start < values.Length; start += size)
            {
                var w = Complex.One;
                for (var k = 0; k < size / 2; k++)
                {
                    // Both values are read before either is overwritten, which is what lets the
                    // transform work in place.
                    var (even, odd) = (values[start + k], values[start + k + size / 2] * w);
                    (values[start + k], values[start + k + size / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
