/*
 * Starts the built desktop host as a child process several times and turns its "stats:" lines into
 * a table of medians. Run gives each child a new data folder, collects its output through
 * DesktopFrameBench.Exec and sorts the fields into start-up times, peak memory and one dictionary
 * per scene visit. The lists grow across runs and are reduced after the last one. The parsing
 * relies on the word order that the host's PrintStats writes, so the two must change together.
 */
using System.Diagnostics;
using System.Globalization;

namespace Barkwright.Bench;

/// <summary>
/// The real game under Xvfb on a fresh data folder, several runs: process start to the first frame (the
/// loading cover) and to the first frame of the barracks, the settled frame cost and per-frame uploads and
/// allocations in each room, and peak resident memory across a walk through the four scenes
/// (barracks, training room, control room, barracks again). Needs xvfb-run.
/// </summary>
internal static class GameBench
{
    /// <summary>
    /// Reaches the child through the BARKWRIGHT_SCRIPT environment variable; the scenes named here
    /// decide which visits the table shows.
    /// </summary>
    const string Walk = "3:call:ToggleGashapon:false;5:scene:TrainingRoom;9:scene:ControlRoom;13:scene:Barracks";
    const int WalkSeconds = 18;

    public static int Run(int runs, string window)
    {
        var dll = DesktopFrameBench.EnsureHost();
        if (dll == null) return 1;
        var first = new List<double>();
        var firstGame = new List<double>();
        var peak = new List<double>();
        var scenes = new List<Dictionary<string, string>>();
        for (var r = 0; r < runs; r++)
        {
            var data = Directory.CreateTempSubdirectory("barkwright-game").FullName;
            try
            {
                var lines = new List<string>();
                var visit = 0;
                // The filter doubles as a collector: it stores the stats lines and returns false,
                // so Exec echoes nothing. Exec reads to the end of the output before returning, so
                // the list is complete here.
                var rc = DesktopFrameBench.Exec("xvfb-run",
                    $"-a -s \"-screen 0 1080x1920x24\" dotnet \"{dll}\" --stats --no-vsync --window {window} --seconds {WalkSeconds} --data-dir \"{data}\"",
                    Path.GetDirectoryName(dll), l => { if (l.StartsWith("stats:", StringComparison.Ordinal)) lines.Add(l); return false; },
                    ("BARKWRIGHT_SCRIPT", Walk));
                // One failed run ends the whole bench without a table; the finally block still
                // removes the data folder.
                if (rc != 0) { System.Console.WriteLine($"run {r + 1}: the game exited with {rc}"); return rc; }
                foreach (var l in lines)
                {
                    var f = l.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    // f[0] is "stats:", so "stats: start first-frame 0.412 s" puts the seconds in
                    // f[3].
                    if (f[1] == "start" && f[2] == "first-frame") first.Add(Num(f[3]));
                    else if (f[1] == "start" && f[2] == "first-game-frame") firstGame.Add(Num(f[3]));
                    else if (f[1] == "peak-rss-mb") peak.Add(Num(f[2]));
                    else if (f[1] == "scene")
                    {
                        // The visit number restarts with each run, which lines up the same stop
                        // across runs and keeps the two barracks visits apart.
                        var d = new Dictionary<string, string> { ["scene"] = f[2], ["visit"] = (visit++).ToString(CultureInfo.InvariantCulture) };
                        // After the scene name come name and value pairs: "mean-ms 4.100" becomes
                        // d["mean-ms"] = "4.100". The bound on i + 1 ignores a last name without a
                        // value.
                        for (var i = 3; i + 1 < f.Length; i += 2) d[f[i]] = f[i + 1];
                        scenes.Add(d);
                    }
                }
            }
            finally { Directory.Delete(data, true); }
            // A host that shows no cover first: its first frame is the barracks.
            if (firstGame.Count < first.Count) firstGame.Add(first[^1]);
        }

        System.Console.WriteLine($"game: {runs} runs, window {window}, walk over {WalkSeconds} s, medians");
        System.Console.WriteLine($"| start → first frame (cover)   | {Median(first) * 1000,8:0} ms |");
        System.Console.WriteLine($"| start → first barracks frame  | {Median(firstGame) * 1000,8:0} ms |");
        System.Console.WriteLine($"| peak resident memory          | {Median(peak),8:0.0} MB |");
        System.Console.WriteLine("| scene (visit)  | mean ms | p95 ms | uploads/frame | alloc B/frame | RSS MB on leaving | textures MB |");
        System.Console.WriteLine("|----------------|--------:|-------:|--------------:|--------------:|------------------:|------------:|");
        // Visits are sorted as numbers, since as text 10 would come before 2.
        foreach (var v in scenes.GroupBy(d => d["visit"]).OrderBy(g => int.Parse(g.Key, CultureInfo.InvariantCulture)))
        {
            var rows = v.ToList();
            // Rows without the key are left out; if none has it, the cell shows NaN.
            double M(string key) => Median(rows.Where(d => d.ContainsKey(key)).Select(d => Num(d[key])).ToList());
            System.Console.WriteLine($"| {rows[0]["scene"],-14} | {M("mean-ms"),7:0.00} | {M("p95-ms"),6:0.00} | {M("uploads-per-frame"),13:0.000} | {M("alloc-bytes-per-frame"),13:0} | {M("rss-mb"),17:0.0} | {M("texture-mb"),11:0.0} |");
        }
        return 0;
    }

    static double Num(string s) => double.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. An even count averages the middle two:
    /// 1, 3, 4, 10 gives 3.5. An empty list gives NaN instead of throwing.
    /// </summary>
    static double Median(List<double> xs)
    {
        if (xs.Count == 0) return double.NaN;
        var s = xs.OrderBy(x => x).ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }
}
