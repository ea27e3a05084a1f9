/*
 * Opens rooms with a chosen roster and checks which dogs get an object, where they stand and which
 * animation they show. A dog's stats belong to the roster, while its object belongs to the room
 * and may be replaced; `DogObject` links the two by the stats reference. Tests change `myStatus`
 * on the stats and then call the room or the interface to make the scene follow.
 */
namespace Barkwright.Tests.Rooms;

public class RoomDogsTests
{
    [Theory]
    [InlineData(UIManager.sceneBarracks, VuvavStatus.Status.Bored)]
    [InlineData(UIManager.sceneControl, VuvavStatus.Status.Bored)]
    [InlineData(UIManager.sceneTraining, VuvavStatus.Status.Training)]
    [InlineData(UIManager.sceneTraining, VuvavStatus.Status.Training_Wait)]
    public void A_room_shows_only_its_own_dogs_each_on_its_own_spot(string scene, VuvavStatus.Status shown)
    {
        using var host = new HeadlessHost();
        // One roster serves all four cases, so each room has both dogs to show and dogs to leave
        // out.
        var dogs = new List<VuvavStats>
        {
            RoomStage.Dog(0, VuvavClasses.Classes.Ranger, VuvavStatus.Status.Bored),
            RoomStage.Dog(1, VuvavClasses.Classes.KungFu, VuvavStatus.Status.Training),
            RoomStage.Dog(2, VuvavClasses.Classes.Samurai, VuvavStatus.Status.Training_Wait),
            RoomStage.Dog(3, VuvavClasses.Classes.Mecha, VuvavStatus.Status.OnMission),
            RoomStage.Dog(4, VuvavClasses.Classes.Dona, VuvavStatus.Status.Bored),
        };
        // A dog on a mission without a mission record would be repaired to bored by the controller: give none.
        dogs[3].myStatus = shown == VuvavStatus.Status.Bored ? VuvavStatus.Status.Training : VuvavStatus.Status.Bored;
        // The fourth dog now has a status from the other kind of room, so it must be missing
        // whichever room opens.
        var stage = RoomStage.Open(host, dogs, scene);

        // The training room takes both training states, so its two cases expect the same dogs, 1
        // and 2. The bored rooms expect 0 and 4.
        var expected = dogs.Where(d => shown == VuvavStatus.Status.Bored
            ? d.myStatus == VuvavStatus.Status.Bored
            : d.myStatus is VuvavStatus.Status.Training or VuvavStatus.Status.Training_Wait).ToList();
        var shownStats = stage.room.vuvavObjects.Select(g => g.GetComponent<VuvavController>().stats).ToList();
        // The sequences are compared in order, so the room must also keep the order of the roster.
        Assert.Equal(expected, shownStats);
        var spots = stage.room.vuvavObjects.Select(g => (g.transform.position.x, g.transform.position.y)).ToList();
        // Only x and y count: two dogs that differ in depth alone would still overlap on screen.
        Assert.Equal(spots.Count, spots.Distinct().Count());
    }

    [Fact]
    public void A_dog_leaving_on_a_mission_vanishes_and_comes_back_on_a_fresh_spot_after_the_rebuild()
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(4);
        var stage = RoomStage.Open(host, dogs);
        var dog = stage.DogObject(dogs[1]);

        dogs[1].myStatus = VuvavStatus.Status.OnMission;
        // Hides the departed dog and disables its controller but leaves the object in place; the
        // rebuild further down replaces it.
        stage.room.UpdateLocalShibas();
        Assert.False(dog.activeSelf);
        Assert.False(dog.GetComponent<VuvavController>().enabled);

        dogs[1].myStatus = VuvavStatus.Status.Bored;
        stage.ui.ReturnVuvav();
        host.RunFrames(2);
        // Uses Unity's own equality, which treats a destroyed object as null although the C#
        // reference is still set. `Assert.Null` would look at the reference and fail.
        Assert.True(dog == null, "the old object is destroyed by the rebuild");
        var back = stage.DogObject(dogs[1]);
        Assert.NotNull(back);
        Assert.True(back.activeInHierarchy);
        // Four again, so the rebuild neither lost a dog nor kept the old object beside the new
        // one.
        Assert.Equal(4, stage.room.vuvavObjects.Count);
    }

    [Fact]
    public void The_dogs_idle_with_moving_parts_and_a_send_pose_leaves_no_part_raised_once_idle_again()
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(2);
        dogs[1].myStatus = VuvavStatus.Status.Training;
        var stage = RoomStage.Open(host, new[] { dogs[0] });
        var dog = stage.DogObject(dogs[0]).GetComponent<VuvavInteractive>();

        Assert.True(dog.myAnimFront.gameObject.activeSelf);
        Assert.False(dog.myAnim3C.gameObject.activeSelf);
        Assert.True(dog.myAnimFront.GetCurrentAnimatorStateInfo(0).IsName(VuvavInteractive.animIdle));
        var head = dog.myAnimFront.transform.Find("Root/Head");
        var seen = new HashSet<float>();
        // Samples the head height 20 times, three frames apart. The set keeps distinct values
        // only, so a still head would leave one entry.
        for (var i = 0; i < 20; i++) { host.RunFrames(3); seen.Add(head.localPosition.y); }
        Assert.True(seen.Count > 3, "the head bobs while idling");

        var arm = dog.myAnimFront.transform.Find("Root/Arm_R");
        dog.PlayMissionSendAnim();
        var state = dog.myAnimFront.GetCurrentAnimatorStateInfo(0);
        // Any of the four poses is accepted, so the test doesn't depend on which one is picked.
        Assert.Contains(new[] { VuvavInteractive.animPoseA, VuvavInteractive.animPoseB, VuvavInteractive.animPoseC, VuvavInteractive.animPoseD }, s => state.IsName(s));
        host.RunSeconds(0.8);
        // Shows that the pose really turned the arm; otherwise the zero expected at the end would
        // prove nothing.
        Assert.NotEqual(0f, arm.localRotationZ);

        dog.ReturnIdle();
        host.RunSeconds(0.9);
        // Brackets the delay: not idle at 0.9 s, idle at 1.1 s.
        Assert.False(dog.myAnimFront.GetCurrentAnimatorStateInfo(0).IsName(VuvavInteractive.animIdle), "idle waits a second");
        host.RunSeconds(0.2);
        Assert.True(dog.myAnimFront.GetCurrentAnimatorStateInfo(0).IsName(VuvavInteractive.animIdle));
        // Gives the idle state a frame to put the arm back before its angle is read.
        host.RunFrames(1);
        Assert.Equal(0f, arm.localRotationZ, 3);
    }

    [Fact]
    public void A_training_dog_digs_in_the_three_quarter_view()
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(1, VuvavStatus.Status.Training);
        var stage = RoomStage.Open(host, dogs, UIManager.sceneTraining);
        var dog = stage.DogObject(dogs[0]).GetComponent<VuvavInteractive>();
        // The two views are separate objects, and only the one in use may be active, or the dog
        // would be drawn twice.
        Assert.False(dog.myAnimFront.gameObject.activeSelf);
        Assert.True(dog.myAnim3C.gameObject.activeSelf);
        Assert.True(dog.myAnim3C.GetCurrentAnimatorStateInfo(0).IsName(VuvavInteractive.anim3C_Dig));
    }
}
