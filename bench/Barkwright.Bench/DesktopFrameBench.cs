using System.Diagnostics;

namespace Barkwright.Bench;

/// <summary>
/// Runs the desktop host with --bench under Xvfb and prints its table: the demo through our renderer, the same
/// quads as raw SpriteBatch calls, an empty frame, and process start to first frame. Needs xvfb-run.
/// </summary>
internal static class DesktopFrameBench
{
    public static int Run(string window)
    {
        var root = FindRoot();
        var dll = EnsureHost();
        if (dll == null) return 1;
        var data = Directory.CreateTempSubdirectory("barkwright-bench").FullName;
        try
        {
            var args = $"-a -s \"-screen 0 1080x1920x24\" dotnet \"{dll}\" --bench --window {window} --data-dir \"{data}\"";
            var wall = Stopwatch.StartNew();
            var rc = Exec("xvfb-run", args, root, line => line.StartsWith("bench", StringComparison.Ordinal) || line.StartsWith('|'));
            System.Console.WriteLine($"whole run under xvfb-run: {wall.Elapsed.TotalSeconds:0.0} s");
            return rc;
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>The Release build of the desktop host (built when missing), or null when the build fails.</summary>
    public static string EnsureHost()
    {
        var root = FindRoot();
        var dll = Path.Combine(root, "src/Barkwright.Desktop/bin/Release/net10.0/Barkwright.Desktop.dll");
        if (File.Exists(dll)) return dll;
        System.Console.WriteLine("Building the desktop host (Release)…");
        return Exec("dotnet", $"build \"{Path.Combine(root, "src/Barkwright.Desktop")}\" -c Release -nologo -v quiet", root) == 0 ? dll : null;
    }

    public static int Exec(string file, string args, string dir, Func<string, bool> show = null, params (string name, string value)[] env)
    {
        var psi = new ProcessStartInfo(file, args) { WorkingDirectory = dir, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in env) psi.Environment[name] = value;
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (show == null || show(line)) System.Console.WriteLine(line);
        p.WaitForExit();
        return p.ExitCode;
    }

    static string FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Barkwright.sln"))) return d.FullName;
        return Directory.GetCurrentDirectory();
    }
}
