/*
 * Builds a synthetic screen in a fresh runtime and measures what one frame of it costs. Run lays
 * out a grid of world sprites and a canvas of deeply nested panels, then moves a simulated pointer
 * while it ticks the runtime and rebuilds the same RenderFrame. Time and allocation cover both
 * steps together, so the result does not separate them.
 */
using System.Diagnostics;
using Barkwright.Engine;

namespace Barkwright.Bench;

/// <summary>
/// Cost of the interface per frame: pointer dispatch (a hit test), the frame step, and building the draw
/// list, over a screen of nested panels with buttons and labels, plus a field of world sprites.
///   dotnet run -c Release --project bench/Barkwright.Bench -- ui [panels] [frames]
/// </summary>
public static class UiFrameBench
{
    public static string Run(int panels, int frames)
    {
        var rt = GameRuntime.CreateFresh();
        Screen.SetResolution(540, 960, false);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        var pic = Sprite.Create("p", 64, 64, () => new byte[64 * 64 * 4]);
        for (var i = 0; i < 300; i++)
        {
            var go = new GameObject("s" + i);
            // Gives 20 columns by 15 rows over seven depths: i = 47 lands at x = -3, y = -5, z =
            // 5.
            go.transform.position = new Vector3(i % 20 - 10, i / 20 - 7, i % 7);
            go.AddComponent<SpriteRenderer>().sprite = pic;
            if (i % 3 == 0) go.AddComponent<BoxCollider2D>();
        }

        var canvas = new GameObject("Canvas", typeof(Canvas));
        for (var p = 0; p < panels; p++)
        {
            Transform parent = canvas.transform;
            for (var depth = 0; depth < 6; depth++)
            {
                var node = new GameObject($"n{p}_{depth}", parent, rectTransform: true);
                var r = (RectTransform)node.transform;
                // With the anchors on the parent's corners, sizeDelta is relative to the parent,
                // so a level is 10 units smaller than the one around it.
                r.anchorMin = Vector2.zero; r.anchorMax = Vector2.one;
                r.sizeDelta = new Vector2(-10, -10);
                if (depth == 0) node.AddComponent<CanvasGroup>();
                if (depth == 2) node.AddComponent<Image>();
                parent = node.transform;
            }
            // Here parent is the innermost of the six nodes, so the button sits below the full
            // chain.
            var btn = new GameObject("b" + p, parent, rectTransform: true);
            ((RectTransform)btn.transform).anchoredPosition = new Vector2(p * 7 % 900 - 450, p * 13 % 1700 - 850);
            btn.AddComponent<Image>();
            btn.AddComponent<Button>();
            var label = new GameObject("t" + p, btn.transform, rectTransform: true);
            label.AddComponent<Text>().text = "Label " + p;
        }

        var input = InputState.Current;
        var frame = new RenderFrame();
        // One simulated second before the clock starts keeps first-use costs out of the figures.
        for (var i = 0; i < 60; i++) { rt.Tick(1 / 60.0); RenderWorld.BuildFrame(frame); }

        var alloc0 = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            // The pointer sweeps the 540 by 960 screen, wrapping at its edges, so the hit test
            // meets different targets.
            input.SetPointerPosition(new Vector2(i * 3 % 540, i * 7 % 960));
            // Down for 3 frames in 20 (i = 0, 1, 2, then up until 20), so presses and releases are
            // part of the cost.
            input.SetButton(0, i % 20 < 3);
            rt.Tick(1 / 60.0);
            RenderWorld.BuildFrame(frame);
        }
        sw.Stop();
        var alloc = GC.GetAllocatedBytesForCurrentThread() - alloc0;
        // The item and sprite counts describe the last frame built. Zero frames would fail on the
        // integer division.
        return $"ui: {panels} panels ({frame.ui.Count} drawn items, {frame.world.Count} sprites): " +
               $"{sw.Elapsed.TotalMilliseconds / frames:0.000} ms/frame, {alloc / frames / 1024.0:0.0} KiB allocated/frame";
    }
}
