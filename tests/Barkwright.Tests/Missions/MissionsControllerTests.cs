using Barkwright.Tests.Save;

namespace Barkwright.Tests.Missions;

/// <summary>Sending and collecting missions through the controller, in the headless host.</summary>
public class MissionsControllerTests
{
    static SaveKit PastTutorialWithDogs(int dogs)
    {
        var kit = SaveKit.Open();
        kit.BootPastTutorial();
        for (int i = 0; i < dogs; i++) kit.Data.shibasManager.CreateVuvav();
        return kit;
    }

    static MissionsController MC => MissionsController.Instance;

    [Fact]
    public void Collecting_the_middle_of_three_renumbers_the_third_and_its_countdown_runs_on_unchanged()
    {
        using var kit = PastTutorialWithDogs(3);
        var dogs = kit.Data.shibasManager.shibas;
        int rebuilds = 0;
        Action onRebuild = () => rebuilds++;
        MissionsController.UpdateActionsRequested += onRebuild;
        var ended = new List<int>();
        TimeEventsManager.Instance.Callback_OngoingMissionEnded += ended.Add;

        for (int i = 0; i < 3; i++)
        {
            MC.SendShibasToMission(dogs[i], i);
            kit.Host.JumpClock(TimeSpan.FromSeconds(10));
        }
        Assert.Equal(new[] { 0, 1, 2 }, MC.missionsActive.Select(m => m.missionID));
        Assert.Equal(new[] { 0, 1, 2 }, MC.missionsActive.Select(m => m.actionID));
        Assert.Equal(3, rebuilds);
        var third = MC.missionsActive[2];
        kit.Host.RunSeconds(1.1);
        var thirdLeft = TimeEventsManager.Instance.GetMissionTimer(2).remainingSeconds;

        // The middle one is collected early (the instant finish), as the reward reveal does it.
        var chest = MC.GetMissionReward(1);
        int power = MC.GetPowerGained(chest);
        MC.FinishMission(1, chest);

        Assert.Equal(new[] { 0, 1 }, MC.missionsActive.Select(m => m.missionID));
        Assert.Same(third, MC.missionsActive[1]);
        Assert.Same(third, TimeEventsManager.Instance.GetMissionTimer(1).mission);
        Assert.Equal(2, TimeEventsManager.Instance.ongoingTimers.Count);
        Assert.Equal(VuvavStatus.Status.Bored, dogs[1].myStatus);
        Assert.Equal(power, dogs[1].power);
        Assert.Equal(VuvavStatus.Status.OnMission, dogs[2].myStatus);
        Assert.Equal(1, kit.Data.generalData.missionsFinished);
        Assert.Equal(4, rebuilds);
        Assert.Contains(AnalyticsManager.Instance.sentEvents, e => e.name == "Missions");

        kit.Host.RunSeconds(1.0);
        Assert.Equal(thirdLeft - 1f, TimeEventsManager.Instance.GetMissionTimer(1).remainingSeconds, 0.1f);
        kit.Host.RunSeconds(40);
        Assert.Equal(new[] { 0 }, ended); // the collected one's end (at 70 s) is not reported
        kit.Host.RunSeconds(10);
        Assert.Equal(new[] { 0, 1 }, ended); // the old third, under its new id
        Assert.Equal(MissionStatus.Status.MissionEnded, third.status);
        MissionsController.UpdateActionsRequested -= onRebuild;
    }

    [Fact]
    public void Every_fourth_mission_sent_carries_the_video_booster()
    {
        using var kit = PastTutorialWithDogs(1);
        var dog = kit.Data.shibasManager.shibas[0];
        var boosters = new List<Booster.BoosterType>();
        for (int i = 0; i < 12; i++)
        {
            MC.SendShibasToMission(dog, 0);
            boosters.Add(MC.missionsActive[0].booster);
            MC.FinishMission(0, MC.missionsActive[0].rewardChest);
        }
        var videoAt = boosters.Select((b, i) => (b, n: i + 1)).Where(x => x.b == Booster.BoosterType.Video).Select(x => x.n);
        Assert.Equal(new[] { 4, 8, 12 }, videoAt);
    }

    [Theory]
    [InlineData(0, 0)]   // first tutorial mission
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]   // later ones keep the third row
    public void Tutorial_missions_carry_the_tutorial_chest_and_the_duration_for_the_missions_taken(int takenBefore, int row)
    {
        using var kit = SaveKit.Open();
        kit.Boot();
        kit.Data.shibasManager.CreateVuvav();
        kit.Data.generalData.missionsTaken = takenBefore;
        MC.SendShibasToMission(kit.Data.shibasManager.shibas[0], 0);

        var m = MC.missionsActive.Single();
        Assert.Equal(ChestsDatas.RewardChestType.Tutorial, m.rewardChest);
        Assert.Equal(kit.Data.actionCostData.actionCostsTutorial[row].timeCost, m.maxTimeSecondsToComplete);
        Assert.Equal(takenBefore + 1, kit.Data.generalData.missionsTaken);
    }

    [Fact]
    public void Unknown_ids_give_the_sentinels_and_change_nothing()
    {
        using var kit = PastTutorialWithDogs(1);
        MC.SendShibasToMission(kit.Data.shibasManager.shibas[0], 0);
        using var log = Debug.Capture();

        Assert.Equal(MissionsController.NotFound, MC.GetMissionActiveID(7));
        Assert.Equal(ChestsDatas.RewardChestType.None, MC.GetMissionReward(7));
        Assert.Contains("No reward found -- ", log.Errors);
        MC.FinishMission(7, ChestsDatas.RewardChestType.Bronze);
        Assert.Single(MC.missionsActive);
        Assert.Equal(0, kit.Data.generalData.missionsFinished);
    }

    [Fact]
    public void A_record_saved_as_ended_gets_no_countdown_and_stays_ready_to_collect()
    {
        using var kit = SaveKit.Open();
        new Helpers.JsonReader().WriteToJson(kit.PathOf("Missions.json"), new Serializer_Missions.MissionsSaveData
        {
            activeMissions = { new MissionStats { status = MissionStatus.Status.MissionEnded, maxTimeSecondsToComplete = 60, dateTimeString = DateText.Write(SaveKit.Noon) } },
        });
        kit.Boot();
        kit.Host.RunSeconds(2);
        Assert.Empty(TimeEventsManager.Instance.ongoingTimers);
        Assert.Equal(MissionStatus.Status.MissionEnded, MC.missionsActive.Single().status);
    }
}
