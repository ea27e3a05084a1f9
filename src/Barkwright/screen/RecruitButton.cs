using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// The recruit machine (the teleporter) in the barracks: its lamps glow green when the wallet can pay the next
/// recruit and red when it cannot, its plate shows "have / need" diamonds, and an out-of-service sign hangs on it
/// once every class has joined. A tap opens the recruit confirmation.
/// </summary>
public class RecruitButton : MonoBehaviour
{
    public const string animRegular = "Teleporter";
    public const string animRed = "Teleporter_Red";

    public UIManager uiManager;
    public GameObject outOfService;
    public GameObject titleText;
    public GameObject vuvav;
    public SpriteRenderer[] dots = Array.Empty<SpriteRenderer>();
    public Color greenColor = new(0.36f, 0.94f, 0.48f, 1f);
    public Color redColor = new(1f, 0.30f, 0.37f, 1f);
    /// <summary>The price, drawn on the interface over the machine's plate (see <see cref="FollowPlate"/>).</summary>
    public Text costText;
    /// <summary>The machine's name, drawn on the interface over its title marquee the same way.</summary>
    public Text titleLabel;
    public int recruitCost;
    public bool canTouch = true;
    public string freeString = "Tutorial_Special";

    /// <summary>Which light show plays: <see cref="animRegular"/> or <see cref="animRed"/>.</summary>
    public string lightState = animRegular;
    public bool working = true;

    SpriteRenderer _body;
    float _glow;

    // Plate size in world units, and its text box in canvas pixels at the room's widest view.
    const float PlateWidth = 3.5f, PlateHeight = 1.0f;
    const float TitleWidth = 3.3f, TitleHeight = 0.8f;

    public override void Awake()
    {
        _body = GetComponent<SpriteRenderer>();
        if (_body != null) _body.sprite = ArtSprites.Get("machine/teleporter/body");
        if (dots.Length == 0) BuildParts();
    }

    // The machine is drawn without lamps or silhouette; those are its own parts so they can change colour.
    void BuildParts()
    {
        vuvav = Part("Silhouette", "machine/teleporter/silhouette", TeleporterArt.SilhouetteOffset, -0.2f);
        var list = new List<SpriteRenderer>();
        for (var i = 0; i < TeleporterArt.LampOffsets.Count; i++)
            list.Add(Part("Lamp " + i, "machine/teleporter/dot", TeleporterArt.LampOffsets[i], -0.3f).GetComponent<SpriteRenderer>());
        dots = list.ToArray();
        Part("Plate", "machine/teleporter/plate", TeleporterArt.PlateOffset, -0.25f);
        outOfService = Part("Sign", "machine/teleporter/sign", TeleporterArt.SignOffset, -0.4f);
        outOfService.transform.localRotationZ = -8f;
        outOfService.SetActive(false);
    }

    GameObject Part(string name, string key, Vector2 offset, float z)
    {
        var go = new GameObject(name, transform);
        go.transform.localPosition = new Vector3(offset.x, offset.y, z);
        go.AddComponent<SpriteRenderer>().sprite = ArtSprites.Get(key);
        return go;
    }

    public override void OnEnable() => GetRecruitCost();

    ShibasManager Roster => uiManager != null ? uiManager.vuvavM : null;
    Currency Wallet => uiManager != null ? uiManager.currency : null;

    /// <summary>Recomputes the price and repaints the plate and the lamps.</summary>
    public void GetRecruitCost()
    {
        recruitCost = uiManager != null ? uiManager.RecruitPrice() : 0;
        var have = Wallet?.ReturnPremiumCoins() ?? 0;
        if (recruitCost > 0) UpdateMachineCost(have, recruitCost);
        else if (costText != null) costText.text = LanguageWizard.GetGameText(freeString);
        if (working) Light(have >= recruitCost ? greenColor : redColor, have >= recruitCost ? animRegular : animRed);
    }

