namespace Barkwright;

/// <summary>Markers at the screen edges for dogs that stand off screen.</summary>
public class PopCentral : MonoBehaviour
{
    public enum Side { Left = 0, Right = 1 }
}
