using SkiaSharp;
using Skyrally.Engine.Audio;

namespace Skyrally.Playtest;

/// <summary>
/// What a car's trial sounded like: the mix as a sound file, and a picture of its spectrum over time, in which the
/// engine's harmonics are seen to climb through each gear and drop at each shift.
/// </summary>
internal static class EngineRecording
{
    private const int Window = 4096;
    private const int StepsPerSecond = 20;
    private const float TopHertz = 1600;
    private const int Height = 400;

    /// <summary>Below this, in decibels under the loudest cell, the picture is black.</summary>
    private const float RangeDecibels = 60;

    /// <summary>Saves the recording and its picture as NAME.wav and NAME.png, and gives the loudest sample.</summary>
    public static float Save(SoundRecorder recorder, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        recorder.SaveWav(Path.Combine(folder, $"{name}.wav"));
        var samples = recorder.Samples;
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        SaveSpectrum(Mono(samples), Path.Combine(folder, $"{name}.png"));
        return peak;
    }

    private static float[] Mono(ReadOnlySpan<float> stereo)
    {
        var mono = new float[stereo.Length / Mixer.Channels];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }

    private static void SaveSpectrum(float[] mono, string path)
    {
        int hop = SoundClip.SampleRate / StepsPerSecond;
        int columns = Math.Max(1, (mono.Length - Window) / hop);
        int bins = (int)(TopHertz * Window / SoundClip.SampleRate);
        var levels = new float[columns, bins];
        float loudest = float.MinValue;
        var cells = new Complex[Window];
        for (int column = 0; column < columns; column++)
        {
            for (int i = 0; i < Window; i++)
            {
                int at = column * hop + i;
                float hann = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / (Window - 1));
                cells[i] = at < mono.Length ? mono[at] * hann : 0;
            }
            Transform(cells);
            for (int bin = 0; bin < bins; bin++)
            {
                float level = 10 * MathF.Log10((float)(cells[bin].Magnitude * cells[bin].Magnitude) + 1e-12f);
                levels[column, bin] = level;
                loudest = MathF.Max(loudest, level);
            }
        }

        using var bitmap = new SKBitmap(columns, Height);
        for (int column = 0; column < columns; column++)
        for (int y = 0; y < Height; y++)
        {
            int bin = (Height - 1 - y) * bins / Height;
            float shade = Math.Clamp(1 + (levels[column, bin] - loudest) / RangeDecibels, 0, 1);
            bitmap.SetPixel(column, y, Heat(shade));
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Black through red and yellow to white.</summary>
    private static SKColor Heat(float shade) =>
        new(
            (byte)(255 * Math.Clamp(shade * 3, 0, 1)),
            (byte)(255 * Math.Clamp(shade * 3 - 1, 0, 1)),
            (byte)(255 * Math.Clamp(shade * 3 - 2, 0, 1))
        );

    /// <summary>An in-place radix-2 fast Fourier transform; the length is a power of two.</summary>
    private static void Transform(Complex[] cells)
    {
        int n = cells.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (cells[i], cells[j]) = (cells[j], cells[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (cells[start + k], cells[start + k + length / 2] * w);
                    (cells[start + k], cells[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
