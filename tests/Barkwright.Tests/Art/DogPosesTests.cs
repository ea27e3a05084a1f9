/*
 * Checks the keyframed dog animations handed out by DogPoses. One test looks each state up by name
 * and verifies the shape of its key list. The other samples finished poses at chosen times to pin
 * blending, looping and clamping. Neither changes a pose.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Art;

public class DogPosesTests
{
    [Theory]
    [InlineData("Front_Idle")]
    [InlineData("Front_PoseA")]
    [InlineData("Front_PoseB")]
    [InlineData("Front_PoseC")]
    [InlineData("Front_PoseD")]
    [InlineData("Front_Morphing")]
    [InlineData("Front_MorphingLoop")]
    [InlineData("Front_Defeat")]
    [InlineData("3C_Dig")]
    [InlineData("3C_Idle")]
    public void Every_animation_state_has_a_well_formed_pose(string state)
    {
        var pose = DogPoses.Get(state);
        Assert.NotNull(pose);
        Assert.Equal(state.StartsWith("3C_") ? DogView.ThreeQuarter : DogView.Front, pose.View);
        Assert.Equal(0f, pose.Keys[0].Time);
        // The last key must sit on Length to four decimals, so the keys span the whole animation.
        Assert.Equal(pose.Length, pose.Keys[^1].Time, 4);
        for (var i = 1; i < pose.Keys.Count; i++) Assert.True(pose.Keys[i].Time > pose.Keys[i - 1].Time);
        // A key may move only a part of this rig or one of the listed extra names, so a misspelt
        // part name fails here.
        var known = new HashSet<string>(DogArt.GetRig(VuvavClasses.Classes.Samurai, 3, pose.View).Parts.Select(p => p.Name).Concat(new[] { DogPoses.Root, "Ear_L", "Ear_R", "Cape", "Prop" }));
        Assert.All(pose.Keys.SelectMany(k => k.Parts), p => Assert.Contains(p.Part, known));
    }

    [Fact]
    public void Sampling_interpolates_wraps_loops_and_holds_one_shots()
    {
        var idle = DogPoses.Idle;
        var mid = idle.Sample("Body", 0.15f);
        Assert.Equal(1.025f, mid.Scale.x, 3);
        // Sampling one full Length later must give the same rotation, which shows that a loop
        // wraps its time.
        Assert.Equal(idle.Sample("Tail", 0.3f).Rotation, idle.Sample("Tail", 0.3f + idle.Length).Rotation, 3);
        Assert.Equal(PartPose.Rest("Prop"), idle.Sample("Prop", 0.3f));
        var a = DogPoses.PoseA;
        Assert.Equal(a.Sample("Arm_R", a.Length).Rotation, a.Sample("Arm_R", a.Length + 5).Rotation);
        // A time before the start gives the starting rotation, here 0.
        Assert.Equal(0f, a.Sample("Arm_R", -1).Rotation);
        // Loops start and end at rest so they repeat without a jump.
        foreach (var loop in DogPoses.All.Where(p => p.Loop))
            Assert.All(new[] { "Body", "Head", "Tail", DogPoses.Root }, part => Assert.Equal(loop.Sample(part, 0), loop.Sample(part, loop.Length)));
    }
}
