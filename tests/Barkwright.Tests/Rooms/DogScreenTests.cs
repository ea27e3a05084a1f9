/*
 * Checks how dogs and props in a room answer to taps and to their distance from the camera. Taps
 * go through screen points, so the dog or prop is first brought into view and a frame is run
 * before its point is read. The marker and prop tests also listen to static events, which outlive
 * the host, and detach their handlers in a `finally` block.
 */
namespace Barkwright.Tests.Rooms;

public class DogScreenTests
{
    /// <summary>Stands the dog in the middle of the view and returns where a finger touches it.</summary>
    static Vector2 BringIntoView(RoomStage stage, GameObject dog)
    {
        var c = stage.camera.transform.position;
        // The dog's position is at its feet, so it is placed 1.9 units below the camera centre to
        // bring the body near the middle. Its depth is kept, and the frame lets the new position
        // take effect before the screen point is worked out.
        dog.transform.position = new Vector3(c.x, c.y - 1.9f, dog.transform.position.z);
        stage.host.RunFrames(1);
        return HeadlessHost.ScreenPointOf(dog).Value;
    }

    /// <summary>
    /// The second case differs from the first only in the busy flag, and the third only has a dog
    /// that isn't bored, so each condition is shown to block selection by itself.
    /// </summary>
    [Theory]
    [InlineData(UIManager.sceneBarracks, VuvavStatus.Status.Bored, false, true)]
    [InlineData(UIManager.sceneBarracks, VuvavStatus.Status.Bored, true, false)]
    [InlineData(UIManager.sceneTraining, VuvavStatus.Status.Training, false, false)]
    public void Tapping_a_dog_selects_it_only_when_it_is_bored_and_the_screen_is_free(string scene, VuvavStatus.Status status, bool busy, bool selects)
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(1, status);
        var stage = RoomStage.Open(host, dogs, scene);
        var dog = stage.DogObject(dogs[0]);
        var at = BringIntoView(stage, dog);
        // Set after the scene has opened and the dog is placed, so start-up can't overwrite it
        // before the tap.
        stage.ui.isBusy = busy;
        host.Tap(at);
        Assert.Equal(selects, stage.ui.selectedDog == dog);
        if (selects) Assert.True(stage.ui.isBusy, "the dog's menu takes the screen");
    }

    [Fact]
    public void A_tapped_dog_draws_the_camera_in()
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(1);
        var stage = RoomStage.Open(host, dogs);
        var dog = stage.DogObject(dogs[0]);
        host.Tap(BringIntoView(stage, dog));
        host.RunSeconds(0.6);
        Assert.Equal(stage.ui.zoomIn, stage.camera.orthographicSize, 3);
    }

    /// <summary>
    /// The limit lies between 10.4 and 10.6 units from the camera centre. In the last case no
    /// marker appears, so its side is not used.
    /// </summary>
    [Theory]
    [InlineData(10.6f, true, PopCentral.Side.Right)]
    [InlineData(-10.6f, true, PopCentral.Side.Left)]
    [InlineData(10.4f, false, PopCentral.Side.Right)]
    public void A_dog_beyond_the_marker_distance_raises_its_marker_on_its_side(float offset, bool shows, PopCentral.Side side)
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(1);
        var stage = RoomStage.Open(host, dogs);
        var raised = new List<(int id, PopCentral.Side side)>();
        var stopped = new List<int>();
        void Play(int id, GameObject go, VuvavStats s, PopCentral.Side sd) => raised.Add((id, sd));
        void Stop(int id) => stopped.Add(id);
        PopCentral.PlayPop += Play;
        PopCentral.StopPop += Stop;
        // The events are static: a failed assertion that left the handlers attached would let
        // later tests still call them.
        try
        {
            var dog = stage.DogObject(dogs[0]);
            var controller = dog.GetComponent<VuvavController>();
            // Sets the dog's horizontal distance from the camera as it stands now, then runs a
            // frame so the controller can react.
            void Place(float dx)
            {
                var c = stage.camera.transform.position;
                dog.transform.position = new Vector3(c.x + dx, dog.transform.position.y, dog.transform.position.z);
                host.RunFrames(1);
            }
            // Starts from the centre, where no marker is due, and drops what was recorded on the
            // way there. The next move then has to raise the marker afresh.
            Place(0);
            raised.Clear();
            Place(offset);
            Assert.Equal(shows, controller.popActive);
            // Compares the whole list, so a marker raised twice or on the wrong side fails too.
            Assert.Equal(shows ? new[] { (dogs[0].index, side) } : Array.Empty<(int, PopCentral.Side)>(), raised);
            if (!shows) return;

            // Exactly at the distance nothing changes; nearer, the marker goes.
            Place(MathF.Sign(offset) * controller.maxDistance);
            Assert.True(controller.popActive);
            Assert.Single(raised);
            Place(MathF.Sign(offset) * 10.4f);
            Assert.False(controller.popActive);
            Assert.Contains(dogs[0].index, stopped);

            // A hidden dog takes its marker away.
            Place(offset);
            stopped.Clear();
            stage.room.HideShibas();
            // The list was cleared just before, so hiding must announce the stop exactly once.
            Assert.Equal(new[] { dogs[0].index }, stopped);
        }
        finally
        {
            PopCentral.PlayPop -= Play;
            PopCentral.StopPop -= Stop;
        }
    }

    [Fact]
    public void A_repeating_prop_tapped_twice_quickly_plays_once_and_sounds_twice()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        var radio = host.Find("Room Barracks/prop_radio").GetComponent<Interactive_Stuff>();
        var sounds = new List<int>();
        void Heard(int s) => sounds.Add(s);
        Interactive_Stuff.Tapped += Heard;
        try
        {
            stage.LookAt(radio.transform.position.x, radio.transform.position.y);
            var at = HeadlessHost.ScreenPointOf(radio.gameObject).Value;
            Assert.False(radio.animator.enabled);
            host.Tap(at);
            Assert.True(radio.animator.enabled);
            // Puts the second tap at about 0.3 s, inside the first run, which ends at 0.8 s. The
            // check follows at about 0.85 s; a run restarted by the second tap would last until
            // 1.1 s.
            host.RunSeconds(0.3);
            host.Tap(at);
            // One run lasts the clip (0.6 s) plus 0.2 s from the first tap: a restart would still be playing.
            host.RunSeconds(0.55);
            Assert.False(radio.animator.enabled);
            // Both taps are heard although only one run was played, so sound doesn't depend on the
            // animation starting.
            Assert.Equal(new[] { radio.sound, radio.sound }, sounds);

            host.Tap(at);
            Assert.True(radio.animator.enabled, "a finished run allows the next");
        }
        finally { Interactive_Stuff.Tapped -= Heard; }
    }

    [Fact]
    public void A_one_time_prop_never_runs_again_in_the_scene()
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(1));
        var bed = host.Find("Room Barracks/prop_dogbed").GetComponent<Interactive_Stuff>();
        Assert.Equal(Interactive_Stuff.InteractiveType.OneTimeOnly, bed.type);
        // Calls the component directly, so the bed needn't be in view. The second that follows
        // lets the run end before the next tap.
        bed.Tap();
        host.RunSeconds(1);
        Assert.False(bed.animator.enabled);
        bed.Tap();
        host.RunFrames(1);
        Assert.False(bed.animator.enabled);
    }
}
