namespace Barkwright;

/// <summary>How an instant finish (or a visitor's offer) is paid. Stored as an integer: never renumber.</summary>
public static class Booster
{
    public enum BoosterType
    {
        Gold = 0,
        Video = 1,
    }
}
