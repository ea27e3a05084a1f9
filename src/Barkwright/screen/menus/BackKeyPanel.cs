namespace Barkwright;

/// <summary>Tells the back key when its panel opens and closes, so the key goes to the panel opened last.</summary>
public class BackKeyPanel : MonoBehaviour
{
    public override void OnEnable() => BackKey.Opened(gameObject);
    public override void OnDisable() => BackKey.Closed(gameObject);
}
