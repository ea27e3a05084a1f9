namespace Barkwright.Engine;

/// <summary>Anything with a tint that tweens and animation tracks may drive.</summary>
public interface IColorable
{
    Color color { get; set; }
}

/// <summary>Anything showing one sprite that animation tracks may swap.</summary>
public interface ISpriteHolder
{
    Sprite sprite { get; set; }
}
