namespace Barkwright;

/// <summary>Turns its object slowly, so a still screenshot shows rotation works.</summary>
public sealed class DemoSpinner : MonoBehaviour
{
    public float degreesPerSecond = 30f;

    public override void Start() => transform.localRotationZ = 20f;

    public override void Update() => transform.localRotationZ += degreesPerSecond * Time.deltaTime;
}
