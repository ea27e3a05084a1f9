namespace Barkwright.Engine;

/// <summary>
/// Screen-point helpers for rect transforms. Interface canvases live in screen pixels, so the camera only
/// matters for rect transforms outside any canvas (then it maps the screen point into the world).
/// </summary>
public static class RectTransformUtility
{
    static Vector3 ToSpace(RectTransform rect, Vector2 screenPoint, Camera cam)
    {
        var inCanvas = rect.GetComponentInParent<Canvas>() != null;
        return inCanvas || cam == null ? new Vector3(screenPoint.x, screenPoint.y) : cam.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y));
    }

    /// <summary>Whether a screen point lies on the rectangle (rotation and scale included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera cam = null)
    {
        if (rect == null) return false;
        var local = rect.InverseTransformPoint(ToSpace(rect, screenPoint, cam));
        return rect.rect.Contains(new Vector2(local.x, local.y));
    }

    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera cam, out Vector2 localPoint)
    {
        localPoint = Vector2.zero;
        if (rect == null) return false;
        var local = rect.InverseTransformPoint(ToSpace(rect, screenPoint, cam));
        localPoint = new Vector2(local.x, local.y);
        return true;
    }

    /// <summary>The screen point of a world point (interface objects: their world point is already in pixels).</summary>
    public static Vector2 WorldToScreenPoint(Camera cam, Vector3 worldPoint) =>
        cam == null ? new Vector2(worldPoint.x, worldPoint.y) : (Vector2)cam.WorldToScreenPoint(worldPoint);
}
