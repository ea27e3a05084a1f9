using System.Diagnostics;
using Barkwright.Art;

namespace Barkwright.Bench;

/// <summary>
/// Drawing cost and bitmap memory of the item icons, the interface skin and the effects: each piece is drawn once
/// cold and then a few times warm; the slowest pieces are listed so a heavy drawing is easy to find.
/// </summary>
static class ArtFamilyBench
{
    public static void Run(int warmRuns = 3)
    {
        Debug.ConsoleEnabled = false;
        foreach (var prefix in new[] { "item/", "ui/", "fx/" })
        {
            var pieces = ArtCatalog.All.Where(p => p.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            var warm = new List<(string Key, double Ms)>();
            double coldTotal = 0;
            long bytes = 0;
            foreach (var p in pieces)
            {
                var sw = Stopwatch.StartNew();
                using (var bmp = ArtCatalog.RenderPiece(p)) bytes += (long)bmp.RowBytes * bmp.Height;
                coldTotal += sw.Elapsed.TotalMilliseconds;
                sw.Restart();
                for (var i = 0; i < warmRuns; i++) ArtCatalog.RenderPiece(p).Dispose();
                warm.Add((p.Key, sw.Elapsed.TotalMilliseconds / warmRuns));
            }
            if (pieces.Count == 0) continue;
            var slowest = warm.OrderByDescending(w => w.Ms).Take(3).Select(w => $"{w.Key} {w.Ms:0.0} ms");
            Console.WriteLine($"{prefix,-6} {pieces.Count,4} pieces  cold {coldTotal:0} ms  warm mean {warm.Average(w => w.Ms):0.00} ms  " +
                              $"max {warm.Max(w => w.Ms):0.0} ms  bitmaps {bytes / (1024.0 * 1024.0):0.0} MB");
            Console.WriteLine("       slowest: " + string.Join(", ", slowest));
        }
    }
}
