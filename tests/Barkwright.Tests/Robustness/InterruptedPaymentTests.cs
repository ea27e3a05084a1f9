/*
 * Checks that coins, missions and found items add up when a paid send-off or a reveal is tapped
 * repeatedly, left for another room or cut off by quitting. The send-off tests start from
 * Player.TwoDogs, where dog 0 is already away and dog 1's send therefore has a price. They read
 * the balance and the price from the open dog menu before tapping send, then compare the balance
 * afterwards. The quitting tests make that comparison in a second run over the same folder.
 */
namespace Barkwright.Tests.Robustness;

/// <summary>What a paid send-off and an interrupted reveal must never lose or grant twice.</summary>
public class InterruptedPaymentTests : IDisposable
{
    readonly string _dir = Player.NewDir();

    public void Dispose() => Player.DeleteDir(_dir);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Send_tapped_again_and_again_sends_the_dog_once_and_charges_once(int taps)
    {
        using var p = Player.TwoDogs(_dir);
        p.OpenDogMenu(p.Dogs[1]);
        var coins = p.Coins;
        var price = int.Parse(p.Ui.menuVuvavInfo.costText.text);
        p.Tap(p.Ui.menuVuvavInfo.missionButton, taps);
        p.Host.RunSeconds(SendMissionAnim.Length + 0.5);

        // One mission is dog 0's from TwoDogs and the other is the new one, so a repeated send
        // would show as three or more.
        Assert.Equal(2, p.Missions.missionsActive.Count);
        Assert.Single(p.Missions.missionsActive, m => m.vuvavID == 1);
        Assert.Equal(coins - price, p.Coins);
        Assert.False(p.Ui.isBusy);
    }

    [Theory]
    [InlineData(UIManager.sceneControl)]
    [InlineData(UIManager.sceneTraining)]
    public void Leaving_the_barracks_during_the_send_off_still_sends_the_paid_dog(string room)
    {
        using var p = Player.TwoDogs(_dir);
        p.OpenDogMenu(p.Dogs[1]);
        var coins = p.Coins;
        var price = int.Parse(p.Ui.menuVuvavInfo.costText.text);
        p.Tap(p.Ui.menuVuvavInfo.missionButton);
        p.Host.RunSeconds(0.3);
        if (room == UIManager.sceneControl) p.Ui.GoControlRoom(null); else p.Ui.GoTrainingRoom(null);
        p.Host.RunSeconds(Loading.CoverLength + 2);
        p.Ui.GoBarracks(null);
        p.Host.RunSeconds(Loading.CoverLength + 2);

        Assert.Equal(coins - price, p.Coins);
        Assert.Single(p.Missions.missionsActive, m => m.vuvavID == 1);
        p.AssertPlayable();
    }

    [Fact]
    public void Closing_during_the_reveal_pays_it_out_and_grants_its_item_only_once()
    {
        int found;
        using (var p = new Player(_dir))
        {
            p.Send(p.Dogs[0]);
            p.Host.JumpClock(TimeSpan.FromMinutes(2));
            Assert.True(p.Host.RunUntil(() => p.Ui.actionsPanels[0].panelFinish.activeSelf, 3));
            // Counted before the reveal opens, so an item granted at any point from there on shows
            // up as a difference.
            found = p.Data.collectiblesList.totalNumberOfCollectibles;
            p.Data.generalData.pittyChance_Collectible = 101; // this chest holds an item
            p.OpenReveal();
            Assert.True(p.Ui.treasureAnim.gameObject.activeSelf);
            p.Close();
        }
        // The start time is later than the two minutes the first run jumped ahead, so the clock
        // does not move back and the mission stays due.
        using var again = new Player(_dir, Player.Noon.AddMinutes(3));
        Assert.Empty(again.Missions.missionsActive);
        // An unchanged count would mean the item was lost, and two more that both runs granted it.
        Assert.Equal(found + 1, again.Data.collectiblesList.totalNumberOfCollectibles);
        again.AssertPlayable();
    }

    [Fact]
    public void Closing_during_the_send_off_keeps_the_price_or_the_mission()
    {
        int coins, price;
        using (var p = Player.TwoDogs(_dir))
        {
            p.OpenDogMenu(p.Dogs[1]);
            coins = p.Coins;
            price = int.Parse(p.Ui.menuVuvavInfo.costText.text);
            p.Tap(p.Ui.menuVuvavInfo.missionButton);
            p.Host.RunSeconds(0.5);
            p.Close();
        }
        using var again = new Player(_dir);
        var sent = again.Missions.missionsActive.Any(m => m.vuvavID == 1);
        // Money and mission must agree first: with 1000 coins and a price of 50, a sent dog leaves
        // 950 and an unsent one 1000. The next assertion then accepts only the sent outcome.
        Assert.Equal(sent ? coins - price : coins, again.Coins);
        Assert.True(sent, "the paid dog never left");
    }
}
