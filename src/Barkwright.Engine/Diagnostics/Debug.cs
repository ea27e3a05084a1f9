namespace Barkwright.Engine;

public enum LogLevel { Log, Warning, Error }

/// <summary>One line written to the debug log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, DateTime At);

/// <summary>
/// The debug log. Lines go to every attached sink (console, the log file, a test's capture list).
/// Log lines are diagnostics only; no behaviour may hang on them.
/// </summary>
public static class Debug
{
    static readonly object Gate = new();
    static readonly List<Action<LogEntry>> Sinks = new();
    static bool _console = true;

    /// <summary>Whether lines are echoed to the console (on by default; tests switch it off).</summary>
    public static bool ConsoleEnabled { get => _console; set => _console = value; }

    public static void Log(object message) => Write(LogLevel.Log, message);
    public static void LogWarning(object message) => Write(LogLevel.Warning, message);
    public static void LogError(object message) => Write(LogLevel.Error, message);
    public static void LogFormat(string format, params object[] args) => Write(LogLevel.Log, string.Format(format, args));
    public static void LogWarningFormat(string format, params object[] args) => Write(LogLevel.Warning, string.Format(format, args));
    public static void LogErrorFormat(string format, params object[] args) => Write(LogLevel.Error, string.Format(format, args));
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    public static void AddSink(Action<LogEntry> sink) { lock (Gate) Sinks.Add(sink); }
    public static void RemoveSink(Action<LogEntry> sink) { lock (Gate) Sinks.Remove(sink); }

    /// <summary>Starts collecting lines into a list until the returned handle is disposed.</summary>
    public static LogCapture Capture() => new();

    static void Write(LogLevel level, object message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "Null", DateTime.Now);
        Action<LogEntry>[] sinks;
        lock (Gate) sinks = Sinks.ToArray();
        if (_console)
        {
            var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
            var w = level == LogLevel.Error ? Console.Error : Console.Out;
            w.WriteLine(prefix + entry.Message);
        }
        foreach (var s in sinks)
        {
            try { s(entry); } catch { /* a broken sink must never break the game */ }
        }
    }
}

/// <summary>Collects log lines while alive; used by tests to check what was logged.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<LogEntry> _entries = new();
    readonly Action<LogEntry> _sink;

    internal LogCapture()
    {
        _sink = e => { lock (_entries) _entries.Add(e); };
        Debug.AddSink(_sink);
    }

    public IReadOnlyList<LogEntry> Entries { get { lock (_entries) return _entries.ToArray(); } }
    public IEnumerable<string> Messages => Entries.Select(e => e.Message);
    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);
    public bool Contains(string fragment) => Messages.Any(m => m.Contains(fragment, StringComparison.Ordinal));
    public void Clear() { lock (_entries) _entries.Clear(); }
    public void Dispose() => Debug.RemoveSink(_sink);
}

/// <summary>Appends log lines to a file in the data folder; failures to write are swallowed.</summary>
public sealed class FileLogSink : IDisposable
{
    readonly StreamWriter _writer;
    readonly Action<LogEntry> _sink;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        _sink = e =>
        {
            lock (_writer) _writer.WriteLine($"{e.At:HH:mm:ss.fff} {e.Level,-7} {e.Message}");
        };
        Debug.AddSink(_sink);
    }

    public void Dispose()
    {
        Debug.RemoveSink(_sink);
        lock (_writer) _writer.Dispose();
    }
}
