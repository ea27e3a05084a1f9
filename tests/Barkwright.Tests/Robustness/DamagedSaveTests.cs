/*
 * Damages the encrypted save files between two runs and checks that the game boots, reports the
 * bad file and writes good ones again. The constructor plays a first run and keeps a text snapshot
 * of its progress, one entry per file; Spoil then ruins files on disk, and a new Player boots over
 * the same folder. The test of a single damaged file compares the other files' entries with the
 * snapshot. xUnit builds the class anew for each case, so no damage carries over from one case to
 * the next.
 */
namespace Barkwright.Tests.Robustness;

/// <summary>
/// A player's save folder damaged between two runs, one file or all of them: the game still boots into a
/// barracks that answers, says in the log which file was bad, keeps the other files' progress, and the next
/// pause writes files the following run reads back.
/// </summary>
public class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Progress uses these names as its keys, and the single-file test looks up every undamaged
    /// file there, so a name added here needs an entry in Progress too or the lookup throws.
    /// </summary>
    public static readonly string[] Files =
        { "Shibas.json", "Currency.json", "Gashapon.json", "Missions.json", "Collectibles.json", "General.json", "Settings.json" };

    public enum Damage { Corrupt, Truncated, ZeroLength, WrongKey, WrongShape, Directory }

    readonly string _dir = Player.NewDir();
    readonly Dictionary<string, string> _before;

    public DamagedSaveTests()
    {
        // A run with progress in every file: two dogs, one away on a mission, a claimed capsule, a found item, French.
        using var p = new Player(_dir);
        p.Data.shibasManager.CreateVuvav();
        p.Data.currency.AddCoins(500);
        p.Data.gashapon.GetReward();
        p.Data.collectiblesList.ObtainRandCollectible();
        p.Data.settingsData.languageSelected = SystemLanguage.French;
        p.Data.settingsData.audio = 0.3f;
        p.Send(p.Dogs[1]);
        // Taken after the last change and before Close, so the snapshot holds what the quit is
        // expected to save.
        _before = Progress(p);
        p.Close();
    }

    public void Dispose() => Player.DeleteDir(_dir);

    /// <summary>What each file keeps, as text to compare.</summary>
    static Dictionary<string, string> Progress(Player p)
    {
        var d = p.Data;
        return new()
        {
            ["Shibas.json"] = string.Join(";", p.Dogs.Select(s => $"{s.myClass}/{s.level}/{s.power}")),
            ["Currency.json"] = $"{p.Coins}/{p.Diamonds}",
            ["Gashapon.json"] = $"{d.gashapon.gashaponUses}/{d.gashapon.gashaponStatus}",
            ["Missions.json"] = string.Join(";", p.Missions.missionsActive.Select(m => $"{m.vuvavID}/{m.rewardChest}/{m.dateTimeString}")),
            ["Collectibles.json"] = string.Join(";", d.collectiblesList.visibleCollectibles.Select(c => c.idName)),
            ["General.json"] = $"{d.generalData.missionsTaken}/{d.generalData.missionsFinished}/{d.generalData.tutoActive}",
            ["Settings.json"] = $"{d.settingsData.languageSelected}/{d.settingsData.audio}",
        };
    }

    static readonly RijndaelManagedCore.Rijndael Cipher = new();
    static readonly RijndaelManagedCore.Rijndael OtherKey = new("ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ", SaveCipherSettings.DefaultIV);

    /// <summary>
    /// Needs the file to exist already, so it runs only after the constructor's first run has
    /// closed. The damage is built from the good bytes: of 96 bytes, Corrupt overwrites 32 to 63
    /// and keeps the length, while Truncated keeps the first 53. Truncated needs at least 11 bytes
    /// to cut anything. WrongShape is encrypted with the normal cipher and is valid JSON, so it
    /// gets past decryption and parsing and fails only on being an array.
    /// </summary>
    void Spoil(string file, Damage damage)
    {
        var path = Path.Combine(_dir, file);
        var good = File.ReadAllBytes(path);
        if (damage == Damage.Directory)
        {
            File.Delete(path);
            // The inner folder makes the directory non-empty, so a plain non-recursive delete
            // cannot clear it out of the way.
            Directory.CreateDirectory(Path.Combine(path, "inner"));
            return;
        }
        var bad = damage switch
        {
            Damage.Corrupt => good.Select((b, i) => i >= good.Length / 3 && i < good.Length * 2 / 3 ? (byte)0x5A : b).ToArray(),
            Damage.Truncated => good[..(good.Length / 2 + 5)],
            Damage.ZeroLength => Array.Empty<byte>(),
            Damage.WrongKey => OtherKey.Encrypt(Cipher.Decrypt(good)),
            _ => Cipher.Encrypt("[ { \"coins\": 1, \"shibas\": 2 }, \"activeMissions\" ]"),
        };
        File.WriteAllBytes(path, bad);
    }

    /// <summary>
    /// Pairs 7 files with 6 kinds of damage, giving 42 cases. A new Damage value joins in here by
    /// itself, but the test that spoils every file lists its kinds by hand.
    /// </summary>
    public static TheoryData<string, Damage> OneFile()
    {
        var data = new TheoryData<string, Damage>();
        foreach (var f in Files)
            foreach (var d in Enum.GetValues<Damage>()) data.Add(f, d);
        return data;
    }

    [Theory]
    [MemberData(nameof(OneFile))]
    public void One_damaged_file_is_logged_the_rest_is_kept_and_the_next_pause_writes_it_good(string file, Damage damage)
    {
        Spoil(file, damage);

        using (var p = new Player(_dir))
        {
            Assert.Contains(p.Log.Entries, e => e.Level != LogLevel.Log && e.Message.Contains(file));
            var now = Progress(p);
            // The damaged file is left out because its own progress is not expected to survive.
            foreach (var other in Files.Where(f => f != file)) Assert.Equal(_before[other], now[other]);
            p.AssertPlayable();
            // The files are checked straight after the pause, while the run is still open, so it
            // is the pause and not a later quit that must have written them.
            p.Host.Pause();
            AssertGoodFiles();
        }
        // The damaged original is set aside for recovery, never overwritten.
        Assert.Single(Directory.GetFileSystemEntries(_dir, file + ".*.corrupt"));

        using var again = new Player(_dir);
        Assert.DoesNotContain(again.Log.Entries, e => e.Level != LogLevel.Log && e.Message.Contains(".json"));
    }

    [Theory]
    [InlineData(Damage.Corrupt)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.ZeroLength)]
    [InlineData(Damage.WrongKey)]
    [InlineData(Damage.WrongShape)]
    [InlineData(Damage.Directory)]
    public void Every_file_damaged_at_once_boots_a_playable_game_that_saves_good_files(Damage damage)
    {
        foreach (var f in Files) Spoil(f, damage);

        using var p = new Player(_dir);
        foreach (var f in Files) Assert.Contains(p.Log.Entries, e => e.Level != LogLevel.Log && e.Message.Contains(f));
        p.AssertPlayable();
        p.Host.Pause();
        AssertGoodFiles();
    }

    /// <summary>
    /// File.Exists is false for a directory, so after Damage.Directory this also proves that a real
    /// file has taken the folder's place.
    /// </summary>
    void AssertGoodFiles()
    {
        var reader = new Helpers.JsonReader { pathPersistent = _dir };
        foreach (var f in Files)
        {
            var path = Path.Combine(_dir, f);
            Assert.True(File.Exists(path), f + " was not written");
            Assert.NotNull(reader.ReadFromJson(path, new object()));
        }
    }
}
