/*
 * Tests points in the object's local space, where the rectangle stays axis-aligned, and reports a
 * world box from its transformed corners.
 */
namespace Barkwright.Engine;

/// <summary>A rectangle of <see cref="size"/> around <see cref="offset"/>, in the object's local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.one;

    public override Bounds bounds
    {
        get
        {
            var t = transform;
            var h = size * 0.5f;
            // All four corners are needed because rotation can make any of them the extreme: a
            // unit square turned 45 degrees gives a box about 1.414 wide.
            var c0 = t.TransformPoint(new Vector3(offset.x - h.x, offset.y - h.y));
            var c1 = t.TransformPoint(new Vector3(offset.x + h.x, offset.y - h.y));
            var c2 = t.TransformPoint(new Vector3(offset.x + h.x, offset.y + h.y));
            var c3 = t.TransformPoint(new Vector3(offset.x - h.x, offset.y + h.y));
            var min = new Vector3(Mathf.Min(Mathf.Min(c0.x, c1.x), Mathf.Min(c2.x, c3.x)), Mathf.Min(Mathf.Min(c0.y, c1.y), Mathf.Min(c2.y, c3.y)), c0.z);
            var max = new Vector3(Mathf.Max(Mathf.Max(c0.x, c1.x), Mathf.Max(c2.x, c3.x)), Mathf.Max(Mathf.Max(c0.y, c1.y), Mathf.Max(c2.y, c3.y)), c0.z);
            return Bounds.MinMax(min, max);
        }
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        // Using the object's own z puts the point on its plane.
        var local = transform.InverseTransformPoint(new Vector3(worldPoint.x, worldPoint.y, transform.position.z));
        var h = size * 0.5f;
        // Edges count as inside, and the absolute half size lets a negative size still match.
        return MathF.Abs(local.x - offset.x) <= MathF.Abs(h.x) && MathF.Abs(local.y - offset.y) <= MathF.Abs(h.y);
    }
}
