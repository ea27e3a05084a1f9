namespace Barkwright;

/// <summary>
/// The interface's sound cues. The sound player comes with the audio work; until then the cues are hooks that
/// name what plays, so every caller already sits where its sound belongs.
/// </summary>
public static class UiSounds
{
    public static event Action<string> Played;

    public static void PopOpen() => Play("PopUp_Open");
    public static void PopClose() => Play("PopUp_Close");
    public static void CoinGain() => Play("Coins");
    public static void DiamondGain() => Play("Diamonds");
    public static void Loading() => Play("Loading");
    public static void MachineStart() => Play("Machine_Start");
    public static void Teleport() => Play("Teleport");
    public static void RobotIntro() => Play("Zord_Intro");
    public static void RobotFly() => Play("Zord_Fly");
    public static void Prize() => Play("Gasha_Prize");
    public static void Bark(VuvavClasses.Classes dogClass) => Play("Bark_" + dogClass);

    static void Play(string cue) => Played?.Invoke(cue);
}
