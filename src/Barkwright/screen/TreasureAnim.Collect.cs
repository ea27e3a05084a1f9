namespace Barkwright;

public partial class TreasureAnim
{
    // The dog comes home: its record leaves the list and it gains the chest's power, once.
    partial void CloseMission()
    {
        var missions = MissionsController.Instance;
        if (missions != null) missions.FinishMission(idMission, chestType);
        else Debug.LogError("Reward reveal: no missions controller, mission " + idMission + " stays open.");
    }
}
