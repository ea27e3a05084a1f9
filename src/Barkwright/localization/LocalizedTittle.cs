using System.Collections;

namespace Barkwright;

/// <summary>Puts the title picture in place a second after start, or hides the image when there is none.</summary>
public sealed class LocalizedTittle : MonoBehaviour
{
    public Image picture;
    public Sprite[] Tittles = Array.Empty<Sprite>();

    public override void Start() => StartCoroutine(ShowTitle());

    IEnumerator ShowTitle()
    {
        yield return new WaitForSeconds(1f);
        if (picture == null) yield break;
        var first = Tittles != null && Tittles.Length > 0 ? Tittles[0] : null;
        if (first != null) picture.sprite = first;
        else picture.enabled = false;
    }
}
