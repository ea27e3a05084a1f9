/*
 * Runs one mode and turns its outcome into the exit code: a parse error gives 2, help 0, the media
 * checks and art gallery 0 or 1, and otherwise the game runs and supplies its own.
 */
using Barkwright.Desktop;

var (options, error) = DesktopOptions.Parse(args);
if (error != null)
{
    Console.Error.WriteLine(error);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(DesktopOptions.Usage);
    return 0;
}
if (options.CheckImage != null) return MediaChecks.CheckImage(options.CheckImage, options.MinColors) ? 0 : 1;
if (options.CheckWav != null) return MediaChecks.CheckWav(options.CheckWav) ? 0 : 1;
if (options.ArtGallery != null)
{
    var sheets = Barkwright.Art.ArtGallery.Render(options.ArtGallery);
    foreach (var sheet in sheets) Console.WriteLine(sheet);
    return sheets.Count > 0 ? 0 : 1;
}

using var game = new BarkwrightGame(options);
game.Run();
return game.ExitCode;
