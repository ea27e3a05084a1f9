namespace Barkwright.Engine;

/// <summary>A flat tap area on a world object, used for pointer tests and room bounds.</summary>
public abstract class Collider2D : Behaviour
{
    internal long _serial;

    public Vector2 offset { get; set; }
    public bool isTrigger { get; set; }

    /// <summary>The world-space box around the area.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether a world point lies inside the area.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    internal override void OnAttached()
    {
        _serial = ComponentList<Collider2D>.NextSerial();
        ComponentList<Collider2D>.Current.Add(this);
        EventSystem.EnsureRunning();
    }

    internal override void OnDetached() => ComponentList<Collider2D>.Current.Remove(this);
}
