using System.Collections;

namespace Barkwright.Tests.Engine;

/// <summary>A tiny scene that exercises the platform layer end to end: a routine ticking once a second,
/// a looping tween, an animator with an event, and a stored counter.</summary>
internal static class DemoScene
{
    public const string Name = "Demo";

    public sealed class Ticker : MonoBehaviour
    {
        public int Seconds;
        public int Bounces;
        public override void Start() => StartCoroutine(Count());

        IEnumerator Count()
        {
            while (true)
            {
                yield return new WaitForSeconds(1f);
                Seconds++;
            }
        }

        // Called by the bounce clip's event by name.
        void Bounced() => Bounces++;

        public override void OnApplicationPause(bool pause)
        {
            if (pause) StoredSettings.SetInt("demo.seconds", Seconds);
        }
    }

    public static void Register() => SceneManager.Register(Name, 0, Build);

    static void Build()
    {
        var root = new GameObject("DemoRoot");
        root.AddComponent<Ticker>();
        var dog = new GameObject("Dog", root.transform);
        dog.transform.DOLocalMoveX(3f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var bounce = new AnimationClip("Bounce", 0.5f, loop: true)
            .Scale("", (0f, 1f, 1f), (0.25f, 1.2f, 0.8f), (0.5f, 1f, 1f))
            .Event(0.5f, "Bounced");
        var controller = new AnimatorController("Demo");
        controller.AddState("Bounce", bounce);
        root.AddComponent<Animator>().runtimeAnimatorController = controller;
    }
}
