namespace Barkwright;

/// <summary>Hides a panel with the back key, and offers buttons a plain show and hide.</summary>
public class HideShowGO : MonoBehaviour
{
    public GameObject goToHideOnEscape;

    public void ShowObject(GameObject go) { if (go != null) go.SetActive(true); }
    public void HideObject(GameObject go) { if (go != null) go.SetActive(false); }

    public void ShowGO() => ShowObject(goToHideOnEscape);
    public void HideGo() => HideObject(goToHideOnEscape);

    public override void OnEnable() => BackKey.Opened(gameObject);
    public override void OnDisable() => BackKey.Closed(gameObject);

    public override void Update()
    {
        if (goToHideOnEscape != null && goToHideOnEscape.activeInHierarchy && BackKey.Take(this)) HideGo();
    }
}
