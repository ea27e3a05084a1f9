using System.Runtime.InteropServices;

namespace Barkwright.Desktop;

/// <summary>
/// Hands freed native memory back to the system. Textures, Skia surfaces and the GL driver allocate through
/// the C library, which keeps freed blocks for reuse; after a scene's art has been let go that is tens of
/// megabytes nobody will ask for soon. Linux (glibc) only; elsewhere it does nothing.
/// </summary>
internal static class NativeMemory
{
    static bool _unavailable = !OperatingSystem.IsLinux();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);

    public static void Trim()
    {
        if (_unavailable) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _unavailable = true; }
    }
}
