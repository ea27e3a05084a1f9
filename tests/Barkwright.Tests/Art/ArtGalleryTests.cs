/*
 * Renders the whole art gallery to a folder and checks the files against the sheets named in the
 * catalogue, then checks that an empty folder name yields an error and no files. Captured log
 * errors are part of both results.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Art;

public class ArtGalleryTests
{
    [Fact]
    public void Gallery_writes_one_or_more_png_pages_per_sheet()
    {
        // A folder named by this variable is kept after the run, so the pages can be looked at;
        // otherwise a uniquely named temporary one is used and deleted in the finally block.
        var dir = Environment.GetEnvironmentVariable("BARKWRIGHT_GALLERY_DIR");
        var temp = string.IsNullOrEmpty(dir);
        if (temp) dir = Path.Combine(Path.GetTempPath(), "bw-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var log = Debug.Capture();
            var files = ArtGallery.Render(dir);

            var sheets = ArtCatalog.All.Select(p => p.Sheet).Distinct().ToList();
            Assert.NotEmpty(files);
            Assert.All(files, f => Assert.True(new FileInfo(f).Length > 1000, f));
            foreach (var sheet in sheets)
            {
                // Rebuilds the file name stem expected for a sheet: "Dog 1/Front" becomes
                // "Dog_1_Front".
                var stem = new string(sheet.Select(ch => char.IsLetterOrDigit(ch) || ch is '-' or '_' ? ch : '_').ToArray());
                Assert.Contains(files, f => Path.GetFileName(f).StartsWith(stem + "_", StringComparison.Ordinal));
            }
            Assert.Equal(files.Count, files.Distinct().Count());
            Assert.Empty(log.Errors);
        }
        finally
        {
            if (temp && Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Gallery_without_a_folder_logs_and_writes_nothing()
    {
        using var log = Debug.Capture();
        Assert.Empty(ArtGallery.Render(""));
        Assert.Contains(log.Errors, e => e.Contains("no output folder"));
    }
}
