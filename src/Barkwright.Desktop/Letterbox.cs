namespace Barkwright.Desktop;

/// <summary>
/// The game's 9:16 area inside a window of any shape: as large as fits, centred, with bars on the sides or
/// above and below. Maps window pixels to game-area pixels.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int ReferenceWidth = 1080, ReferenceHeight = 1920;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var scale = Math.Min(windowWidth / (double)ReferenceWidth, windowHeight / (double)ReferenceHeight);
        var w = Math.Clamp((int)Math.Round(ReferenceWidth * scale), 1, windowWidth);
        var h = Math.Clamp((int)Math.Round(ReferenceHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>Game-area pixels (origin top-left) of a window point; false on the bars.</summary>
    public bool TryToGame(int windowX, int windowY, out int gameX, out int gameY)
    {
        gameX = windowX - X;
        gameY = windowY - Y;
        return gameX >= 0 && gameY >= 0 && gameX < Width && gameY < Height;
    }
}
