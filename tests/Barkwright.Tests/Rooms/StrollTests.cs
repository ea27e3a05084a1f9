/*
 * Lets rooms run for simulated time and watches where the dogs walk. Floors aren't stored anywhere
 * the tests can read, so `FloorOf` derives them from the room's standing spots. The first test
 * checks limits on each frame of a minute; the second catches one dog in mid-walk and follows it
 * through a tap. Both treat 60 frames as a second.
 */
namespace Barkwright.Tests.Rooms;

public class StrollTests
{
    /// <summary>The extent of the floor a point stands on: the spots within the floor gap of its height.</summary>
    static Rect FloorOf(Room room, Vector3 at)
    {
        // Spots whose height differs from the point's by less than the floor gap count as the same
        // floor; the box around them is the area a dog may use.
        var spots = Enumerable.Range(0, room.posParent.childCount).Select(i => room.posParent.GetChild(i).position)
            .Where(s => MathF.Abs(s.y - at.y) < VuvavStroll.FloorGap).ToList();
        return Rect.MinMax(spots.Min(s => s.x), spots.Min(s => s.y), spots.Max(s => s.x), spots.Max(s => s.y));
    }

    [Theory]
    [InlineData(UIManager.sceneBarracks, VuvavStatus.Status.Bored, true)]
    [InlineData(UIManager.sceneControl, VuvavStatus.Status.Bored, true)]
    [InlineData(UIManager.sceneTraining, VuvavStatus.Status.Training, false)]
    public void Dogs_at_home_stroll_on_their_own_floor_and_training_dogs_keep_digging(string scene, VuvavStatus.Status status, bool strolls)
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(12, status), scene);
        var dogs = stage.room.vuvavObjects;
        var start = dogs.Select(d => d.transform.position).ToList();
        // Floors are fixed from the starting positions. Deriving them again later would let a dog
        // that changed floors pass.
        var floors = start.Select(p => FloorOf(stage.room, p)).ToList();
        var moved = new HashSet<int>();
        // 3600 frames, checked one by one, so a brief step off the floor is caught as well as a
        // wrong end point.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            host.RunFrames(1);
            for (var i = 0; i < dogs.Count; i++)
            {
                var p = dogs[i].transform.position;
                var f = floors[i];
                Assert.True(p.x >= f.xMin - 0.01f && p.x <= f.xMax + 0.01f && p.y >= f.yMin - 0.01f && p.y <= f.yMax + 0.01f,
                    $"dog {i} left its floor: {p} outside {f}");
                // Depth has to follow height during the walk, or dogs would be drawn in the wrong
                // order.
                Assert.Equal(RoomDepth.ForDog(p.y), p.z, 3);
                // Once a dog has been more than half a unit from its start it stays in the set,
                // even if it walks back.
                if ((p - start[i]).magnitude > 0.5f) moved.Add(i);
            }
            // Two dogs never end their walks on top of each other.
            var ends = dogs.Select(d => d.GetComponent<VuvavStroll>()).Where(s => s.walking).Select(s => s.target).ToList();
            // Compares each pair once. Only targets of dogs walking at this moment are in the
            // list.
            for (var a = 0; a < ends.Count; a++)
                for (var b = a + 1; b < ends.Count; b++)
                    Assert.True((ends[a] - ends[b]).magnitude >= VuvavStroll.Spacing - 0.01f);
        }
        if (strolls) Assert.True(moved.Count >= 4, $"only {moved.Count} dogs strolled in a minute");
        else Assert.Empty(moved);
    }

    [Fact]
    public void A_walking_dog_takes_a_tap_stops_at_once_and_stays_while_selected()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(4));
        VuvavStroll walker = null;
        // Waits up to 1800 frames, or 30 seconds, and stops at the first walker so that most of
        // its walk should still lie ahead.
        for (var i = 0; i < 60 * 30 && walker == null; i++)
        {
            host.RunFrames(1);
            walker = stage.room.vuvavObjects.Select(d => d.GetComponent<VuvavStroll>()).FirstOrDefault(s => s.walking);
        }
        Assert.NotNull(walker);
        var dog = walker.gameObject;
        var interactive = dog.GetComponent<VuvavInteractive>();
        Assert.True(interactive.myAnim3C.gameObject.activeSelf);
        Assert.True(interactive.myAnim3C.GetCurrentAnimatorStateInfo(0).IsName(DogWalk.State));

        // Follow it with the camera and tap it mid-walk.
        stage.LookAt(dog.transform.position.x, dog.transform.position.y + 8);
        // Moving the camera ran a frame, so this confirms that the tap really meets a walking dog.
        Assert.True(walker.walking);
        // Aims 1.5 units above the feet, at the body.
        host.Tap(stage.ScreenOf(dog.transform.position + new Vector3(0, 1.5f, 0)));
        host.RunFrames(1);
        Assert.Same(dog, stage.ui.selectedDog);
        Assert.True(stage.ui.vuvavMenu.gameObject.activeSelf);
        Assert.False(walker.walking);
        Assert.True(interactive.myAnimFront.gameObject.activeSelf, "the stopped dog faces front again");
        // A negative x scale would leave the view mirrored after the walk.
        Assert.True(interactive.myAnim3C.transform.localScale.x > 0);

        var at = dog.transform.position;
        // As long as the search for a walker was allowed to take, so a dog still free to stroll
        // would be likely to move. The positions must match exactly.
        host.RunSeconds(30);
        Assert.Equal(at, dog.transform.position);
    }
}
