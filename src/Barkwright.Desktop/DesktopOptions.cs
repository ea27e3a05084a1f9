/*
 * Turns the command line into one immutable settings record. Parse walks the arguments once and
 * replaces the record for each flag, so a repeated flag takes its last value. Value fetches a
 * flag's argument, and PositiveInt and Size check it; they signal trouble with a FormatException,
 * which Parse catches and returns as text. Nothing is acted on here: even --help and the check
 * options are only recorded.
 */
using System.Globalization;

namespace Barkwright.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> never throws: a bad line gives an error text.</summary>
internal sealed record DesktopOptions
{
    public const int DefaultWidth = 540, DefaultHeight = 960;

    public string DataDir { get; init; }
    public int Frames { get; init; }               // 0: run until closed
    public string Screenshot { get; init; }
    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;
    public bool Fullscreen { get; init; }
    public string Lang { get; init; }
    /// <summary>
    /// Null means no seed was given, which keeps 0 usable as a real seed.
    /// </summary>
    public int? Seed { get; init; }
    public bool Help { get; init; }
    public bool Bench { get; init; }
    public bool NoVsync { get; init; }
    public bool Stats { get; init; }
    public int Seconds { get; init; }              // 0: no time limit
    public string CheckImage { get; init; }
    /// <summary>
    /// The threshold that goes with CheckImage; it has no effect on whether a check is asked for.
    /// </summary>
    public int MinColors { get; init; } = 16;
    public string CheckWav { get; init; }
    public string ArtGallery { get; init; }
    public string Scene { get; init; }

    public const string Usage =
        "Usage: Barkwright.Desktop [options]\n" +
        "  --data-dir DIR        keep saves, settings and log.txt in DIR\n" +
        "  --frames N            quit after N frames\n" +
        "  --screenshot FILE     write the last frame to FILE (PNG) before quitting\n" +
        "  --window WxH          window size in pixels (default 540x960)\n" +
        "  --fullscreen          start full screen (F11 toggles)\n" +
        "  --lang CODE           play as if the system language were CODE (en, ja, zh_TW, …)\n" +
        "  --seed N              seed the game's random numbers\n" +
        "  --no-vsync            draw as fast as possible\n" +
        "  --bench               print frame timings and quit (use with --frames)\n" +
        "  --stats               on quitting, print start-up time, frame cost and memory per scene\n" +
        "  --seconds N           quit after N seconds\n" +
        "  --check-image FILE    exit 0 if FILE is a PNG with at least --min-colors N colours (default 16)\n" +
        "  --check-wav FILE      exit 0 if FILE is a WAV with sound in it\n" +
        "  --art-gallery DIR     draw every picture into labelled contact sheets (PNG) in DIR and quit\n" +
        "  --scene NAME          open another screen first: Demo (every script and a chime), Languages (one label\n" +
        "                        per language), or a room (Barracks, TrainingRoom, ControlRoom, DigMinigame)\n" +
        "  --help                this text";

    /// <summary>
    /// Gives the options and a null error, or null options and the text for the first bad argument,
    /// so test the error before using the options. An empty list gives the defaults.
    /// </summary>
    public static (DesktopOptions options, string error) Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Value()
            {
                // An argument that starts with two dashes counts as the next flag, so
                // "--screenshot --bench" is an error and not a file called --bench. A single dash
                // is let through, which "--seed -5" needs.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{a} needs a value");
                // Advances the loop's own i, which this local function captures, so the value is
                // not read again as a flag.
                return args[++i];
            }
            try
            {
                // Flags match exactly, case included, with the value as a separate argument:
                // "--Bench" and "--frames=5" both end in the default branch.
                switch (a)
                {
                    // Parsing goes on after this, so a bad argument later in the line still gives
                    // an error instead of the help flag.
                    case "--help" or "-h": o = o with { Help = true }; break;
                    case "--data-dir": o = o with { DataDir = Value() }; break;
                    case "--frames": o = o with { Frames = PositiveInt(a, Value()) }; break;
                    case "--screenshot": o = o with { Screenshot = Value() }; break;
                    case "--window":
                        var (w, h) = Size(Value());
                        o = o with { WindowWidth = w, WindowHeight = h };
                        break;
                    case "--fullscreen": o = o with { Fullscreen = true }; break;
                    case "--lang": o = o with { Lang = Value() }; break;
                    case "--seed":
                        var seedText = Value();
                        // NumberStyles.Integer accepts a sign, so negative seeds work, unlike in
                        // PositiveInt. A number too large for an int fails here and is reported
                        // like any other bad text.
                        if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                            throw new FormatException($"--seed wants a whole number, not '{seedText}'");
                        o = o with { Seed = seed };
                        break;
                    case "--no-vsync": o = o with { NoVsync = true }; break;
                    case "--bench": o = o with { Bench = true }; break;
                    case "--stats": o = o with { Stats = true }; break;
                    case "--seconds": o = o with { Seconds = PositiveInt(a, Value()) }; break;
                    case "--check-image": o = o with { CheckImage = Value() }; break;
                    case "--min-colors": o = o with { MinColors = PositiveInt(a, Value()) }; break;
                    case "--check-wav": o = o with { CheckWav = Value() }; break;
                    case "--art-gallery": o = o with { ArtGallery = Value() }; break;
                    case "--scene": o = o with { Scene = Value() }; break;
                    default: return (null, $"Unknown option '{a}'. Try --help.");
                }
            }
            catch (FormatException e) { return (null, e.Message + ". Try --help."); }
        }
        return (o, null);
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", "-5" and "1,000" are refused, as is a number
    /// that overflows. Zero parses but fails the n &gt; 0 test; for --frames and --seconds, "no
    /// limit" is therefore had only by leaving the flag out.
    /// </summary>
    static int PositiveInt(string flag, string s) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n : throw new FormatException($"{flag} wants a positive whole number, not '{s}'");

    static (int, int) Size(string s)
    {
        // Lower-casing lets "540X960" through. "540x960x2" gives three parts and "x960" an empty
        // first part, and both end in the exception below.
        var parts = s.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 90 and <= 16384 && h is >= 160 and <= 16384)
            return (w, h);
        // The 90x160 minimum is also the floor ToggleFullScreen uses when it returns to a window;
        // keep the two in step.
        throw new FormatException($"--window wants WIDTHxHEIGHT (at least 90x160), not '{s}'");
    }
}
