/*
 * Builds a small showcase scene that touches world sprites, sound, fonts and a clickable button
 * without using the game session. Register only hands Build to the scene manager; when Build runs,
 * it makes the camera and world objects first and the canvas after them, all inside one
 * GameObject.Building scope. World pictures with no art fall back to a drawn circle, while the
 * interface images fall back to a flat tint. After the build, the coin's spinner and the button's
 * click counter carry on by themselves.
 */
using Barkwright.Art;
using SkiaSharp;

namespace Barkwright;

/// <summary>
/// A showcase that stands in for the real scenes: a few world pictures, a panel, a button that counts its
/// clicks, and one line of text per script the game ships in.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>One line per script, each in the font group that draws it.</summary>
    public static readonly (string text, string group)[] ScriptLines =
    {
        ("Crème brûlée, ñandú, Ærøskøbing", FontGroups.Main),
        ("Hundeschlittenrennmeisterschaft", FontGroups.Main),
        ("Съешь же ещё этих мягких булок", FontGroups.Cyrillic),
        ("派遣你的柴犬去冒险吧！", FontGroups.ChineseSimplified),
        ("派遣你的柴犬去冒險吧！", FontGroups.ChineseTraditional),
        ("柴犬を冒険に送り出そう。", FontGroups.Japanese),
        ("시바견을 모험에 보내세요", FontGroups.Korean),
        ("ภาษาไทย ที่นี่ น้ำ", FontGroups.Thai),
    };

    /// <summary>
    /// The default index 0 stays clear of the play scenes, which register at 1 to 4.
    /// </summary>
    public static void Register(int buildIndex = 0) => SceneManager.Register(Name, buildIndex, Build);

    public static void Build()
    {
        using (GameObject.Building())
        {
            BuildWorld();
            BuildInterface();
        }
    }

    static void BuildWorld()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        // The size is half the view's height: 2 × 9.6 units × 100 pixels = 1920.
        camera.orthographicSize = 9.6f; // 1920 reference pixels at 100 per unit
        camera.backgroundColor = new Color(0.50f, 0.78f, 0.97f, 1f);
        cam.transform.position = new Vector3(0, 0, -10);
        var chime = cam.AddComponent<AudioSource>();
        chime.clip = Chime();
        chime.playOnAwake = true;

        // The view runs from y -9.6 to 9.6, so these heights keep the pictures in the lower half
        // and leave the upper half to the text panel. The last argument is the sorting order: the
        // coin (3) draws over the couch (2), and both over the machines (1).
        WorldPicture("Teleporter", "machine/teleporter/body", new Vector3(-2.9f, -5.4f, 0), 0.6f, 1);
        WorldPicture("Gashapon", "machine/gashapon/room", new Vector3(2.9f, -5.2f, 0), 0.6f, 1);
        WorldPicture("Couch", "room/barracks/couch", new Vector3(0f, -8.0f, 0), 0.55f, 2);
        var coin = WorldPicture("Coin", "ui/icon/coin", new Vector3(0f, -6.4f, 0), 1.6f, 3);
        coin.AddComponent<DemoSpinner>();
    }

    /// <summary>A short two-tone chime played when the scene opens.</summary>
    internal static AudioClip Chime()
    {
        const int rate = 44100;
        // 44100 * 2 / 5 = 17640 samples, which is 0.4 seconds.
        var samples = new float[rate * 2 / 5];
        for (var i = 0; i < samples.Length; i++)
        {
            // Without the cast this would be integer division, and t would be 0 for every sample
            // because i stays below rate.
            var t = i / (float)rate;
            // The volume climbs from 0 to full in 1/80 second, so the sound starts without a
            // click, and decays at the same time; at 0.4 seconds it is down to about 9 percent.
            var envelope = MathF.Min(1, t * 80) * MathF.Exp(-t * 6);
            // The two sines add up to at most 1.5, so after the 0.4 factor no sample passes 0.6
            // and the sum cannot clip.
            samples[i] = 0.4f * envelope * (MathF.Sin(2 * MathF.PI * 660 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 990 * t));
        }
        return AudioClip.Create("demo chime", samples, 1, rate);
    }

    static GameObject WorldPicture(string name, string key, Vector3 at, float scale, int order)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        // The catalog is asked first, and the ?? also catches a Get that returns null, so a
        // missing picture still leaves something visible in its place.
        r.sprite = (ArtCatalog.Has(key) ? ArtSprites.Get(key) : null) ?? Placeholder(key);
        r.sortingOrder = order;
        return go;
    }

    // A plain drawn shape when the art for a key is not there (yet).
    static Sprite Placeholder(string key)
    {
        using var bmp = new SKBitmap(new SKImageInfo(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            ArtKit.CelCircle(c, 100, 100, 90, Palette.Tangerine);
        }
        return ArtSprites.FromBitmap("placeholder/" + key, bmp);
    }

    static void BuildInterface()
    {
        var canvas = new GameObject("Canvas", typeof(Canvas));
        var root = canvas.transform;

        var panel = Rect("Panel", root, new Vector2(0, 420), new Vector2(1000, 1040));
        var panelImage = panel.gameObject.AddComponent<Image>();
        panelImage.sprite = ArtSprites.Get("ui/panel/popup");
        panelImage.type = Image.Type.Sliced;
        // With no panel art, a nearly opaque cream colour still gives the text a backdrop.
        if (panelImage.sprite == null) panelImage.color = new Color(1f, 0.95f, 0.86f, 0.92f);

        Label("Title", root, "Barkwright", FontGroups.Main, 110, new Vector2(0, 850), new Vector2(1000, 160), 3);
        var y = 700f;
        foreach (var (text, group) in ScriptLines)
        {
            // The parent is the canvas, not the panel, so y is a canvas position. bestFit lets a
            // long line shrink from 60 down to 20 to stay inside its 900-wide box.
            Label("Line " + group, panel.parent, text, group, 60, new Vector2(0, y), new Vector2(900, 90), 1).bestFit = true;
            y -= 105;
        }

        var buttonRect = Rect("Count Button", root, new Vector2(0, -300), new Vector2(520, 200));
        var buttonImage = buttonRect.gameObject.AddComponent<Image>();
        buttonImage.sprite = ArtSprites.Get("ui/button/wide/green/normal");
        buttonImage.type = Image.Type.Sliced;
        if (buttonImage.sprite == null) buttonImage.color = new Color(0.36f, 0.75f, 0.45f, 1f);
        var button = buttonRect.gameObject.AddComponent<Button>();
        var label = Label("Label", buttonRect, "Tap me!", FontGroups.Main, 64, Vector2.zero, new Vector2(480, 160), 1);
        var counter = buttonRect.gameObject.AddComponent<DemoClickCounter>();
        // The counter writes its text into this label, so the label has to be made first.
        counter.label = label;
        button.onClick.AddListener(counter.Count);
    }

    static RectTransform Rect(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return rt;
    }

    static Text Label(string name, Transform parent, string text, string group, int size, Vector2 at, Vector2 box, int material)
    {
        var t = Rect(name, parent, at, box).gameObject.AddComponent<Text>();
        t.text = text;
        t.font = new Font(group, Array.Empty<string>());
        t.fontSize = size;
        t.resizeTextMaxSize = size;
        // Integer division: 64 gives 21. The size range only matters for a label whose bestFit is
        // switched on.
        t.resizeTextMinSize = size / 3;
        t.alignment = TextAnchor.MiddleCenter;
        t.materialIndex = material;
        // Text ignores touches, so a tap on the button's caption reaches the button beneath it.
        t.raycastTarget = false;
        return t;
    }
}
