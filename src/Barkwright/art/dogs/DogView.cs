namespace Barkwright.Art;

/// <summary>The two ways a dog is drawn: facing the player, or turned three-quarters to the right.</summary>
public enum DogView
{
    Front = 0,
    ThreeQuarter = 1,
}

public static class DogViewNames
{
    /// <summary>The view's name inside art keys: "front" or "3q".</summary>
    public static string KeyName(this DogView view) => view == DogView.ThreeQuarter ? "3q" : "front";
}
