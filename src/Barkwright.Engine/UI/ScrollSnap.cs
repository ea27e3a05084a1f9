namespace Barkwright.Engine;

/// <summary>
/// A paged horizontal list. The pages are the active children of <see cref="content"/>, each as wide as this
/// viewport, laid side by side. Dragging moves the content with the pointer; on release it eases to the
/// nearest page (so a drag past half a page turns it). A press that moves less than the drag threshold
/// stays a tap and reaches the buttons on the page.
/// </summary>
public class ScrollSnap : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public sealed class PageChangeEvent : UnityEvent<int> { }

    public RectTransform content { get; set; }
    /// <summary>Seconds of the ease to a page.</summary>
    public float transitionDuration { get; set; } = 0.25f;
    /// <summary>When set, pages are sized to the viewport and placed side by side automatically.</summary>
    public bool distributePages { get; set; } = true;
    public int startingScreen { get; set; }
    public PageChangeEvent onPageChange { get; set; } = new();

    int _page = -1;
    bool _dragging, _easing;
    float _dragStartX, _easeFrom, _easeTo, _easeT;
    int _laidOutCount = -1;
    float _laidOutWidth = -1;

    public RectTransform rectTransform => transform as RectTransform;

    /// <summary>The page the list shows or is easing to.</summary>
    public int CurrentPage => Math.Max(0, _page);

    public int pageCount
    {
        get
        {
            if (content == null) return 0;
            var n = 0;
            foreach (var c in content.children) if (c.gameObject.activeSelf) n++;
            return n;
        }
    }

    public float pageWidth => rectTransform?.rect.width ?? 0f;

    internal override void OnAttached()
    {
        base.OnAttached();
        if (_gameObject.transform is not RectTransform) _gameObject.AddComponent<RectTransform>();
        ComponentList<ScrollSnap>.Current.Add(this);
        EventSystem.EnsureRunning();
    }

    internal override void OnDetached()
    {
        base.OnDetached();
        ComponentList<ScrollSnap>.Current.Remove(this);
    }

    public void NextScreen() => GoToScreen(CurrentPage + 1);
    public void PreviousScreen() => GoToScreen(CurrentPage - 1);

    /// <summary>Eases to a page (clamped to the pages there are).</summary>
    public void GoToScreen(int page)
    {
        if (content == null) return;
        EnsureLayout();
        var n = pageCount;
        if (n == 0) return;
        page = Mathf.Clamp(page, 0, n - 1);
        StartEase(page);
    }

    /// <summary>Jumps to a page at once, without easing.</summary>
    public void SetPageImmediately(int page)
    {
        if (content == null) return;
        EnsureLayout();
        var n = pageCount;
        if (n == 0) return;
        page = Mathf.Clamp(page, 0, n - 1);
        _easing = false;
        SetX(-page * pageWidth);
        ChangePage(page);
    }

    void StartEase(int page)
    {
        _easeFrom = content.anchoredPosition.x;
        _easeTo = -page * pageWidth;
        _easeT = 0;
        _easing = transitionDuration > 0 && _easeFrom != _easeTo;
        if (!_easing) SetX(_easeTo);
        ChangePage(page);
    }

    void ChangePage(int page)
    {
        if (page == _page) return;
        _page = page;
        onPageChange.Invoke(page);
    }

    void SetX(float x)
    {
        var p = content.anchoredPosition;
        content.anchoredPosition = new Vector2(x, p.y);
    }

    void EnsureLayout()
    {
        if (content == null) return;
        var n = pageCount; var w = pageWidth;
        if (n == _laidOutCount && w == _laidOutWidth) return;
        var first = _laidOutCount < 0;
        _laidOutCount = n; _laidOutWidth = w;
        if (distributePages)
        {
            content.anchorMin = new Vector2(0, 0);
            content.anchorMax = new Vector2(0, 1);
            content.pivot = new Vector2(0, 0.5f);
            content.sizeDelta = new Vector2(n * w, 0);
            var i = 0;
            foreach (var c in content.children)
            {
                if (!c.gameObject.activeSelf || c is not RectTransform page) continue;
                page.anchorMin = new Vector2(0, 0);
                page.anchorMax = new Vector2(0, 1);
                page.pivot = new Vector2(0.5f, 0.5f);
                page.sizeDelta = new Vector2(w, 0);
                page.anchoredPosition = new Vector2(w * (i + 0.5f), 0);
                i++;
            }
        }
        if (first) SetPageImmediately(startingScreen);
        else if (!_dragging && !_easing && n > 0) SetX(-Mathf.Clamp(CurrentPage, 0, n - 1) * w);
    }

    float CanvasScale => content?.parent?.lossyScale.x is float s && s != 0 ? s : 1f;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null) return;
        EnsureLayout();
        _dragging = true;
        _easing = false;
        _dragStartX = content.anchoredPosition.x;
        // The threshold already ate some of the movement; start from the press so the page stays under the finger.
        SetX(_dragStartX + (eventData.position.x - eventData.pressPosition.x) / CanvasScale);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content == null) return;
        SetX(_dragStartX + (eventData.position.x - eventData.pressPosition.x) / CanvasScale);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragging || content == null) return;
        _dragging = false;
        var n = pageCount; var w = pageWidth;
        if (n == 0 || w <= 0) return;
        var nearest = Mathf.Clamp(Mathf.RoundToInt(-content.anchoredPosition.x / w), 0, n - 1);
        StartEase(nearest);
    }

    void Tick()
    {
        if (content == null || !isActiveAndEnabled) return;
        EnsureLayout();
        if (!_easing) return;
        _easeT += Time.unscaledDeltaTime / transitionDuration;
        if (_easeT >= 1f) { _easing = false; SetX(_easeTo); return; }
        var k = 1f - MathF.Pow(1f - _easeT, 3f);
        SetX(Mathf.LerpUnclamped(_easeFrom, _easeTo, k));
    }

    /// <summary>True while the list is moving (dragged or easing).</summary>
    public bool isMoving => _dragging || _easing;

    internal static void TickAll()
    {
        foreach (var s in ComponentList<ScrollSnap>.Current.Items.ToArray())
            if (!s._destroyed) s.Tick();
    }
}
