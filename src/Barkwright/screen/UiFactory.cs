using Barkwright.Art;

namespace Barkwright;

/// <summary>Small helpers that every interface builder uses to lay out rectangles, pictures, labels and buttons.</summary>
public static class UiFactory
{
    /// <summary>A rectangle centred on <paramref name="at"/> (reference pixels from the parent's centre).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name, parent, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>A rectangle stretched over the whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rt = Rect(name, parent, Vector2.zero, Vector2.zero);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = Vector2.zero;
        rt.offsetMax = Vector2.zero;
        return rt;
    }

    /// <summary>A rectangle anchored at a point of the parent (0..1 on each axis), offset by <paramref name="at"/>.</summary>
    public static RectTransform Anchored(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var rt = Rect(name, parent, at, size);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.anchoredPosition = at;
        return rt;
    }

    /// <summary>A picture from the art catalogue; 9-slice pieces are drawn sliced.</summary>
    public static Image Picture(string name, Transform parent, string artKey, Vector2 at, Vector2 size, bool raycast = false)
    {
        var img = Rect(name, parent, at, size).gameObject.AddComponent<Image>();
        SetPicture(img, artKey);
        img.raycastTarget = raycast;
        return img;
    }

    public static void SetPicture(Image img, string artKey)
    {
        img.sprite = ArtSprites.Get(artKey);
        img.type = UiSkin.TryGetSlice(artKey, out _) ? Image.Type.Sliced : Image.Type.Simple;
    }

    /// <summary>A full-screen colour (fades, dimmers).</summary>
    public static Image Cover(string name, Transform parent, Color color, bool raycast = true)
    {
        var img = Fill(name, parent).gameObject.AddComponent<Image>();
        img.color = color;
        img.raycastTarget = raycast;
        return img;
    }

    /// <summary>A label in the current language's font; with a key it follows language changes by itself.</summary>
    public static Text Label(string name, Transform parent, string textKey, int size, Vector2 at, Vector2 box,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null)
    {
        var rt = Rect(name, parent, at, box);
        var t = rt.gameObject.AddComponent<Text>();
        t.font = LanguageWizard.CurrentFont;
        t.fontSize = size;
        t.resizeTextMaxSize = size;
        t.resizeTextMinSize = Math.Max(10, size / 3);
        t.bestFit = true;
        t.alignment = align;
        t.color = color ?? Color.white;
        t.raycastTarget = false;
        if (!string.IsNullOrEmpty(textKey))
        {
            rt.gameObject.AddComponent<LocalizationHelper>().localizationID = textKey;
            t.text = LanguageWizard.GetGameText(textKey); // the helper may have woken before it had its key
        }
        return t;
    }

    /// <summary>A plain label (numbers, names) in the current font; it is re-fonted on language changes.</summary>
    public static Text Value(string name, Transform parent, string text, int size, Vector2 at, Vector2 box,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Label(name, parent, null, size, at, box, align, color);
        var h = t.gameObject.AddComponent<LocalizationHelper>();
        h.mustUpdateText = false;
        // Added under a shown panel the helper wakes at once and writes its (empty) key's text: set ours after.
        t.text = text;
        return t;
    }

    /// <summary>A button drawn with an art piece, calling <paramref name="onClick"/>.</summary>
    public static Button Button(string name, Transform parent, string artKey, Vector2 at, Vector2 size, Action onClick)
    {
        var img = Picture(name, parent, artKey, at, size, raycast: true);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        Pressable(b, artKey);
        if (onClick != null) b.onClick.AddListener(() => onClick());
        return b;
    }

    /// <summary>
    /// Gives a button its pressed look: skin buttons drawn in three states swap to their pressed and disabled
    /// pictures, and every button sinks a little under the finger.
    /// </summary>
    public static void Pressable(Button b, string artKey)
    {
        if (artKey != null && artKey.EndsWith("/normal", StringComparison.Ordinal))
        {
            var stem = artKey[..^"normal".Length];
            if (ArtCatalog.Has(stem + "pressed"))
            {
                b.transition = Selectable.Transition.SpriteSwap;
                b.spriteState = new SpriteState
                {
                    pressedSprite = ArtSprites.Get(stem + "pressed"),
                    disabledSprite = ArtCatalog.Has(stem + "disabled") ? ArtSprites.Get(stem + "disabled") : null,
                };
            }
        }
        if (b.GetComponent<PressFeedback>() == null) b.gameObject.AddComponent<PressFeedback>();
    }

    /// <summary>A wide button with a label by text key.</summary>
    public static Button TextButton(string name, Transform parent, string color, string textKey, Vector2 at, Vector2 size,
        Action onClick, int fontSize = 56)
    {
        var b = Button(name, parent, $"ui/button/wide/{color}/normal", at, size, onClick);
        Label("Label", b.transform, textKey, fontSize, new Vector2(0, 6), size - new Vector2(60, 40));
        return b;
    }
}
