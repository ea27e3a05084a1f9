/*
 * Draws a small bitmap and passes it to SDL as the window's icon. Apply is the entry point: it has
 * Draw paint the picture, wraps the pixels in an SDL surface and frees that surface after use. The
 * static constructor registers Resolve beforehand, so that the SDL imports find a library on their
 * first call. A library or entry point that cannot be loaded costs only the icon and a warning.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Barkwright.Art;
using SkiaSharp;

namespace Barkwright.Desktop;

/// <summary>
/// The window icon, drawn with Skia (a Shiba head from the art when there is one, else a paw) and handed to
/// SDL. MonoGame loads SDL itself; we bind to the same library.
/// </summary>
internal static class WindowIcon
{
    const string Sdl = "SDL2";
    static readonly string[] HeadKeys = { "icon_shiba_head", "shiba_head", "dog_head_shiba" };

    static WindowIcon()
    {
        // An assembly can have just one resolver, and a second registration throws; the one
        // already set then stays in force.
        try { NativeLibrary.SetDllImportResolver(typeof(WindowIcon).Assembly, Resolve); }
        catch (InvalidOperationException) { /* a resolver is set already */ }
    }

    [DllImport(Sdl)] static extern IntPtr SDL_CreateRGBSurfaceFrom(IntPtr pixels, int w, int h, int depth, int pitch, uint r, uint g, uint b, uint a);
    [DllImport(Sdl)] static extern void SDL_SetWindowIcon(IntPtr window, IntPtr surface);
    [DllImport(Sdl)] static extern void SDL_FreeSurface(IntPtr surface);

    public static void Apply(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero) return;
        try
        {
            // The surface points at this bitmap's memory, so the bitmap has to outlive
            // SDL_FreeSurface; the using keeps it until the try block ends.
            using var bitmap = Draw(64);
            // SDL copies the pixels, so the bitmap may go right after.
            var surface = SDL_CreateRGBSurfaceFrom(bitmap.GetPixels(), bitmap.Width, bitmap.Height, 32, bitmap.RowBytes,
                0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero) return;
            SDL_SetWindowIcon(sdlWindow, surface);
            SDL_FreeSurface(surface);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Debug.LogWarning($"Window icon not set: {e.Message}");
        }
    }

    internal static SKBitmap Draw(int size)
    {
        // The byte order has to agree with the masks in Apply: on a little-endian machine red, the
        // first byte, is the low one, 0x000000FF. The caller owns the bitmap and disposes it.
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The first key the catalogue knows wins, so the order of HeadKeys is the order of
        // preference.
        var head = HeadKeys.FirstOrDefault(ArtCatalog.Has);
        if (head != null)
        {
            using var art = ArtCatalog.Render(head);
            canvas.DrawBitmap(art, new SKRect(0, 0, size, size), new SKPaint { IsAntialias = true });
            return bitmap;
        }
        DrawPaw(canvas, size);
        return bitmap;
    }

    /// <summary>
    /// Coordinates are fractions of the size, so the paw scales with it: at 64 the background runs
    /// from 2.56 to 61.44.
    /// </summary>
    static void DrawPaw(SKCanvas c, float s)
    {
        using var bg = ArtKit.Fill(Palette.Tangerine);
        c.DrawRoundRect(new SKRect(s * 0.04f, s * 0.04f, s * 0.96f, s * 0.96f), s * 0.22f, s * 0.22f, bg);
        using var pad = ArtKit.Fill(Palette.Cream);
        c.DrawOval(new SKRect(s * 0.28f, s * 0.46f, s * 0.72f, s * 0.84f), pad);
        // Each pair is the centre of one toe.
        foreach (var (x, y) in new[] { (0.24f, 0.36f), (0.41f, 0.24f), (0.59f, 0.24f), (0.76f, 0.36f) })
            c.DrawOval(new SKRect((x - 0.085f) * s, (y - 0.10f) * s, (x + 0.085f) * s, (y + 0.10f) * s), pad);
    }

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // The resolver is asked about the assembly's other imports too; zero hands those back to
        // the default lookup.
        if (name != Sdl) return IntPtr.Zero;
        foreach (var candidate in new[]
                 {
                     "libSDL2-2.0.so.0",
                     Path.Combine(AppContext.BaseDirectory, "libSDL2-2.0.so.0"),
                     Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"),
                     "SDL2.dll", "libSDL2.dylib",
                 })
            if (NativeLibrary.TryLoad(candidate, out var handle)) return handle;
        // With no candidate loaded the runtime tries its own search, and if that fails as well the
        // import throws DllNotFoundException, which Apply catches.
        return IntPtr.Zero;
    }
}
