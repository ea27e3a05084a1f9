using Barkwright.Tests.Save;

namespace Barkwright.Tests.Missions;

/// <summary>Missions played through the headless host, across a close and a restart.</summary>
public class MissionFlowTests
{
    [Fact]
    public void Dogs_sent_before_closing_are_found_ended_one_second_after_the_restart_with_everything_else_kept()
    {
        var dir = SaveKit.NewDir();
        try
        {
            string roster, wallet, general, collectibles, gashapon;
            List<MissionStats> sent;
            using (var first = SaveKit.Open(dir))
            {
                first.BootPastTutorial();
                var d = first.Data;
                for (int i = 0; i < 3; i++) d.shibasManager.CreateVuvav();
                d.currency.AddCoins(750);
                d.currency.AddPremiumCoins(12);
                d.gashapon.GetReward();
                for (int i = 0; i < 3; i++) MissionsController.Instance.SendShibasToMission(d.shibasManager.shibas[i], i);
                first.Host.RunSeconds(3);
                sent = MissionsController.Instance.missionsActive.ToList();
                Assert.All(sent, m => Assert.Equal(MissionStatus.Status.OnGoingMission, m.status));

                roster = SaveKit.Json(d.shibasManager.shibas);
                wallet = $"{d.currency.ReturnCoins()}/{d.currency.ReturnPremiumCoins()}";
                general = SaveKit.Json(d.generalData);
                collectibles = SaveKit.Json(d.collectiblesList.visibleCollectibles.Select(c => c.idName));
                gashapon = $"{d.gashapon.gashaponUses} {d.gashapon.gashaponStatus} {d.gashapon.resetTime:O}";
                first.Host.Quit();
            }

            // Reopened a day later: every end passed while the game was closed.
            using var second = SaveKit.Open(dir, SaveKit.Noon.AddDays(1));
            second.Boot();
            var ended = new List<int>();
            TimeEventsManager.Instance.Callback_OngoingMissionEnded += ended.Add;
            var missions = MissionsController.Instance.missionsActive;
            Assert.Equal(3, missions.Count);

            second.Host.RunSeconds(0.9);
            Assert.Empty(ended);
            Assert.All(missions, m => Assert.Equal(MissionStatus.Status.OnGoingMission, m.status));
            second.Host.RunSeconds(0.3);
            Assert.Equal(new[] { 0, 1, 2 }, ended.OrderBy(i => i));
            Assert.All(missions, m => Assert.Equal(MissionStatus.Status.MissionEnded, m.status));

            for (int i = 0; i < 3; i++)
            {
                Assert.Equal(sent[i].vuvavID, missions[i].vuvavID);
                Assert.Equal(sent[i].rewardChest, missions[i].rewardChest);
                Assert.Equal(sent[i].booster, missions[i].booster);
                Assert.Equal(sent[i].maxTimeSecondsToComplete, missions[i].maxTimeSecondsToComplete);
                Assert.Equal(sent[i].timeStarted, missions[i].timeStarted, TimeSpan.FromSeconds(1));
            }
            var d2 = second.Data;
            Assert.Equal(roster, SaveKit.Json(d2.shibasManager.shibas));
            Assert.All(d2.shibasManager.shibas, dog => Assert.Equal(VuvavStatus.Status.OnMission, dog.myStatus));
            Assert.Equal(wallet, $"{d2.currency.ReturnCoins()}/{d2.currency.ReturnPremiumCoins()}");
            Assert.Equal(general, SaveKit.Json(d2.generalData));
            Assert.Equal(collectibles, SaveKit.Json(d2.collectiblesList.visibleCollectibles.Select(c => c.idName)));
            Assert.Equal(1, d2.gashapon.gashaponUses);
            Assert.True(d2.gashapon.gashaponStatus, "yesterday's claim leaves a prize waiting today");
            Assert.NotEqual(gashapon, $"{d2.gashapon.gashaponUses} {d2.gashapon.gashaponStatus} {d2.gashapon.resetTime:O}");
        }
        finally { SaveKit.DeleteDir(dir); }
    }
}
