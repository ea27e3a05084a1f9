/*
 * Turns the art catalogue into paged PNG contact sheets. Render checks the folder, groups the
 * pieces by sheet, sorts them and cuts them into pages. WritePage sizes one bitmap for its slice,
 * lets DrawCell place the pictures and labels, then encodes the result. Failures to create the
 * folder or write a page are logged instead of thrown, so the returned list names just the pages
 * that reached the disk.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// Renders every catalogue picture into labelled contact sheets, one set of pages per <see cref="ArtPiece.Sheet"/>,
/// so the whole art set can be reviewed at a glance. Pieces are drawn fresh and freed again, so the gallery does
/// not fill the catalogue's cache.
/// </summary>
public static class ArtGallery
{
    const int Cell = 220;          // picture area of one cell
    const int LabelHeight = 44;
    const int Gap = 12;
    /// <summary>
    /// Eight columns by six rows give 48 pieces on a full page; the page count and the bitmap size
    /// both follow from these two numbers.
    /// </summary>
    const int Columns = 8;
    const int RowsPerPage = 6;
    const int TitleHeight = 70;

    /// <summary>Writes the sheets as PNG files into <paramref name="dir"/> and returns their paths.</summary>
    public static IReadOnlyList<string> Render(string dir)
    {
        var written = new List<string>();
        if (string.IsNullOrWhiteSpace(dir))
        {
            Debug.LogError("Art gallery: no output folder given.");
            return written;
        }
        try { Directory.CreateDirectory(dir); }
        catch (Exception e)
        {
            Debug.LogError($"Art gallery: cannot create '{dir}': {e.Message}");
            return written;
        }

        // Pieces with a null or empty sheet join the "misc" group, which is also ArtPiece's
        // default. Ordinal ordering keeps the sheet order the same under any culture.
        var sheets = ArtCatalog.All
            .GroupBy(p => string.IsNullOrEmpty(p.Sheet) ? "misc" : p.Sheet)
            .OrderBy(g => g.Key, StringComparer.Ordinal);
        foreach (var sheet in sheets)
        {
            var pieces = sheet.OrderBy(p => p.Key, KeyOrder.Instance).ToList();
            var perPage = Columns * RowsPerPage;
            // Rounds up: 48 pieces give (48 + 47) / 48 = 1 page, 49 give 2.
            var pages = (pieces.Count + perPage - 1) / perPage;
            for (var page = 0; page < pages; page++)
            {
                var slice = pieces.Skip(page * perPage).Take(perPage).ToList();
                var title = pages > 1 ? $"{sheet.Key}  ({page + 1}/{pages})" : sheet.Key;
                var path = Path.Combine(dir, $"{SafeName(sheet.Key)}_{page + 1:00}.png");
                // A page that fails is left out of the list, and the loop carries on with the next
                // one.
                if (WritePage(path, title, slice)) written.Add(path);
            }
        }
        return written;
    }

    static bool WritePage(string path, string title, List<ArtPiece> pieces)
    {
        // Rounds up like the page count. A full page is 12 + 8 * 232 = 1868 wide and 70 + 6 * 276
        // + 12 = 1738 high.
        var rows = (pieces.Count + Columns - 1) / Columns;
        var cols = Math.Min(Columns, pieces.Count);
        var width = Gap + cols * (Cell + Gap);
        var height = TitleHeight + rows * (Cell + LabelHeight + Gap) + Gap;
        // One or two columns would be only 244 or 476 wide, so this minimum leaves room for the
        // title.
        width = Math.Max(width, 640);

        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed at the end of this block, so drawing is finished before the
        // bitmap is turned into an image.
        using (var c = new SKCanvas(sheet))
        {
            c.Clear(new SKColor(0x3A, 0x34, 0x40));
            using (var font = GalleryFont(34))
            using (var p = ArtKit.Fill(SKColors.White))
                c.DrawText(title, Gap, 48, SKTextAlign.Left, font, p);

            for (var i = 0; i < pieces.Count; i++)
            {
                // Column is i % 8 and row is i / 8: piece 10 lands in column 2, row 1, at x = 476,
                // y = 346.
                var x = Gap + i % Columns * (Cell + Gap);
                var y = TitleHeight + i / Columns * (Cell + LabelHeight + Gap);
                DrawCell(c, pieces[i], x, y);
            }
        }

        try
        {
            using var image = SKImage.FromBitmap(sheet);
            using var data = image.Encode(SKEncodedImageFormat.Png, 90);
            using var file = File.Create(path);
            data.SaveTo(file);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"Art gallery: cannot write '{path}': {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Here (x, y) is the cell's top-left corner. The label baselines, 19 and 36 below the picture
    /// area, must stay within LabelHeight. The key's font shrinks from 15 in steps of 1 until it
    /// fits or reaches 9, so a very long key can still overhang.
    /// </summary>
    static void DrawCell(SKCanvas c, ArtPiece piece, int x, int y)
    {
        var area = SKRect.Create(x, y, Cell, Cell);
        Checkerboard(c, area);

        using (var bmp = ArtCatalog.RenderPiece(piece))
        {
            // Capped at 1, so small pictures are not enlarged; the 8 leaves 4 pixels on each side.
            // A 400×800 piece gets 212 / 800 = 0.265 and is drawn 106×212.
            var scale = Math.Min(1f, Math.Min((Cell - 8f) / bmp.Width, (Cell - 8f) / bmp.Height));
            var w = bmp.Width * scale;
            var h = bmp.Height * scale;
            var dest = SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
            using var image = SKImage.FromBitmap(bmp);
            c.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        // Key on the first line (shrunk to fit), size on the second.
        using var font = GalleryFont(15);
        while (font.Size > 9 && font.MeasureText(piece.Key) > Cell) font.Size -= 1;
        using (var p = ArtKit.Fill(new SKColor(0xEE, 0xEA, 0xF2)))
            c.DrawText(piece.Key, x + Cell / 2f, y + Cell + 19, SKTextAlign.Center, font, p);
        using var small = GalleryFont(12);
        using (var p = ArtKit.Fill(new SKColor(0xA8, 0xA0, 0xB4)))
            c.DrawText($"{piece.Width}×{piece.Height}", x + Cell / 2f, y + Cell + 36, SKTextAlign.Center, small, p);
    }

    /// <summary>
    /// Shows which parts of a picture are transparent. Fourteen 16-pixel squares make 224, so the
    /// clip trims the last 4 pixels off the 220 area.
    /// </summary>
    static void Checkerboard(SKCanvas c, SKRect r)
    {
        const int square = 16;
        using var light = ArtKit.Fill(new SKColor(0xD8, 0xD8, 0xD8));
        using var dark = ArtKit.Fill(new SKColor(0xB4, 0xB4, 0xB4));
        c.Save();
        c.ClipRect(r);
        for (var yy = 0; yy < r.Height; yy += square)
            for (var xx = 0; xx < r.Width; xx += square)
                c.DrawRect(r.Left + xx, r.Top + yy, square, square, (xx / square + yy / square) % 2 == 0 ? light : dark);
        c.Restore();
    }

    static SKFont GalleryFont(float size) => new(ArtText.Bold, size) { Edging = SKFontEdging.Antialias };

    /// <summary>
    /// Replaces anything but letters, digits, '-' and '_', so "ui/icons 2" becomes "ui_icons_2" and
    /// cannot add a folder level to the path.
    /// </summary>
    static string SafeName(string sheet)
    {
        var chars = sheet.Select(ch => char.IsLetterOrDigit(ch) || ch == '-' || ch == '_' ? ch : '_').ToArray();
        return new string(chars);
    }

    /// <summary>Orders keys so that trailing numbers sort by value ("…_2" before "…_10").</summary>
    sealed class KeyOrder : IComparer<string>
    {
        public static readonly KeyOrder Instance = new();

        public int Compare(string a, string b)
        {
            int i = 0, j = 0;
            while (i < a.Length && j < b.Length)
            {
                if (char.IsDigit(a[i]) && char.IsDigit(b[j]))
                {
                    var si = i; while (i < a.Length && char.IsDigit(a[i])) i++;
                    var sj = j; while (j < b.Length && char.IsDigit(b[j])) j++;
                    // At most 18 digits are parsed, which a long can hold without overflow. "_2"
                    // against "_10" compares 2 with 10; equal values, such as "02" and "2", move
                    // on to the text after them.
                    var na = long.Parse(a.AsSpan(si, Math.Min(i - si, 18)));
                    var nb = long.Parse(b.AsSpan(sj, Math.Min(j - sj, 18)));
                    if (na != nb) return na.CompareTo(nb);
                    continue;
                }
                if (a[i] != b[j]) return a[i].CompareTo(b[j]);
                i++; j++;
            }
            // One key has run out here, so the one with less left sorts first: "dog" before
            // "dog_1".
            return (a.Length - i).CompareTo(b.Length - j);
        }
    }
}
