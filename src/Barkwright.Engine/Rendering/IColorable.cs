namespace Barkwright.Engine;

/// <summary>Anything with a tint that tweens and animation tracks may drive.</summary>
public interface IColorable
{
    Color color { get; set; }
}
