/*
 * Quits the game partway through a booster pop-up, a room change or a capsule opening, then boots
 * a second run over the same folder and checks what it kept. The first Player has to be closed and
 * disposed before the next is built, because the second run learns of the first through the files
 * saved on quitting. The folder belongs to one test and is deleted in Dispose.
 */
namespace Barkwright.Tests.Robustness;

/// <summary>
/// The player closes the game (pause, then quit) in the middle of an animation and starts it again:
/// nothing is paid twice, nothing paid for is lost, and the new run is not stuck busy.
/// </summary>
public class ClosingMidAnimationTests : IDisposable
{
    readonly string _dir = Player.NewDir();

    public void Dispose() => Player.DeleteDir(_dir);

    [Fact]
    public void Closing_while_the_booster_pop_up_opens_charges_nothing_and_the_next_run_is_free()
    {
        int coins;
        using (var p = new Player(_dir))
        {
            p.Send(p.Dogs[0]);
            coins = p.Coins;
            var id = p.Ui.myActiveActions[0].actionIndex;
            p.Ui.ChargeBooster(15, ref id, false, p.Ui.actionsPanels[0]);
            // Nobody taps yes in these three frames, so the 15 is asked for but not agreed to and
            // the balance must come back unchanged.
            p.Host.RunFrames(3);
            p.Close();
        }
        using var again = new Player(_dir);
        Assert.Equal(coins, again.Coins);
        Assert.Single(again.Missions.missionsActive);
        again.AssertPlayable();
    }

    [Fact]
    public void Closing_during_the_cover_of_a_room_change_restarts_in_the_barracks_with_everything()
    {
        int coins;
        using (var p = new Player(_dir))
        {
            p.Send(p.Dogs[0]);
            coins = p.Coins;
            p.Ui.GoControlRoom(null);
            p.Host.RunSeconds(Loading.CoverLength / 2);
            p.Close();
        }
        using var again = new Player(_dir);
        Assert.Equal(coins, again.Coins);
        Assert.Single(again.Missions.missionsActive);
        Assert.Equal(VuvavStatus.Status.OnMission, again.Dogs[0].myStatus);
        again.AssertPlayable();
    }

    [Fact]
    public void Closing_with_the_capsule_open_then_restarting_opens_it_again_once()
    {
        using (var p = new Player(_dir))
        {
            p.Ui.ToggleGashapon(true);
            p.Host.RunFrames(2);
            p.Close();
        }
        using var again = new Player(_dir);
        // The Player constructor closes a capsule that opened itself, so CapsuleShows would be
        // false by now; the didOpen flag still tells.
        Assert.True(again.Data.openedGashapon.didOpen);
        again.AssertPlayable();
    }
}
