namespace Barkwright.Engine;

/// <summary>A circle of <see cref="radius"/> around <see cref="offset"/>; the radius grows with the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius { get; set; } = 0.5f;

    Vector3 Centre => transform.TransformPoint(new Vector3(offset.x, offset.y));

    float WorldRadius
    {
        get { var s = transform.lossyScale; return radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y)); }
    }

    public override Bounds bounds
    {
        get { var r = WorldRadius; return new Bounds(Centre, new Vector3(r * 2, r * 2)); }
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var c = Centre; var r = WorldRadius;
        var dx = worldPoint.x - c.x; var dy = worldPoint.y - c.y;
        return dx * dx + dy * dy <= r * r;
    }
}
