namespace Barkwright;

/// <summary>
/// The key and IV the save files are encrypted with. Every installation must use the same pair to read its old
/// files, so the default is the pair the game has always shipped with; a build or a deployment may supply its own
/// through BARKWRIGHT_SAVE_KEY / BARKWRIGHT_SAVE_IV, and hosts or tools may set them in code.
/// A value that is not 32 (key) or 16 (IV) printable ASCII characters is refused with an error and the default holds.
/// </summary>
public static class SaveCipherSettings
{
    public const string KeyEnvironmentVariable = "BARKWRIGHT_SAVE_KEY";
    public const string IVEnvironmentVariable = "BARKWRIGHT_SAVE_IV";

    public const string DefaultKey = "Qm7#vX2p!Lr9&Tz4*Hk6=Wb3^Nd8%Fs1";
    public const string DefaultIV = "7394816253748396";

    sealed class State { public string Key; public string IV; }

    static State S => GameRuntime.Current.GetOrCreateService(() => new State
    {
        Key = Pick(Environment.GetEnvironmentVariable(KeyEnvironmentVariable), 32, DefaultKey, "key"),
        IV = Pick(Environment.GetEnvironmentVariable(IVEnvironmentVariable), 16, DefaultIV, "IV"),
    });

    public static string Key
    {
        get => S.Key;
        set => S.Key = Pick(value, 32, DefaultKey, "key");
    }

    public static string IV
    {
        get => S.IV;
        set => S.IV = Pick(value, 16, DefaultIV, "IV");
    }

    static string Pick(string value, int length, string fallback, string what)
    {
        if (string.IsNullOrEmpty(value)) return fallback;
        if (value.Length == length && value.All(c => c >= 0x20 && c < 0x7f)) return value;
        // Never log the value itself.
        Debug.LogError($"Save {what} setting refused: it must be {length} printable ASCII characters; the default is used.");
        return fallback;
    }
}