    public void UpdateMachineCost(int have, int need)
    {
        if (costText != null)
            costText.text = have.ToString(System.Globalization.CultureInfo.InvariantCulture) + " / " +
                            need.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Working (a class is still untaken) or out of service.</summary>
    public void UpdateMachine(bool canRecurit)
    {
        working = canRecurit;
        if (vuvav != null) vuvav.SetActive(canRecurit);
        if (outOfService != null) outOfService.SetActive(!canRecurit);
        if (titleText != null) titleText.SetActive(true);
        if (costText != null) costText.gameObject.SetActive(canRecurit);
        if (titleLabel != null) titleLabel.gameObject.SetActive(true);
        if (canRecurit) GetRecruitCost();
        else Light(redColor, animRed);
    }

    /// <summary>While a new dog is being made the machine shows neither the sign nor the silhouette.</summary>
    public void SetReadyNewDog()
    {
        if (outOfService != null) outOfService.SetActive(false);
        if (vuvav != null) vuvav.SetActive(false);
    }

    public void ToggleTouch(bool canTouch) => this.canTouch = canTouch;

    /// <summary>The tutorial's free first dog: only while the roster is still empty.</summary>
    public void TutorialRecruit()
    {
        if (uiManager == null || Roster == null || Roster.shibas.Count > 0) return;
        uiManager.RecruitVuvav();
    }

    public bool IsOutOfService => outOfService != null && outOfService.activeSelf;

    public override void OnMouseUpAsButton()
    {
        if (uiManager == null) return;
        if (!uiManager.isBusy && !EventSystem.current.IsPointerOverGameObject() && !IsOutOfService && canTouch)
            uiManager.TapNewRecruit();
        if (uiManager.CanTapMachineTut()) TutorialRecruit();
        if (uiManager.LastRecruitTutorial()) uiManager.TapNewRecruit();
    }

    void Light(Color color, string state)
    {
        lightState = state;
        foreach (var d in dots)
            if (d != null) d.color = color;
    }

    public override void LateUpdate()
    {
        // The lamps breathe; a red machine blinks faster, as if asking for more diamonds.
        _glow += Time.deltaTime * (lightState == animRed ? 6f : 2.5f);
        var k = 0.75f + 0.25f * MathF.Sin(_glow);
        foreach (var d in dots)
            if (d != null) d.color = new Color(d.color.r, d.color.g, d.color.b, k);
        FollowPlate();
    }

    /// <summary>Keeps the price and title labels over the machine's plate and marquee at any zoom.</summary>
    void FollowPlate()
    {
        FollowOnMachine(costText, TeleporterArt.PlateOffset, PlateWidth * 0.86f, PlateHeight * 0.8f, 0.62f);
        FollowOnMachine(titleLabel, TeleporterArt.TitleOffset, TitleWidth * 0.9f, TitleHeight * 0.9f, 0.7f);
    }

    void FollowOnMachine(Text label, Vector2 offset, float width, float height, float textScale)
    {
        if (label == null) return;
        var cam = uiManager != null ? uiManager.myCamera : null;
        var rt = label.rectTransform;
        var parent = rt.parent as RectTransform;
        if (cam == null || parent == null || !cam.enabled)
        {
            label.enabled = false;
            return;
        }
        label.enabled = true;
        var spot = transform.position + new Vector3(offset.x, offset.y, 0);
        var v = cam.WorldToViewportPoint(spot);
        var size = parent.rect.size;
        rt.anchoredPosition = new Vector2((v.x - 0.5f) * size.x, (v.y - 0.5f) * size.y);
        var pixelsPerUnit = size.y / (2f * cam.orthographicSize);
        rt.sizeDelta = new Vector2(width, height) * pixelsPerUnit;
        label.fontSize = label.resizeTextMaxSize = Math.Max(8, (int)(height / 0.8f * textScale * pixelsPerUnit));
    }
}
