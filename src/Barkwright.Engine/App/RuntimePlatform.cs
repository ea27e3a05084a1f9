namespace Barkwright.Engine;

/// <summary>Where the game runs. The desktop build reports one of the *Player values.</summary>
public enum RuntimePlatform
{
    LinuxPlayer,
    WindowsPlayer,
    OSXPlayer,
    Android,
    IPhonePlayer,
}
