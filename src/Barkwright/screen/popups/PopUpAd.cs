using System.Collections;

namespace Barkwright;

/// <summary>
/// Offers a rewarded video that finishes a mission. Until the ad service lands, "watching" is a short sponsor
/// break counted down on the panel, after which the mission is finished as a watched video would.
/// </summary>
public class PopUpAd : PopUp
{
    public const int BreakSeconds = 3;

    public int missionID;
    public Text countdownText;
    public Button watchButton;
    bool _watching;

    public override void ExtraOnEnable()
    {
        _watching = false;
        if (countdownText != null) countdownText.text = "";
        if (watchButton != null) watchButton.interactable = true;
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
        if (watchButton != null) watchButton.interactable = false;
        StartCoroutine(SponsorBreak());
    }

    IEnumerator SponsorBreak()
    {
        for (var s = BreakSeconds; s > 0; s--)
        {
            if (countdownText != null) countdownText.text = s.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return new WaitForSeconds(1f);
        }
        _watching = false;
        HidePop();
        var id = missionID;
        uiManager?.FinishVideo(ref id);
    }
}
