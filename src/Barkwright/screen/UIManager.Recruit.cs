using System.Collections;

namespace Barkwright;

// Recruiting a new dog: the confirmation, the payment, and the new dog beaming out of the teleporter.
// Until each class has its own cutscene the dog's arrival card stands in for it.
public partial class UIManager
{
    public const float ArrivalShowTime = 2f;

    public PopUpRecruit recruitPop;
    public RecruitArrival recruitArrival;
    public GameObject myCutscene;

    /// <summary>A recruitment sequence is running (from the payment to the open dog menu).</summary>
    public bool isRecruiting;

    /// <summary>The diamonds the next recruit costs; an empty price table logs and no wallet can pay it.</summary>
    public int RecruitPrice()
    {
        if (actionData == null || vuvavM == null) return 0;
        if (actionData.vuvavCosts == null || actionData.vuvavCosts.Length == 0)
        {
            Debug.LogError("Recruit price table is empty; recruiting is closed.");
            return int.MaxValue;
        }
        return actionData.GetVuvavCost(vuvavM.shibas.Count);
    }

    public bool CanRecruitMore => vuvavM != null && vuvavM.GetUntakenClasses().Count > 0;

    /// <summary>
    /// The recruit machine or the menu's recruit entry: with a class left and the diamonds in the wallet the
    /// confirmation opens; short of diamonds the store opens instead, as it does for boosters.
    /// </summary>
    public void TapNewRecruit()
    {
        if (isRecruiting) return;
        if (!CanRecruitMore)
        {
            Debug.Log("Every class has joined the squad; nothing to recruit.");
            return;
        }
        var price = RecruitPrice();
        if (currency == null || !currency.HasPremiumCoinsToSpend(price))
        {
            ToggleStore(true);
            return;
        }
        if (recruitPop == null) return;
        recruitPop.gameObject.SetActive(true);
        isBusy = true;
    }

    /// <summary>Makes the new dog (already paid for) and plays its arrival.</summary>
    public void RecruitVuvav()
    {
        if (vuvavM == null) return;
        var before = vuvavM.shibas.Count;
        vuvavM.CreateVuvav();
        if (vuvavM.shibas.Count == before)
        {
            Debug.LogError("Recruiting made no dog (no class left?).");
            return;
        }
        isRecruiting = true;
        StartCoroutine(ShowCutscene());
        UpdateShibindex();
        if (TutorialShowing && myTutorial != null) myTutorial.TurnOffSelectors();
    }

    IEnumerator ShowCutscene()
    {
        if (menuG != null)
        {
            menuG.ToggleBottomUI(false);
            menuG.ToggleButtons(false);
        }
        isBusy = true;
        if (loading != null) loading.DoFade();
        yield return new WaitForSeconds(Loading.FadeLength);
        isBusy = true;
        if (recruitMachine != null) recruitMachine.SetReadyNewDog();
        FinishAnim();
    }

    /// <summary>The end of the dog's cutscene: the dog comes out of the machine.</summary>
    public void FinishAnim() => StartCoroutine(NewDogAnimOut());

    IEnumerator NewDogAnimOut()
    {
        isBusy = true;
        if (myCutscene != null) Destroy(myCutscene);
        if (myCamera != null) myCamera.enabled = true;
        if (uiCamera != null) uiCamera.enabled = true;
        if (loading != null) loading.ExitFade();
        yield return new WaitForSeconds(Loading.FadeLength);

        isBusy = true;
        var dog = vuvavM.shibas[^1];
        UiSounds.Teleport();
        if (recruitArrival != null) recruitArrival.Beam(currentRoom != null && currentRoom.machinePos != null ? currentRoom.machinePos.position : Vector3.zero);
        yield return new WaitForSeconds(0.1f);

        if (currentRoom != null)
        {
            currentRoom.RecruitVuvav();
            currentRoom.SelectNewVuvavRecruit(false, false);
        }
        if (recruitArrival != null) recruitArrival.ShowCard(dog);
        yield return new WaitForSeconds(ArrivalShowTime);

        isBusy = true;
        if (loading != null) loading.DoFade();
        yield return new WaitForSeconds(Loading.FadeLength);

        if (recruitArrival != null) recruitArrival.Hide();
        if (vuvavMenu != null) vuvavMenu.gameObject.SetActive(false);
        if (currentRoom != null)
        {
            currentRoom.ShuffleAllShibas();
            currentRoom.UpdateLocalShibas();
        }
        if (recruitMachine != null)
        {
            recruitMachine.UpdateMachine(CanRecruitMore);
            recruitMachine.GetRecruitCost();
        }
        yield return new WaitForSeconds(0.2f);

        if (loading != null) loading.ExitFade();
        yield return new WaitForSeconds(Loading.FadeLength);

        isRecruiting = false;
        if (TutorialShowing)
        {
            if (recruitMachine != null) recruitMachine.ToggleTouch(false);
            if (currentRoom != null) currentRoom.SelectNewVuvavRecruit(false, true);
            yield return new WaitForSeconds(1.5f);
            AdvanceTutorial();
            yield break;
        }
        isBusy = false;
        if (menuG != null)
        {
            menuG.ToggleBottomUI(true);
            menuG.ToggleButtons(true);
        }
        if (currentRoom != null) currentRoom.SelectNewVuvavRecruit(true, false);
    }
}
