namespace Barkwright;

/// <summary>Keeps the world camera's view inside the room.</summary>
public class CameraBounds : MonoBehaviour
{
    public Camera linkedCamera;
    public BoxCollider2D boxCollider;

    // After every other update and the camera tweens, so nothing can leave the view outside the room.
    public override void LateUpdate() => Clamp();

    public void Clamp()
    {
        if (linkedCamera == null || boxCollider == null) return;
        var t = linkedCamera.transform;
        t.position = ClampPosition(t.position, linkedCamera.orthographicSize, (float)Screen.width / Screen.height, boxCollider.bounds);
    }

    /// <summary>
    /// The camera position that keeps a view of half-height <paramref name="size"/> inside the box. A view wider
    /// or taller than the box is centred on it rather than flipping between the edges.
    /// </summary>
    public static Vector3 ClampPosition(Vector3 p, float size, float aspect, Bounds box)
    {
        var w = size * aspect;
        return new Vector3(Axis(p.x, box.min.x + w, box.max.x - w), Axis(p.y, box.min.y + size, box.max.y - size), p.z);
    }

    static float Axis(float v, float lo, float hi) => lo > hi ? (lo + hi) / 2f : Mathf.Clamp(v, lo, hi);
}
