using System.Diagnostics;

namespace Barkwright.Engine;

/// <summary>Opens a checked web address outside the game. Replaced in tests and by hosts.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Hands the address to the desktop's default browser through xdg-open (no shell involved).</summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            using var p = Process.Start(psi);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Could not open {url}: {e.Message}");
        }
    }
}

/// <summary>Keeps the addresses it was asked to open; the headless host and tests use it.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public readonly List<string> Opened = new();
    public void Open(string url) => Opened.Add(url);
}
