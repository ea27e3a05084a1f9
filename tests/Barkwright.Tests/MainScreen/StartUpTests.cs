namespace Barkwright.Tests.MainScreen;

public class StartUpTests
{
    [Fact]
    public void The_days_capsule_opens_itself_once_per_run_and_only_after_the_first_second()
    {
        using var host = new HeadlessHost();
        GameBoot.Start();
        host.RunSeconds(0.8);
        var ui = UIManager.Instance;
        Assert.False(ui.gashaponPop.gameObject.activeSelf);
        host.RunSeconds(0.5);
        Assert.True(ui.gashaponPop.gameObject.activeSelf);
        Assert.True(GameSession.Current.data.openedGashapon.didOpen);

        ui.ToggleGashapon(false);
        ui.GoControlRoom(null);
        host.RunSeconds(Loading.CoverLength + 0.2);
        ui = UIManager.Instance;
        ui.GoBarracks(null);
        host.RunSeconds(Loading.CoverLength + 2);
        Assert.Equal(UIManager.sceneBarracks, SceneManager.GetActiveScene().name);
        Assert.False(UIManager.Instance.gashaponPop.gameObject.activeSelf);
    }

    [Fact]
    public void The_capsule_never_opens_itself_while_the_tutorial_runs()
    {
        using var host = new HeadlessHost();
        var session = GameBoot.Init();
        session.data.generalData.tutoActive = true;
        host.LoadScene(UIManager.sceneBarracks);
        host.RunSeconds(2);
        Assert.False(UIManager.Instance.gashaponPop.gameObject.activeSelf);
        Assert.False(session.data.openedGashapon.didOpen);
    }
}
