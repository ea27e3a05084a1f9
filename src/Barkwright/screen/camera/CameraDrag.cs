namespace Barkwright;

/// <summary>One-finger pan of the world camera.</summary>
public class CameraDrag : MonoBehaviour
{
    /// <summary>How far (screen pixels) the finger must travel from where it landed before a zoomed-in view zooms out.</summary>
    public const float ZoomOutDistance = 10f;

    public UIManager uiManager;
    public Camera myCamera;
    /// <summary>2 makes the room follow the finger exactly; more pans faster.</summary>
    public float dragSpeed = 2f;
    public GameObject particlePaw;
    public Vector3 dragOrigin;

    Vector3 _pressPoint;
    bool _pressed;

    bool Blocked => (uiManager != null && uiManager.isBusy) || EventSystem.current.IsPointerOverGameObject();

    public override void OnMouseDown()
    {
        _pressed = false;
        if (Blocked) return;
        _pressed = true;
        dragOrigin = Input.mousePosition;
        _pressPoint = dragOrigin;
        if (particlePaw != null)
        {
            var cam = myCamera != null ? myCamera : Camera.main;
            var w = cam.ScreenToWorldPoint(dragOrigin);
            particlePaw.transform.position = new Vector3(w.x, w.y, particlePaw.transform.position.z);
            particlePaw.SetActive(false);
            particlePaw.SetActive(true);
        }
    }

    public override void OnMouseDrag()
    {
        if (!_pressed || Blocked || myCamera == null) return;
        var now = Input.mousePosition;
        // Measured from where the finger landed: a slow drag zooms out just like a quick one.
        if ((now - _pressPoint).magnitude > ZoomOutDistance && uiManager != null) uiManager.DoZoomOut();
        var main = Camera.main != null ? Camera.main : myCamera;
        var move = main.ScreenToViewportPoint(now - dragOrigin);
        // Viewport units times the visible world size: the room stays under the finger whatever the frame rate.
        var dx = -move.x * dragSpeed * myCamera.halfWidth;
        var dy = -move.y * dragSpeed * myCamera.orthographicSize;
        myCamera.transform.localPosition += new Vector3(dx, dy, 0);
        dragOrigin = now;
    }

    public override void OnMouseUp() => _pressed = false;
}
