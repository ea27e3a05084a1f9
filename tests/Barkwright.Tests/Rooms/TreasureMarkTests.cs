/*
 * Checks that the room holds one mark for each treasure place and shows it only while the treasure
 * itself is hidden. The test compares counts on opening, then unlocks one collectible and looks at
 * that pair again.
 */
namespace Barkwright.Tests.Rooms;

public class TreasureMarkTests
{
    [Fact]
    public void Empty_treasure_places_carry_a_mark_that_leaves_when_the_treasure_is_found()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        var ui = stage.ui;
        var holder = ui.collectibleParent;
        var marks = host.Find("Room Barracks/Treasure Marks").GetComponent<TreasureMarks>();
        Assert.Equal(holder.childCount, marks.pairs.Count);
        var shown = Enumerable.Range(0, holder.childCount).Count(i => holder.GetChild(i).gameObject.activeSelf);
        Assert.Equal(holder.childCount - shown, marks.pairs.Count(p => p.mark.activeSelf));

        var found = ui.collectiblesM.UnlockNewCollectible();
        ui.UpdateCollectibles();
        // Running 0.1 s past CheckEvery gives the marks a whole interval to notice the change;
        // reading them sooner could still find the old state.
        host.RunSeconds(TreasureMarks.CheckEvery + 0.1);
        var pair = marks.pairs.Single(p => p.treasure.GetComponent<CollectibleInGame>().myCollectible == found);
        Assert.True(pair.treasure.activeSelf);
        Assert.False(pair.mark.activeSelf);
        // The marks live apart from the treasures, so the controller's walk over them finds treasures only.
        Assert.All(Enumerable.Range(0, holder.childCount), i => Assert.NotNull(holder.GetChild(i).GetComponent<CollectibleInGame>()));
    }
}
