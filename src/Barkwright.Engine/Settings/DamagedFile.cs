namespace Barkwright.Engine;

/// <summary>
/// Sets a damaged data file aside under a "NAME.yyyyMMdd-HHmmss.corrupt" name beside it, so the player's bytes
/// survive for recovery while the game writes a fresh file in its place.
/// </summary>
public static class DamagedFile
{
    /// <summary>
    /// Moves (or, with <paramref name="copy"/>, copies) the file or folder at <paramref name="path"/> aside.
    /// Returns the new name, or null (logged) when that failed.
    /// </summary>
    public static string SetAside(string path, bool copy = false)
    {
        var stamp = Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.{stamp}.corrupt";
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.{stamp}-{n}.corrupt";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, target);
            else if (copy) File.Copy(path, target);
            else File.Move(path, target);
            return target;
        }
        catch (Exception e)
        {
            Debug.LogError($"Could not set {path} aside: {e.Message}");
            return null;
        }
    }
}
