/*
 * Runs four half-second tweens side by side on an image, a canvas group, a rect and a camera, and
 * checks a midpoint and the exact end values.
 */
namespace Barkwright.Tests.Engine;

public class UiTweenTests
{
    [Fact]
    public void Fades_tints_slides_and_zooms_end_exactly_on_their_targets()
    {
        var ui = new UiFixture();
        var img = ui.Panel("img", null, Vector2.zero, new Vector2(100, 100));
        var group = img.gameObject.AddComponent<CanvasGroup>();
        var cam = new GameObject("cam").AddComponent<Camera>();
        img.color = new Color(1, 0, 0, 1);

        img.DOFade(0.25f, 0.5f);
        group.DOFade(0f, 0.5f);
        img.rectTransform.DOAnchorPosX(300, 0.5f);
        cam.DOOrthoSize(8f, 0.5f);
        // The 15 frames must stay short of half a second and all 35 must pass it, so changing the
        // fixture's frame step can break this test.
        for (var i = 0; i < 15; i++) ui.Frame();
        Assert.InRange(cam.orthographicSize, 5.1f, 7.9f);
        for (var i = 0; i < 20; i++) ui.Frame();

        Assert.Equal(new Color(1, 0, 0, 0.25f), img.color);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(300f, img.rectTransform.anchoredPosition.x);
        Assert.Equal(8f, cam.orthographicSize);
    }
}
