/*
 * Times the headless host frame by frame while tweens and animators keep it busy. Run builds one
 * looping clip and a controller shared by the dogs, starts the endless tweens, lets the host
 * settle, then steps it one frame at a time. The result is a single line of text, which the caller
 * prints.
 */
using System.Diagnostics;

namespace Barkwright.Bench;

/// <summary>
/// Frame cost of the platform layer with a busy room: many looping tweens and animators with tracks and events,
/// stepped through the headless host. Reports the mean and worst frame and the memory allocated per frame.
/// </summary>
internal static class EngineFrameBench
{
    public static string Run(int tweens, int animators, int frames)
    {
        using var host = new HeadlessHost();
        var clip = new AnimationClip("Idle", 0.8f, loop: true)
            .Scale("", (0f, 1f, 1f), (0.4f, 1.05f, 0.95f), (0.8f, 1f, 1f))
            .Position("Head", (0f, 0f, 0f), (0.4f, 0f, 0.1f), (0.8f, 0f, 0f))
            .Event(0.4f, _ => { });
        var controller = new AnimatorController("Dog");
        var idle = controller.AddState("Idle", clip);
        var run = controller.AddState("Run", new AnimationClip("Run", 0.4f, loop: true).RotationZ("Head", (0f, -5f), (0.2f, 5f), (0.4f, -5f)));
        idle.AddTransition(run).IfBool("Running");
        run.AddTransition(idle).IfBool("Running", false);

        using (GameObject.Building())
        {
            for (var i = 0; i < animators; i++)
            {
                var dog = new GameObject("Dog" + i);
                new GameObject("Head", dog.transform);
                dog.AddComponent<Animator>().runtimeAnimatorController = controller;
            }
        }
        // The period depends on the index, so the tweens do not all turn round together: i = 9
        // gives 1 + 2 * 0.1 = 1.2 s, and the range is 1.0 to 1.6 s.
        for (var i = 0; i < tweens; i++)
            new GameObject("T" + i).transform.DOLocalMoveX(5f, 1f + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);

        host.RunFrames(30); // warm up
        var times = new double[frames];
        // Read after the times array exists, so that array is not counted. The counter covers this
        // thread's allocations alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = new Stopwatch();
        for (var f = 0; f < frames; f++)
        {
            sw.Restart();
            host.RunFrames(1);
            times[f] = sw.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Needs at least one frame: Average throws on an empty array.
        return $"engine frame: {tweens} tweens, {animators} animators, {frames} frames: " +
               $"mean {times.Average():0.000} ms, worst {times.Max():0.000} ms, {allocated / frames / 1024.0:0.0} KiB allocated per frame";
    }
}
