/*
 * Yields a round and a wide button for every pairing of four colours and three states, 24 pieces,
 * painted by UiKit.Button.
 */
using SkiaSharp;

namespace Barkwright.Art;

public sealed partial class UiSkin
{
    static readonly string[] ButtonColours = { "green", "blue", "orange", "pink" };

    static IEnumerable<ArtPiece> ButtonPieces()
    {
        foreach (var colour in ButtonColours)
        foreach (var state in new[] { UiKit.ButtonState.Normal, UiKit.ButtonState.Pressed, UiKit.ButtonState.Disabled })
        {
            var col = UiKit.ByName(colour);
            var st = state;
            var name = state.ToString().ToLowerInvariant();
            yield return Piece($"button/round/{colour}/{name}", 176, 184, c => UiKit.Button(c, SKRect.Create(0, 0, 176, 184), 88, col, st));
            // The side borders of 80 exceed the corner radius of 64, so stretching affects only
            // the straight middle, 260 by 26.
            yield return Piece($"button/wide/{colour}/{name}", 420, 176, c => UiKit.Button(c, SKRect.Create(0, 0, 420, 176), 64, col, st), new SliceBorder(80, 70, 80, 80));
        }
    }
}
