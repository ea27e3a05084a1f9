/*
 * Draws the catalogue pictures whose keys start with one of the listed prefixes, then works out
 * how much bitmap memory each room needs. The drawing loop gives the time and the grand total; the
 * room figures come from catalogue sizes alone, without drawing again.
 */
using System.Diagnostics;
using Barkwright.Art;

namespace Barkwright.Bench;

/// <summary>Draw time and bitmap memory of the rooms, machines, chests and dig ground pictures.</summary>
static class RoomArtBench
{
    static readonly string[] Families =
        { "room/", "machine/", "prop/", "capsule/", "gashapon/", "trophycase/", "chest/", "coin/", "diamond/", "video/", "dig/", "map/" };

    public static string Run()
    {
        var pieces = ArtCatalog.All.Where(p => Families.Any(f => p.Key.StartsWith(f, StringComparison.Ordinal))).ToList();
        long bytes = 0; double total = 0; var slowest = ("", 0.0);
        foreach (var p in pieces)
        {
            var sw = Stopwatch.StartNew();
            // Disposed at the end of each pass, so the bitmaps do not pile up while the total is
            // added.
            using var bmp = ArtCatalog.RenderPiece(p);
            var ms = sw.Elapsed.TotalMilliseconds;
            total += ms;
            if (ms > slowest.Item2) slowest = (p.Key, ms);
            // Four bytes per pixel; the cast makes the product long before it can overflow an int.
            bytes += (long)p.Width * p.Height * 4;
        }
        var lines = new List<string>
        {
            $"pictures: {pieces.Count}, drawn in {total:0} ms, slowest {slowest.Item1} {slowest.Item2:0.0} ms",
            $"bitmaps if all are rendered: {bytes / 1048576.0:0.0} MB",
        };
        foreach (var room in RoomLayout.All)
        {
            // Has drops keys the catalogue lacks before Get sees them, and Distinct counts a
            // picture placed many times once.
            var keys = room.Pieces.Select(p => p.Key).Concat(room.Anchors.Select(a => a.Key)).Where(ArtCatalog.Has).Distinct();
            var roomBytes = keys.Select(ArtCatalog.Get).Sum(p => (long)p.Width * p.Height * 4);
            lines.Add($"{room.Name}: {room.Pieces.Count} placed pieces, {keys.Count()} distinct pictures, {roomBytes / 1048576.0:0.0} MB");
        }
        return string.Join(Environment.NewLine, lines);
    }
}
