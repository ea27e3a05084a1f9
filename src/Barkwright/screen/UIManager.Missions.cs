namespace Barkwright;

// Missions: the action list, sending dogs, collecting rewards, boosters.
public partial class UIManager
{
    public void UpdateActions() { }
    public void FinishMission(ref int id) { }
    public void ReturnVuvav() { }
    public void FinishRewardAnim(bool hasCollectible, VuvavStats returnedDog, Collectible collectible) { }
    public void NewMissionSend(VuvavStats stats, VuvavInteractive vuvavToSend) { }
    public void FinishAnimMission(VuvavStats stats, VuvavInteractive vuvavToSend) { }
    public void ChargeBooster(int cost, ref int actionInt, bool isVideo, ActionsPanels myPanel) { }
    public void OpenVideo(int missionID) { }
    public void ShowVideo(int missionID) { }
    public void FinishVideo(ref int missionID) { }
}
