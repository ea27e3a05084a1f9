using System.Collections;

namespace Barkwright;

/// <summary>
/// The send-off when a dog leaves on a mission. For now a short banner: the dog strikes a pose, a paw dashes
/// across with the dog's name. The mission itself is already registered when the player taps send, so nothing is lost
/// if the send-off is cut short; its end (<see cref="UIManager.FinishAnimMission"/>) only refreshes the screen.
/// </summary>
public class SendMissionAnim : MonoBehaviour
{
    public const float Length = 1.4f;
    const float OutroTime = 0.2f;

    public UIManager uiManager;
    public GameObject vuvavObject;
    public VuvavStats stats;
    public RectTransform banner;
    public RectTransform paw;
    public Text dogName;
    public Image head;
    public List<RectTransform> streaks = new();

    public void SetInfo(GameObject dog, VuvavStats stats)
    {
        vuvavObject = dog;
        this.stats = stats;
        if (dogName != null) dogName.text = stats != null ? LanguageWizard.GetDogText(stats.myName) : "";
        if (head != null && stats != null)
        {
            var key = Barkwright.Art.DogArt.HeadKey(stats.myClass, stats.fakeLevel);
            if (Barkwright.Art.ArtCatalog.Has(key)) UiFactory.SetPicture(head, key);
        }
    }

    public override void OnEnable() => StartCoroutine(Play());

    IEnumerator Play()
    {
        var dog = vuvavObject != null ? vuvavObject.GetComponent<VuvavInteractive>() : null;
        if (dog != null) dog.PlayMissionSendAnim();
        if (banner != null)
        {
            banner.localScale = new Vector3(1f, 0f, 1f);
            banner.DOScaleY(1f, 0.2f).SetEase(Ease.OutBack);
        }
        if (head != null)
        {
            head.transform.localScale = Vector3.zero;
            head.transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
        }
        if (paw != null)
        {
            paw.anchoredPosition = new Vector2(-700, paw.anchoredPosition.y);
            paw.DOLocalMoveX(700, Length - 0.3f).SetEase(Ease.InOutQuad);
        }
        for (var i = 0; i < streaks.Count; i++)
        {
            var s = streaks[i];
            if (s == null) continue;
            s.anchoredPosition = new Vector2(-800 - i * 160, s.anchoredPosition.y);
            s.DOLocalMoveX(900, Length - 0.2f - i * 0.1f).SetEase(Ease.InQuad);
        }
        yield return new WaitForSeconds(Length - OutroTime);
        if (banner != null) banner.DOScaleY(0f, OutroTime).SetEase(Ease.InBack);
        yield return new WaitForSeconds(OutroTime);
        gameObject.SetActive(false);
        if (uiManager != null) uiManager.FinishAnimMission(stats, dog);
    }
}
