/*
 * Runs the game over folders that cannot be written, do not exist yet, or hold a damaged stored
 * settings file. The first case expects logged errors and a game that still plays; the other two
 * start again over the same folder to prove that what was saved can be read back. Each test makes
 * its own paths and removes them in a finally block, so a failed assertion leaves nothing behind
 * on purpose.
 */
namespace Barkwright.Tests.Robustness;

/// <summary>A data folder the game cannot use as it expects: it says so in the log and the game plays on.</summary>
public class DataFolderTests
{
    /// <summary>
    /// The last check comes after Close, so an exception logged while saving on quit fails the test
    /// as well.
    /// </summary>
    static void PlayAndClose(Player p)
    {
        p.AssertPlayable();
        p.Send(p.Dogs[0]);
        p.Close();
        p.AssertNothingThrew();
    }

    [Theory]
    [InlineData("under a file")]     // missing, and cannot be made
    [InlineData("not writable")]     // there, readable, but takes no files
    public void A_folder_that_cannot_be_written_logs_the_failed_saves_and_the_game_plays_on(string kind)
    {
        var file = Path.Combine(Path.GetTempPath(), "barkwright-qa-file-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "a file where a folder should be");
        try
        {
            // Even the machine's administrator cannot add files under a file or to this kernel folder.
            var dir = kind == "under a file" ? Path.Combine(file, "Barkwright") : "/proc/self/fdinfo";
            // Disposed when the try block ends, before the finally deletes the file that the data
            // path may run through.
            using var p = new Player(dir);
            PlayAndClose(p);
            Assert.Contains(p.Log.Errors, e => e.Contains("Could not write") && e.Contains("Shibas.json"));
            Assert.Contains(p.Log.Errors, e => e.Contains("Stored settings could not be written"));
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void A_missing_folder_is_made_and_saved_into()
    {
        // NewDir only returns a path and creates nothing, so all three levels are missing here.
        // The two GetDirectoryName calls in the finally climb from "still" past "deeper" to the
        // top folder, which removes the whole tree.
        var dir = Path.Combine(Player.NewDir(), "deeper", "still");
        try
        {
            using (var p = new Player(dir)) PlayAndClose(p);
            Assert.True(File.Exists(Path.Combine(dir, "Missions.json")));
            using var again = new Player(dir);
            Assert.Single(again.Missions.missionsActive);
        }
        finally { Player.DeleteDir(Path.GetDirectoryName(Path.GetDirectoryName(dir))); }
    }

    /// <summary>
    /// The entry "directory" is not file content: the test compares against it and puts a folder at
    /// the path instead.
    /// </summary>
    public static TheoryData<string> StoredSettingsDamage => new()
    {
        "", "{", "[1,2]", "{ \"ints\": { \"SAVED_LANGUAGE\": \"French\" } }", "{ \"strings\": 7 }", "\u0000\u0001garbage", "directory",
    };

    [Theory]
    [MemberData(nameof(StoredSettingsDamage))]
    public void A_damaged_stored_settings_file_is_set_aside_and_written_anew(string content)
    {
        var dir = Player.NewDir();
        try
        {
            using (var p = new Player(dir))
            {
                StoredSettings.SetInt(StoredSettingsKeys.Rate_Pref, 1);
                p.Close();
            }
            var path = Path.Combine(dir, SettingsStore.FileName);
            // The file has to go first, since CreateDirectory throws when a file of that name
            // exists.
            File.Delete(path);
            if (content == "directory") Directory.CreateDirectory(path);
            else File.WriteAllText(path, content);

            using (var p = new Player(dir))
            {
                p.AssertPlayable();
                Assert.Contains(p.Log.Errors, e => e.Contains("Stored settings"));
                // Differs from the 1 stored before the damage, so reading 2 in the last run proves
                // the value came from the file written afterwards.
                StoredSettings.SetInt(StoredSettingsKeys.Rate_Pref, 2);
                p.Close();
            }
            Assert.Single(Directory.GetFileSystemEntries(dir, SettingsStore.FileName + ".*.corrupt"));
            using var again = new Player(dir);
            Assert.Equal(2, StoredSettings.GetInt(StoredSettingsKeys.Rate_Pref));
            Assert.DoesNotContain(again.Log.Errors, e => e.Contains("Stored settings"));
        }
        finally { Player.DeleteDir(dir); }
    }
}
