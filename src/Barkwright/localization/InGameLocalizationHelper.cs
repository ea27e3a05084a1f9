namespace Barkwright;

/// <summary>The same as <see cref="LocalizationHelper"/>, for texts that stand in the room (on a world-space canvas).</summary>
public sealed class InGameLocalizationHelper : LocalizationHelper { }
