using System.Collections;

namespace Barkwright;

/// <summary>
/// The send-off when a dog leaves on a mission. For now a short banner: the dog strikes a pose, a paw dashes
/// across with the dog's name, and the mission is registered at the end (<see cref="UIManager.FinishAnimMission"/>).
/// </summary>
public class SendMissionAnim : MonoBehaviour
{
    public const float Length = 1.4f;

    public UIManager uiManager;
    public GameObject vuvavObject;
    public VuvavStats stats;
    public RectTransform banner;
    public RectTransform paw;
    public Text dogName;

    public void SetInfo(GameObject dog, VuvavStats stats)
    {
        vuvavObject = dog;
        this.stats = stats;
        if (dogName != null) dogName.text = stats?.myName ?? "";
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
        if (paw != null)
        {
            paw.anchoredPosition = new Vector2(-700, paw.anchoredPosition.y);
            paw.DOLocalMoveX(700, Length - 0.3f).SetEase(Ease.InOutQuad);
        }
        yield return new WaitForSeconds(Length);
        gameObject.SetActive(false);
        if (uiManager != null) uiManager.FinishAnimMission(stats, dog);
    }
}
