using System.Collections;

namespace Barkwright;

/// <summary>
/// Offers a rewarded video that finishes a mission. Until the ad service lands, "watching" is a short sponsor
/// break counted down on the panel, after which the mission is finished as a watched video would.
/// </summary>
public class PopUpAd : PopUp
{
    public const int BreakSeconds = 3;

    /// <summary>Whether a video can be offered now. The sponsor break can always play; the ad service will say.</summary>
    public static bool IsVideoAvailable() => true;

    public int missionID;
    public Text countdownText;
    public Button watchButton;
    public Image dogHead;
    public GameObject closeButton;
    bool _watching;

    public override void ExtraOnEnable()
    {
        _watching = false;
        if (countdownText != null) countdownText.text = "";
        if (watchButton != null)
        {
            watchButton.interactable = true;
            watchButton.gameObject.SetActive(true);
        }
        if (closeButton != null) closeButton.SetActive(true);
        ShowDog();
    }

    // The head of the dog whose mission the video would finish.
    void ShowDog()
    {
        if (dogHead == null) return;
        var missions = MissionsController.Instance;
        var roster = uiManager != null ? uiManager.vuvavM : null;
        var pos = missions != null ? missions.GetMissionActiveID(missionID) : MissionsController.NotFound;
        if (pos == MissionsController.NotFound || roster == null) return;
        var dog = roster.shibas.FirstOrDefault(d => d.index == missions.missionsActive[pos].vuvavID);
        if (dog == null) return;
        var key = Barkwright.Art.DogArt.HeadKey(dog.myClass, dog.fakeLevel);
        if (Barkwright.Art.ArtCatalog.Has(key)) UiFactory.SetPicture(dogHead, key);
    }

    public override void Update()
    {
        base.Update();
        if (!_watching && BackKey.Take(this)) HidePop();
    }

    public override void HidePop()
    {
        if (_watching) return;
        base.HidePop();
    }

    public void TapWatch()
    {
        if (_watching) return;
        _watching = true;
        if (watchButton != null) watchButton.gameObject.SetActive(false);
        // Once the break runs it plays to its end.
        if (closeButton != null) closeButton.SetActive(false);
        StartCoroutine(SponsorBreak());
    }

    IEnumerator SponsorBreak()
    {
        for (var s = BreakSeconds; s > 0; s--)
        {
            if (countdownText != null)
            {
                countdownText.text = s.ToString(System.Globalization.CultureInfo.InvariantCulture);
                countdownText.transform.localScale = Vector3.one * 1.4f;
                countdownText.transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack);
            }
            yield return new WaitForSeconds(1f);
        }
        _watching = false;
        HidePop();
        var id = missionID;
        uiManager?.FinishVideo(ref id);
    }
}
