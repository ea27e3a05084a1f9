namespace Barkwright;

/// <summary>One off-screen dog marker: it follows its dog's height on screen, never below its lower limit.</summary>
public class PopVuvav : MonoBehaviour, IPointerClickHandler
{
    public int id;
    public GameObject vuvav;
    public Sprite vuvavSprite;
    public Image vuvavImage;
    public RectTransform downLimit;
    public UIManager uiManager;

    const float ReferenceHeight = 1920f;

    public override void OnEnable()
    {
        if (vuvavImage != null && vuvavSprite != null) vuvavImage.sprite = vuvavSprite;
        Follow();
    }

    public override void Update() => Follow();

    void Follow()
    {
        var rt = transform as RectTransform;
        var cam = Camera.main;
        if (rt == null || vuvav == null || cam == null) return;
        var canvasY = MarkerHeight(cam.WorldToViewportPoint(vuvav.transform.position).y);
        var floor = downLimit != null ? downLimit.anchoredPosition.y : float.MinValue;
        var p = rt.anchoredPosition;
        rt.anchoredPosition = new Vector2(p.x, Mathf.Max(canvasY, floor));
    }

    /// <summary>A viewport height (0 bottom, 1 top) as a height in the reference canvas around its middle.</summary>
    public static float MarkerHeight(float viewportY) => (viewportY - 0.5f) * ReferenceHeight;

    public void OnPointerClick(PointerEventData eventData) => GoToVuvav();

    public void GoToVuvav()
    {
        if (uiManager == null || uiManager.isBusy || vuvav == null) return;
        uiManager.TapMenuVuvav(vuvav, true);
    }
}
