/*
 * Checks the two media probes against input made on the spot: WAV bytes from the Wav helper for
 * WavPeak, and PNG files in a temporary folder for CheckImage. WavPeak works on a byte array and
 * CheckImage on a path, so just the image test touches the disk, and it removes its folder even
 * when an assertion fails.
 */
using Barkwright.Desktop;
using SkiaSharp;

namespace Barkwright.Tests.Desktop;

public class MediaChecksTests
{
    /// <summary>
    /// Builds a 44-byte header for 16-bit mono at 44100 Hz, then the samples. With finished false
    /// both size fields hold 0, yet the samples still follow.
    /// </summary>
    static byte[] Wav(short[] samples, bool finished = true)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8.ToArray()); w.Write(finished ? 36 + dataBytes : 0); w.Write("WAVE"u8.ToArray());
        w.Write("fmt "u8.ToArray()); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(44100); w.Write(88200); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8.ToArray()); w.Write(finished ? dataBytes : 0);
        foreach (var s in samples) w.Write(s);
        return ms.ToArray();
    }

    [Fact]
    public void A_wav_peak_is_read_even_when_the_writer_was_stopped_before_fixing_the_header()
    {
        // The loudest sample is negative, so the peak must use magnitudes: 16384 / 32768 = 0.5.
        var samples = new short[] { 0, 120, -16384, 300 };
        Assert.Equal(0.5, MediaChecks.WavPeak(Wav(samples)), 3);
        // A zero data size (header never fixed up): the samples that are there still count.
        Assert.Equal(0.5, MediaChecks.WavPeak(Wav(samples, finished: false)), 3);
        Assert.Equal(0, MediaChecks.WavPeak(Wav(new short[100])));
        // Forty zero bytes carry no RIFF tag and are shorter than the header.
        Assert.Throws<InvalidDataException>(() => MediaChecks.WavPeak(new byte[40]));
    }

    [Fact]
    public void A_one_colour_screenshot_is_blank_and_a_drawn_one_is_not()
    {
        var dir = Directory.CreateTempSubdirectory("bw-media").FullName;
        try
        {
            using var flat = new SKBitmap(64, 64);
            flat.Erase(SKColors.SkyBlue);
            var flatPng = Path.Combine(dir, "flat.png");
            File.WriteAllBytes(flatPng, SKImage.FromBitmap(flat).Encode(SKEncodedImageFormat.Png, 100).ToArray());

            var text = TextRasterizer.Shared.Render(new TextRequest("Wag", FontGroups.Main, 40));
            var textPng = Path.Combine(dir, "text.png");
            File.WriteAllBytes(textPng, SKImage.FromBitmap(text.Bitmap).Encode(SKEncodedImageFormat.Png, 100).ToArray());

            Assert.False(MediaChecks.CheckImage(flatPng, 16));
            Assert.True(MediaChecks.CheckImage(textPng, 16));
            // A missing file must give false, not an exception.
            Assert.False(MediaChecks.CheckImage(Path.Combine(dir, "missing.png"), 16));
        }
        finally { Directory.Delete(dir, true); }
    }
}
