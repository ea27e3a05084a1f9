namespace Barkwright.Engine;

public enum CameraClearFlags { Skybox = 1, SolidColor = 2, Depth = 3, Nothing = 4 }

/// <summary>
/// An orthographic camera. <see cref="orthographicSize"/> is half the visible height in world units; the
/// visible width follows the screen's aspect. It always covers the whole game area.
/// </summary>
public sealed class Camera : Behaviour
{
    internal long _serial;

    public bool orthographic { get; set; } = true;
    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Cameras draw in order of depth, lowest first.</summary>
    public float depth { get; set; }
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;
    public float aspect => (float)Screen.width / Screen.height;
    public Rect pixelRect => new(0, 0, Screen.width, Screen.height);

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera main
    {
        get
        {
            Camera first = null;
            foreach (var c in ComponentList<Camera>.Current.Items)
            {
                if (!c.isActiveAndEnabled) continue;
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>Every enabled camera, in drawing order (depth, then creation).</summary>
    public static Camera[] allCameras =>
        ComponentList<Camera>.Current.Items.Where(c => c.isActiveAndEnabled).OrderBy(c => c.depth).ThenBy(c => c._serial).ToArray();

    internal override void OnAttached()
    {
        _serial = ComponentList<Camera>.NextSerial();
        ComponentList<Camera>.Current.Add(this);
    }

    internal override void OnDetached() => ComponentList<Camera>.Current.Remove(this);

    /// <summary>Half the visible width in world units.</summary>
    public float halfWidth => orthographicSize * aspect;

    /// <summary>The visible world rectangle.</summary>
    public Rect worldRect
    {
        get
        {
            var p = transform.position;
            var hw = halfWidth; var hh = orthographicSize;
            return new Rect(p.x - hw, p.y - hh, hw * 2, hh * 2);
        }
    }

    // Screen z and the returned z follow the usual convention: distance in front of the camera.
    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        var p = transform.position;
        return new Vector3(p.x + (v.x - 0.5f) * 2f * halfWidth, p.y + (v.y - 0.5f) * 2f * orthographicSize, p.z + v.z);
    }

    public Vector3 WorldToViewportPoint(Vector3 w)
    {
        var p = transform.position;
        var hw = halfWidth; var hh = orthographicSize;
        return new Vector3(
            hw == 0 ? 0.5f : (w.x - p.x) / (2f * hw) + 0.5f,
            hh == 0 ? 0.5f : (w.y - p.y) / (2f * hh) + 0.5f,
            w.z - p.z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 s) => new(s.x / Screen.width, s.y / Screen.height, s.z);
    public Vector3 ViewportToScreenPoint(Vector3 v) => new(v.x * Screen.width, v.y * Screen.height, v.z);

    public Vector3 ScreenToWorldPoint(Vector3 s) => ViewportToWorldPoint(ScreenToViewportPoint(s));
    public Vector3 WorldToScreenPoint(Vector3 w) => ViewportToScreenPoint(WorldToViewportPoint(w));
}
