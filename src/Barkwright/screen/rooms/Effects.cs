namespace Barkwright;

/// <summary>The room's small one-shot effects, played by switching their object off and on.</summary>
public static class Effects
{
    /// <summary>The smoke puff that shows a treasure appearing (hidden until used).</summary>
    public static GameObject Poof(Transform parent) => Frames("Poof", parent, "fx/poof/", 6, 0.07f, 1.6f, -5f);

    /// <summary>The paw print left where the finger lands on the room.</summary>
    public static GameObject Paw(Transform parent) => Frames("Paw", parent, "dig/pawprint", 1, 0.5f, 1f, -20f);

    /// <summary>
    /// An object that plays <paramref name="count"/> frames once each time it is shown, then fades. One frame
    /// means the key itself.
    /// </summary>
    static GameObject Frames(string name, Transform parent, string key, int count, float step, float scale, float z)
    {
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(0, 0, z);
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        var frames = count == 1 ? new[] { Barkwright.Art.ArtSprites.Get(key) } : Enumerable.Range(0, count).Select(i => Barkwright.Art.ArtSprites.Get(key + i)).ToArray();
        r.sprite = frames[0];
        var length = step * count + 0.3f;
        var clip = new AnimationClip(name, length)
            .Sprite("", frames.Select((s, i) => (i * step, s)).ToArray())
            .Alpha("", (0f, 1f), (step * count, 1f), (length, 0f))
            .Event(length, g => g.SetActive(false));
        var c = new AnimatorController(name);
        c.AddState(name, clip);
        go.AddComponent<Animator>().runtimeAnimatorController = c;
        go.SetActive(false);
        return go;
    }
}
