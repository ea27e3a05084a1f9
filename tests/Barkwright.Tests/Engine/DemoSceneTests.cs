namespace Barkwright.Tests.Engine;

public class DemoSceneTests
{
    [Fact]
    public void The_demo_scene_runs_ten_seconds_and_keeps_its_counter_across_a_restart()
    {
        string dir;
        using (var host = new HeadlessHost(new HeadlessHostOptions { DataPath = Path.Combine(Path.GetTempPath(), "bw-demo-" + Guid.NewGuid().ToString("N")) }))
        {
            dir = host.DataPath;
            DemoScene.Register();
            host.LoadScene(DemoScene.Name);
            host.RunSeconds(10);

            var ticker = host.Find("DemoRoot").GetComponent<DemoScene.Ticker>();
            // The yoyo tween is back home after twenty half-second legs.
            Assert.Equal(0f, host.Find("DemoRoot/Dog").transform.localPosition.x, 3);
            // Start (and so the counting routine) runs on the first frame, one step after the load:
            // the tenth second ends one frame after ten seconds.
            Assert.Equal(9, ticker.Seconds);
            host.RunFrames(1);
            Assert.Equal(10, ticker.Seconds);
            Assert.Equal(20, ticker.Bounces);
            Assert.Equal(DemoScene.Name, SceneManager.GetActiveScene().name);

            Assert.True(host.TapObject("Canvas/BarkButton"));
            Assert.True(host.TapObject("Ball"));
            host.Tap(new Vector2(5, 5)); // an empty corner: nothing
            Assert.Equal(1, ticker.Barks);
            Assert.Equal(1, host.Find("Ball").GetComponent<DemoScene.Ball>().Taps);
            Assert.False(host.TapObject("Canvas/Missing"));
            host.Quit();
        }
        try
        {
            using var again = new HeadlessHost(new HeadlessHostOptions { DataPath = dir });
            Assert.Equal(10, StoredSettings.GetInt("demo.seconds"));
        }
        finally { Directory.Delete(dir, true); }
    }
}
