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
        public int Barks;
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

    /// <summary>A ball in the room that counts the taps that land on it.</summary>
    public sealed class Ball : MonoBehaviour
    {
        public int Taps;
        public override void OnMouseUpAsButton() => Taps++;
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

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>().orthographicSize = 5f;
        cam.transform.position = new Vector3(0, 0, -10);

        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(-2f, -3f, 0);
        ball.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        ball.AddComponent<Ball>();

        var canvas = new GameObject("Canvas", typeof(Canvas));
        var button = new GameObject("BarkButton", canvas.transform, rectTransform: true);
        var rt = (RectTransform)button.transform;
        rt.anchoredPosition = new Vector2(0, 600);
        rt.sizeDelta = new Vector2(300, 120);
        button.AddComponent<Image>();
        var ticker = root.GetComponent<Ticker>();
        button.AddComponent<Button>().onClick.AddListener(() => ticker.Barks++);
    }
}
