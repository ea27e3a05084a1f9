/*
 * Judges a finished image or WAV file, prints one line about it and returns pass or fail.
 * CheckImage counts distinct colours with DistinctColors; CheckWav takes the loudest sample from
 * WavPeak, which walks the file's chunks itself. The two public checks catch what goes wrong while
 * reading, WavPeak's InvalidDataException included, and turn it into a message and false.
 */
using SkiaSharp;

namespace Barkwright.Desktop;

/// <summary>Checks CI runs on what the game wrote: a screenshot that shows something, a WAV with sound in it.</summary>
internal static class MediaChecks
{
    public static bool CheckImage(string path, int minColors)
    {
        try
        {
            using var bitmap = SKBitmap.Decode(path);
            if (bitmap == null) { Console.Error.WriteLine($"{path}: not a readable image"); return false; }
            // Counting stops at four times the minimum, enough for a useful report without
            // scanning on: with 16 it ends at 64 and prints "64+".
            var colors = DistinctColors(bitmap, minColors * 4);
            var ok = colors >= minColors;
            Console.WriteLine($"{path}: {bitmap.Width}x{bitmap.Height}, {colors}{(colors >= minColors * 4 ? "+" : "")} colours -> {(ok ? "ok" : "blank")}");
            return ok;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Distinct colours, counting up to <paramref name="stopAt"/>.</summary>
    internal static int DistinctColors(SKBitmap bitmap, int stopAt)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                seen.Add((uint)bitmap.GetPixel(x, y));
                if (seen.Count >= stopAt) return seen.Count;
            }
        return seen.Count;
    }

    /// <summary>True when a 16-bit or float PCM WAV has a sample louder than about -40 dB.</summary>
    public static bool CheckWav(string path)
    {
        try
        {
            var peak = WavPeak(File.ReadAllBytes(path));
            // A 16-bit sample must reach 328 of 32768 to pass; 327 is just under 0.01.
            var ok = peak > 0.01;
            Console.WriteLine($"{path}: peak {peak:0.000} -> {(ok ? "sound" : "silent")}");
            return ok;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{path}: {e.Message}");
            return false;
        }
    }

    internal static double WavPeak(byte[] wav)
    {
        if (wav.Length < 12 || System.Text.Encoding.ASCII.GetString(wav, 0, 4) != "RIFF") throw new InvalidDataException("not a WAV file");
        // Assumed when the data chunk comes with no usable "fmt " chunk before it.
        int format = 1, bits = 16;
        for (var pos = 12; pos + 8 <= wav.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(wav, pos, 4);
            // Read as signed, so a size field of all ones becomes -1 and is replaced below by the
            // rest of the file.
            var size = BitConverter.ToInt32(wav, pos + 4);
            var body = pos + 8;
            // The writer may not have finished the header when stopped: trust what is there.
            if (size < 0 || body + size > wav.Length || (id == "data" && size == 0)) size = wav.Length - body;
            if (id == "fmt " && size >= 16)
            {
                format = BitConverter.ToUInt16(wav, body);
                bits = BitConverter.ToUInt16(wav, body + 14);
                // 0xFFFE marks the extensible layout, where the real format code is the first two
                // bytes of the sub-format at offset 24, hence the 26-byte minimum.
                if (format == 0xFFFE && size >= 26) format = BitConverter.ToUInt16(wav, body + 24);
            }
            else if (id == "data")
            {
                // Each branch scales to 0..1. Eight-bit samples are unsigned around 128, so 128 is
                // silence and 0 is full scale.
                double peak = 0;
                if (format == 3 && bits == 32)
                    for (var i = body; i + 4 <= body + size; i += 4) peak = Math.Max(peak, Math.Abs(BitConverter.ToSingle(wav, i)));
                else if (bits == 16)
                    for (var i = body; i + 2 <= body + size; i += 2) peak = Math.Max(peak, Math.Abs(BitConverter.ToInt16(wav, i) / 32768.0));
                else if (bits == 8)
                    for (var i = body; i < body + size; i++) peak = Math.Max(peak, Math.Abs((wav[i] - 128) / 128.0));
                else throw new InvalidDataException($"unsupported WAV sample format {format}/{bits}");
                return peak;
            }
            // RIFF chunks are padded to an even length, so a 5-byte body takes 6. An empty chunk
            // still moves pos past its 8-byte header.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException("no sound data in the WAV file");
    }
}
