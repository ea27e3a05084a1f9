namespace Barkwright;

/// <summary>The interface's text colours and the reference sizes the menus share.</summary>
public static class HudStyle
{
    /// <summary>The skin's outline brown, for text on cream panels.</summary>
    public static readonly Color Ink = new(0x4A / 255f, 0x2C / 255f, 0x22 / 255f, 1f);
    public static readonly Color Dimmer = new(0.08f, 0.05f, 0.12f, 0.55f);
    public static readonly Vector2 RoundButton = new(170, 170);
}
