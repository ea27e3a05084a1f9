/*
 * Opens a dog's menu and then the map from it, since both hold the same busy flag and the closing
 * menu must not release it under the map.
 */
namespace Barkwright.Tests.Rooms;

public class DogMenuAndMapTests
{
    [Fact]
    public void Opening_the_map_from_a_dog_menu_closes_the_menu_and_keeps_the_screen_busy()
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(1);
        var stage = RoomStage.Open(host, dogs);
        stage.ui.TapMenuVuvav(stage.DogObject(dogs[0]), true);
        host.RunSeconds(0.8);
        Assert.True(stage.ui.vuvavMenu.gameObject.activeSelf);

        host.Tap(HeadlessHost.ScreenPointOf(stage.ui.menuG.map.gameObject).Value);
        // Leaves time for the menu to close, so a late release would be noticed.
        host.RunSeconds(1);
        Assert.True(stage.ui.mapaCanvas.activeSelf);
        Assert.False(stage.ui.vuvavMenu.gameObject.activeSelf);
        Assert.True(stage.ui.isBusy, "the map takes the screen");
    }
}
