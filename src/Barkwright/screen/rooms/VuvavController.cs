/*
 * Waits for a main camera, then compares its horizontal distance to the dog with maxDistance each
 * frame and raises a pop event only when that limit is crossed. popActive remembers the last
 * report, so neither event repeats while the dog stays on one side.
 */
namespace Barkwright;

/// <summary>Keeps a dog's stats and raises its off-screen marker.</summary>
public class VuvavController : MonoBehaviour
{
    public VuvavStats stats;
    public float maxDistance = 10.5f;
    public Camera mainCamera;
    public bool popActive;

    public override void Start() => StartCoroutine(FindCamera());

    System.Collections.IEnumerator FindCamera()
    {
        while (Camera.main == null) yield return null;
        mainCamera = Camera.main;
    }

    public override void Update()
    {
        if (mainCamera == null || stats == null) return;
        var camX = mainCamera.transform.position.x;
        var dogX = transform.position.x;
        var d = MathF.Abs(camX - dogX);
        if (!popActive && d > maxDistance)
        {
            // With the camera at x 20 and the dog at x 5, the difference is +15, so the marker
            // goes on the left.
            PopCentral.RaisePlayPop(stats.index, gameObject, stats, camX - dogX >= 0 ? PopCentral.Side.Left : PopCentral.Side.Right);
            popActive = true;
        }
        else if (popActive && d < maxDistance)
        {
            PopCentral.RaiseStopPop(stats.index);
            popActive = false;
        }
    }

    public override void OnDisable()
    {
        if (stats != null) PopCentral.RaiseStopPop(stats.index);
        popActive = false;
    }
}
