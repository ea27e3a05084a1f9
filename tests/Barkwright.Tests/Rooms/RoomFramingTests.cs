/*
 * Checks that dogs are visible between the interface bars, both when the camera zooms to one and
 * when a room opens. `Span` measures interface rectangles in pixels and `Framed` compares them
 * with a dog's feet and head projected to the screen. The last test calls
 * `RoomFraming.OpeningView` directly with made-up positions, without a scene.
 */
namespace Barkwright.Tests.Rooms;

public class RoomFramingTests
{
    /// <summary>Screen heights (pixels) of a rectangle of the interface.</summary>
    static (float bottom, float top) Span(Component c)
    {
        // The corners are taken as pixels with no camera conversion, which holds for a canvas
        // drawn as a screen overlay. Taking the smallest and largest y makes the order of the
        // corners irrelevant.
        var corners = new Vector3[4];
        ((RectTransform)c.transform).GetWorldCorners(corners);
        return (corners.Min(p => p.y), corners.Max(p => p.y));
    }

    /// <summary>Whether a dog standing at its feet shows whole between the bars (and under <paramref name="menu"/>).</summary>
    static bool Framed(RoomStage stage, GameObject dog, Component menu = null)
    {
        var feet = stage.ScreenOf(dog.transform.position);
        var head = stage.ScreenOf(dog.transform.position + new Vector3(0, RoomFraming.DogHeight, 0));
        // The lower of the two top bars sets the limit, and an open menu can only bring it further
        // down. Sideways, just the feet point has to be on screen.
        var ceiling = MathF.Min(Span(stage.ui.menuG.menu).bottom, Span(stage.ui.menuG.currencyMenu).bottom);
        if (menu != null) ceiling = MathF.Min(ceiling, Span(menu).bottom);
        return feet.y > Span(stage.ui.menuG.panels).top && head.y < ceiling && feet.x > 0 && feet.x < Screen.width;
    }

    [Theory]
    [InlineData(UIManager.sceneBarracks, VuvavStatus.Status.Bored)]
    [InlineData(UIManager.sceneControl, VuvavStatus.Status.Bored)]
    [InlineData(UIManager.sceneTraining, VuvavStatus.Status.Training)]
    public void Every_dog_the_camera_zooms_to_stands_between_the_bars_and_under_its_menu(string scene, VuvavStatus.Status status)
    {
        using var host = new HeadlessHost();
        var dogs = RoomStage.Squad(12, status);
        var stage = RoomStage.Open(host, dogs, scene);
        // Ensures that all twelve dogs were placed, so the loop covers the full set of spots.
        Assert.Equal(12, stage.room.vuvavObjects.Count);
        foreach (var stats in dogs)
        {
            // The way the action panels and the dog index pick a dog.
            var dog = stage.room.TryDogSelect(stats);
            host.RunSeconds(1);
            Assert.Equal(stage.ui.zoomIn, stage.camera.orthographicSize, 3);
            // Selecting a dog opens its menu only in the bored rooms; in training the menu stays
            // null and the bars alone limit the dog.
            var menu = stage.ui.vuvavMenu.gameObject.activeSelf ? stage.ui.menuVuvavInfo : null;
            Assert.Equal(status == VuvavStatus.Status.Bored, menu != null);
            Assert.True(Framed(stage, dog, menu), $"{stats.myClass} at {dog.transform.position} is not framed");
            // Returns the screen to a free state and gives the camera a second, so the next dog is
            // selected from a fresh start.
            if (menu != null) stage.ui.vuvavMenu.HidePop();
            stage.ui.isBusy = false;
            host.RunSeconds(1);
        }
    }

    [Theory]
    [InlineData(UIManager.sceneBarracks, 1)]
    [InlineData(UIManager.sceneBarracks, 12)]
    [InlineData(UIManager.sceneControl, 4)]
    public void A_room_opens_on_its_dogs_clear_of_the_bars(string scene, int count)
    {
        using var host = new HeadlessHost();
        var stage = RoomStage.Open(host, RoomStage.Squad(count), scene);
        var framed = stage.room.vuvavObjects.Count(d => Framed(stage, d));
        // The opening view favours one group and may leave others out, so at most three dogs are
        // demanded: 1 of 1, 3 of 4, 3 of 12.
        Assert.True(framed >= Math.Min(count, 3), $"only {framed} of {count} dogs in the opening view");
    }

    /// <summary>
    /// The numbers 20.2 and 0.5625 are half the view height and the 540 to 960 aspect, so the view
    /// is about 22.7 units wide. Dogs at x 10, 14 and 18 fit into it together; the one at -30
    /// doesn't.
    /// </summary>
    [Fact]
    public void The_opening_view_takes_the_largest_group_and_the_lowest_between_equals()
    {
        var fallback = new Vector3(1, 2, -10);
        // With no dogs the fallback comes back unchanged.
        Assert.Equal(fallback, RoomFraming.OpeningView(new List<Vector2>(), 20.2f, 0.5625f, fallback));
        // Three dogs close together on the right beat one alone on the left.
        var feet = new List<Vector2> { new(-30, -3), new(10, -2), new(14, -3), new(18, -2) };
        var v = RoomFraming.OpeningView(feet, 20.2f, 0.5625f, fallback);
        // The middle of 10 and 18.
        Assert.Equal(14f, v.x, 3);
        // The view's lower edge is v.y - 20.2. It must lie below the lowest feet, at -3, by the
        // margin plus the height of the bottom bar.
        Assert.Equal(-3f - RoomFraming.FeetMargin - RoomFraming.BottomBarUnits(20.2f) + 20.2f, v.y, 3);
        // Depth comes from the fallback, not from the dogs.
        Assert.Equal(-10f, v.z);
        // One dog upstairs and one downstairs, far apart: the ground floor wins.
        Assert.Equal(-20f, RoomFraming.OpeningView(new List<Vector2> { new(20, 18.9f), new(-20, -2) }, 20.2f, 0.5625f, fallback).x, 3);
    }
}
