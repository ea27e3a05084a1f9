namespace Barkwright;

/// <summary>Two-finger pinch that opens the map.</summary>
public class CameraManipulation : MonoBehaviour
{
    /// <summary>Pixels the fingers must close in one frame to open the map.</summary>
    public const float PinchDistance = 20f;

    public UIManager uiManager;

    public override void Update()
    {
        if (uiManager == null || uiManager.isBusy || Input.touchCount != 2) return;
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        var before = ((a.position - a.deltaPosition) - (b.position - b.deltaPosition)).magnitude;
        var now = (a.position - b.position).magnitude;
        if (before - now >= PinchDistance) uiManager.OpenMapCanvas();
    }
}
