namespace Barkwright;

/// <summary>The room's TV, which changes its show whenever the dogs come back on screen.</summary>
public class TVAnimation : MonoBehaviour
{
    public static event Action E_UpdateTV;

    /// <summary>Tells every TV to pick a new show.</summary>
    public static void RaiseUpdateTV() => E_UpdateTV?.Invoke();

    public void UpdateTV() { }
}
