/*
 * Checks that key-value settings outlive the session that wrote them, with a second HeadlessHost
 * on the same data folder playing the part of a restart. StoredSettings is static and takes no
 * host argument, so a host has to be created before the settings calls that should use it. The two
 * restart tests work in a folder made unique by a GUID and delete it in a finally block, after the
 * hosts inside the try have been disposed.
 */
namespace Barkwright.Tests.Engine;

public class StoredSettingsTests
{
    [Fact]
    public void Values_survive_a_restart_through_pause_without_an_explicit_save()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bw-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var host = new HeadlessHost(new HeadlessHostOptions { DataPath = dir }))
            {
                StoredSettings.SetInt("SAVED_LANGUAGE", 22);
                StoredSettings.SetFloat("volume", 0.25f);
                StoredSettings.SetString("code", "héllo \"quoted\"");
                StoredSettings.SetInt("gone", 1);
                StoredSettings.DeleteKey("gone");
                // Pausing is the one thing here that can write the values to disk, since Save is
                // not called.
                host.Pause();
            }
            using (new HeadlessHost(new HeadlessHostOptions { DataPath = dir }))
            {
                Assert.Equal(22, StoredSettings.GetInt("SAVED_LANGUAGE"));
                Assert.Equal(0.25f, StoredSettings.GetFloat("volume"));
                Assert.Equal("héllo \"quoted\"", StoredSettings.GetString("code"));
                Assert.False(StoredSettings.HasKey("gone"));
                // A save must not leave its temporary sibling behind next to the real file.
                Assert.False(File.Exists(Path.Combine(dir, SettingsStore.FileName + ".tmp")));
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Quitting_saves_and_unsaved_values_are_lost_without_pause_or_save()
    {
        var dir = Path.Combine(Path.GetTempPath(), "bw-settings-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var host = new HeadlessHost(new HeadlessHostOptions { DataPath = dir }))
            {
                StoredSettings.SetInt("a", 1);
                Application.Quit();
            }
            using (new HeadlessHost(new HeadlessHostOptions { DataPath = dir }))
            {
                Assert.Equal(1, StoredSettings.GetInt("a"));
                StoredSettings.SetInt("b", 2); // no save, no pause: a crash loses it
            }
            // The second host was disposed without a pause or quit, so finding no "b" here also
            // shows that disposal does not save.
            using (new HeadlessHost(new HeadlessHostOptions { DataPath = dir }))
                Assert.False(StoredSettings.HasKey("b"));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_key_has_one_kind_and_defaults_answer_for_other_kinds()
    {
        using var host = new HeadlessHost();
        StoredSettings.SetInt("k", 5);
        // "k" holds an int, so asking for a float gives the caller's default of 7 and not a
        // converted 5.
        Assert.Equal(7f, StoredSettings.GetFloat("k", 7f));
        Assert.Equal("d", StoredSettings.GetString("k", "d"));
        // Writing another kind replaces the old entry: the int 5 is gone and GetInt falls back to
        // its implied default of 0.
        StoredSettings.SetString("k", "text");
        Assert.Equal(0, StoredSettings.GetInt("k"));
        Assert.Equal("text", StoredSettings.GetString("k"));
        StoredSettings.DeleteAll();
        Assert.False(StoredSettings.HasKey("k"));
    }

    [Fact]
    public void The_store_never_shares_a_file_with_the_games_own_Settings_save_even_ignoring_case() =>
        Assert.NotEqual("settings.json", SettingsStore.FileName.ToLowerInvariant());

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"a\": \"text\"}}")]
    [InlineData("")]
    public void A_corrupt_file_is_moved_aside_and_the_store_starts_empty(string content)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(host.DataPath, SettingsStore.FileName);
        // The bad file is written after the host exists but before the first settings call, which
        // is when the store has to notice it. The log capture must also be open by then.
        File.WriteAllText(path, content);
        using var log = Debug.Capture();

        Assert.Equal(3, StoredSettings.GetInt("x", 3));
        Assert.Single(log.Errors, e => e.Contains("corrupt"));
        var aside = Directory.GetFiles(host.DataPath, SettingsStore.FileName + ".*.corrupt");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));

        StoredSettings.SetInt("x", 4);
        StoredSettings.Save();
        // A new host on the same folder proves that the value came from the rewritten file and not
        // from memory.
        using var again = new HeadlessHost(new HeadlessHostOptions { DataPath = host.DataPath });
        Assert.Equal(4, StoredSettings.GetInt("x"));
    }
}
