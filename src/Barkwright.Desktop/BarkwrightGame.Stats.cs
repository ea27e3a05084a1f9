using System.Diagnostics;
using System.Globalization;

namespace Barkwright.Desktop;

/// <summary>
/// --stats: how long the process took to show its first frame, and for each scene visited its settled frame
/// cost, texture uploads and managed allocations per frame, and the memory in use when it was left; the peak
/// resident memory at the end. The bench's game suite reads these lines.
/// </summary>
internal sealed partial class BarkwrightGame
{
    sealed class SceneStats
    {
        public string Name;
        public readonly List<double> FrameMs = new();
        public long Uploads, Allocated;
        public int Settled;
        public long RssKb;
        public int Textures;
        public long TextureBytes;
        public long TextBytes;
        public long GcCommitted;
    }

    /// <summary>Frames after a scene change that still count as its loading (art drawn, textures uploaded).</summary>
    const int SettleFrames = 60;

    readonly List<SceneStats> _scenes = new();
    readonly Stopwatch _frameClock = new();
    readonly Dictionary<string, double> _marks = new();
    SceneStats _scene;
    int _sceneFrame;
    int _uploadsBefore;
    long _allocatedBefore;

    static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;

    static double SinceStart() => (DateTime.Now - ProcessStart).TotalSeconds;

    /// <summary>Notes when a start-up step was reached (printed with --stats).</summary>
    void Mark(string name)
    {
        if (_options.Stats && !_marks.ContainsKey(name)) _marks[name] = SinceStart();
    }

    /// <summary>After each frame has been presented: one frame is from one present to the next.</summary>
    void StatsFramePresented()
    {
        if (!_options.Stats || !_scenesLoaded) return;
        Mark("first-game-frame");
        if (_frameClock.IsRunning) CountFrame(_frameClock.Elapsed.TotalMilliseconds);
        _uploadsBefore = _textures.Uploads;
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _frameClock.Restart();
    }

    void CountFrame(double ms)
    {
        var active = SceneManager.GetActiveScene().name ?? "";
        if (_scene == null || _scene.Name != active)
        {
            CloseScene();
            _scene = new SceneStats { Name = active };
            _scenes.Add(_scene);
            _sceneFrame = 0;
        }
        if (++_sceneFrame <= SettleFrames) return;
        _scene.FrameMs.Add(ms);
        _scene.Uploads += _textures.Uploads - _uploadsBefore;
        _scene.Allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        _scene.Settled++;
    }

    void CloseScene()
    {
        if (_scene == null) return;
        _scene.RssKb = ProcStatusKb("VmRSS");
        _scene.Textures = _textures.Count;
        _scene.TextureBytes = _textures.Bytes;
        _scene.TextBytes = TextRasterizer.Shared.CachedBytes;
        _scene.GcCommitted = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    void PrintStats()
    {
        if (!_options.Stats) return;
        CloseScene();
        var inv = CultureInfo.InvariantCulture;
        foreach (var (name, at) in _marks.OrderBy(m => m.Value))
            Console.WriteLine(string.Format(inv, "stats: start {0} {1:0.000} s", name, at));
        foreach (var s in _scenes)
        {
            var sorted = s.FrameMs.OrderBy(x => x).ToList();
            double Pct(double p) => sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
            var mean = sorted.Count == 0 ? 0 : sorted.Average();
            var per = Math.Max(1, s.Settled);
            Console.WriteLine(string.Format(inv,
                "stats: scene {0} settled-frames {1} mean-ms {2:0.000} p50-ms {3:0.000} p95-ms {4:0.000} uploads-per-frame {5:0.000} alloc-bytes-per-frame {6:0} rss-mb {7:0.0} textures {8} texture-mb {9:0.0} text-cache-mb {10:0.0} gc-committed-mb {11:0.0}",
                s.Name == "" ? "-" : s.Name, s.Settled, mean, Pct(0.5), Pct(0.95), (double)s.Uploads / per, (double)s.Allocated / per,
                s.RssKb / 1024.0, s.Textures, s.TextureBytes / 1048576.0, s.TextBytes / 1048576.0, s.GcCommitted / 1048576.0));
        }
        Console.WriteLine(string.Format(inv, "stats: peak-rss-mb {0:0.0} managed-heap-mb {1:0.0} frames {2}",
            ProcStatusKb("VmHWM") / 1024.0, GC.GetTotalMemory(false) / 1048576.0, _frames));
    }

    static long ProcStatusKb(string field)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                    return long.Parse(line[(field.Length + 1)..].Replace("kB", "").Trim(), CultureInfo.InvariantCulture);
        }
        catch (Exception) { }
        return 0;
    }
}
