namespace Barkwright.Engine;

/// <summary>How a <see cref="HeadlessHost"/> starts. Every field has a test-friendly default.</summary>
public sealed class HeadlessHostOptions
{
    /// <summary>Seconds per simulated frame.</summary>
    public double FixedStep = 1 / 60.0;

    /// <summary>Seed for the game's Random.</summary>
    public int Seed = 12345;

    /// <summary>The data folder; null makes a fresh temporary one, deleted when the host is disposed.</summary>
    public string DataPath;

    /// <summary>Where the fake clock starts (local time).</summary>
    public DateTime StartTime = new(2024, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The system language the game sees (null: read it from the environment, like the desktop).</summary>
    public SystemLanguage? Language = SystemLanguage.English;

    /// <summary>The simulated window's game area in pixels (portrait, like the desktop default).</summary>
    public int ScreenWidth = 540, ScreenHeight = 960;

    /// <summary>Log lines on the console (tests usually leave it off).</summary>
    public bool ConsoleLog;
}
