/*
 * Takes over drawing when the bench option is set and compares three kinds of frame.
 * DrawBenchFrame draws what the current phase asks for and then calls AdvanceBench, which counts
 * frames, stores the mean time and moves to the next phase. The quads recorded at the end of the
 * warm-up are what the raw phase replays, so the warm-up has to come first. After the last phase
 * the table is printed and the game quits.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// --bench: the demo drawn through our renderer, the same quads replayed with plain SpriteBatch calls, and an
/// empty frame, each for a run of frames at the same back-buffer size; plus process start to first frame.
/// </summary>
internal sealed partial class BarkwrightGame
{
    /// <summary>
    /// The order matters: AdvanceBench steps through the phases by incrementing the value, and Done
    /// must stay last to end the run.
    /// </summary>
    enum BenchPhase { Warmup, Ours, Raw, Empty, Done }

    const int BenchWarmup = 60, BenchFrames = 300;
    BenchPhase _phase = BenchPhase.Warmup;
    int _phaseFrame;
    readonly Stopwatch _phaseClock = new();
    readonly Dictionary<BenchPhase, double> _msPerFrame = new();
    List<RawQuad> _rawQuads;
    /// <summary>
    /// Negative means not yet taken; the first bench frame sets it.
    /// </summary>
    double _startToFirstFrame = -1;

    /// <summary>Draws the bench frame for the current phase; false when not benchmarking.</summary>
    bool DrawBenchFrame()
    {
        if (!_options.Bench) return false;
        if (_startToFirstFrame < 0)
            _startToFirstFrame = SinceStart();
        switch (_phase)
        {
            case BenchPhase.Warmup or BenchPhase.Ours:
                // Recording is on for the last warm-up frame alone, so its cost stays out of the
                // measured phases.
                if (_phase == BenchPhase.Warmup && _phaseFrame == BenchWarmup - 1) _renderer.Recording = _rawQuads = new List<RawQuad>();
                _renderer.Draw(Area);
                _renderer.Recording = null;
                break;
            case BenchPhase.Raw:
                _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
                foreach (var q in _rawQuads) _batch.Draw(q.Texture, q.Position, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects, 0);
                _batch.End();
                break;
        }
        AdvanceBench();
        return true;
    }

    void AdvanceBench()
    {
        _phaseFrame++;
        var length = _phase == BenchPhase.Warmup ? BenchWarmup : BenchFrames;
        // The clock starts at the end of the phase's first frame, so 300 frames span 299
        // intervals. This is why the mean divides by length - 1, and why the change of phase is
        // not timed.
        if (_phaseFrame == 1) _phaseClock.Restart();
        if (_phaseFrame < length) return;
        _msPerFrame[_phase] = _phaseClock.Elapsed.TotalMilliseconds / Math.Max(1, length - 1);
        _phase++;
        _phaseFrame = 0;
        if (_phase == BenchPhase.Done)
        {
            PrintBench();
            BeginQuit();
        }
    }

    void PrintBench()
    {
        var ours = _msPerFrame[BenchPhase.Ours];
        var raw = _msPerFrame[BenchPhase.Raw];
        var empty = _msPerFrame[BenchPhase.Empty];
        var pp = GraphicsDevice.PresentationParameters;
        Console.WriteLine($"bench: back buffer {pp.BackBufferWidth}x{pp.BackBufferHeight}, {_rawQuads?.Count ?? 0} quads, {_renderer.Batches} batches, {BenchFrames} frames each");
        Console.WriteLine("| frame                      | ms/frame | vs raw |");
        Console.WriteLine("|----------------------------|---------:|-------:|");
        Console.WriteLine($"| demo through our renderer  | {ours,8:0.000} | {ours / raw,6:0.00} |");
        Console.WriteLine($"| same quads, raw SpriteBatch| {raw,8:0.000} | {1,6:0.00} |");
        Console.WriteLine($"| empty frame (floor)        | {empty,8:0.000} | {empty / raw,6:0.00} |");
        Console.WriteLine($"| process start → first frame| {_startToFirstFrame * 1000,8:0.0} |        |");
        // Subtracting the empty frame leaves the drawing cost: ours 1.5, raw 1.2 and empty 0.5
        // give 1.0 against 0.7, a ratio of 1.43. The lower bound avoids dividing by zero or a
        // negative when raw is no slower than empty.
        Console.WriteLine($"bench: our cost above the floor {(ours - empty):0.000} ms vs raw {(raw - empty):0.000} ms (ratio {(ours - empty) / Math.Max(1e-6, raw - empty):0.00})");
    }
}
