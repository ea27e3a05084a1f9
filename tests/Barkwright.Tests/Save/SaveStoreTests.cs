/*
 * Exercises the save stores through whole game sessions. A SaveKit boots the managers over a
 * temporary folder, a test changes the shared GameData, and Host.Pause makes the stores write.
 * Each store's serialize flag decides whether it saves; during the tutorial it goes off about a
 * second after the boot, so tests that need files use BootPastTutorial or raise the tutorial
 * signal. Several tests plant a file before the load to see how damage, old versions or unreadable
 * dates are treated.
 */
namespace Barkwright.Tests.Save;

/// <summary>The seven save stores: what they load, when they save, the tutorial switch and the delete-data signal.</summary>
public class SaveStoreTests
{
    /// <summary>
    /// The files that the delete-data signal removes. Settings.json is kept out of this list
    /// because it survives the signal.
    /// </summary>
    static readonly string[] GameFiles = { "Shibas.json", "Currency.json", "Gashapon.json", "Missions.json", "Collectibles.json", "General.json" };
    /// <summary>
    /// Static initialisers run in textual order, so this line must stay below GameFiles or it would
    /// read null.
    /// </summary>
    static readonly string[] AllFiles = GameFiles.Append("Settings.json").ToArray();

    [Fact]
    public void All_seven_files_round_trip_through_a_restart()
    {
        // A folder passed to Open is not owned by the kit, so it survives the first kit's disposal
        // and the second can load from it. That leaves the deletion to the finally block.
        var dir = SaveKit.NewDir();
        try
        {
            string roster, missions, found;
            using (var a = SaveKit.Open(dir))
            {
                a.BootPastTutorial();
                var d = a.Data;
                for (int i = 0; i < 3; i++) d.shibasManager.CreateVuvav();
                d.shibasManager.ModifyLevel(1, 2);
                d.shibasManager.shibas[2].myName = "stale key";
                d.currency.AddCoins(1234);
                d.currency.AddPremiumCoins(56);
                d.gashapon.GetReward();
                d.collectiblesList.ObtainRandCollectible();
                d.collectiblesList.ObtainTrophy(d.shibasManager.shibas[0].myClass);
                d.generalData.pittyChance_Collectible = 15;
                d.generalData.pittyChance_trophy = 97;
                d.settingsData.audio = 0.25f;
                d.settingsData.showNotifications = true;
                d.settingsData.languageSelected = SystemLanguage.French;
                MissionsController.Instance.SendShibasToMission(d.shibasManager.shibas[1], 0);

                // The expected roster is taken with the third name reset, and then the stale name
                // is put back before the save. The rosters can therefore match after the restart
                // only if the stale name is replaced on the way.
                d.shibasManager.shibas[2].ResetName();
                roster = SaveKit.Json(d.shibasManager.shibas);
                d.shibasManager.shibas[2].myName = "stale key";
                missions = SaveKit.Json(MissionsController.Instance.missionsActive);
                found = string.Join(",", d.collectiblesList.visibleCollectibles.Select(c => c.idName));
                // Pausing is what triggers the save, so the snapshots above must be taken after
                // the last change and before this call.
                a.Host.Pause();
                Assert.All(AllFiles, f => Assert.True(File.Exists(a.PathOf(f)), f));
            }

            // A second host over the same folder stands for the restart. It is disposed when the
            // try block ends, before the finally block deletes the folder.
            using var b = SaveKit.Open(dir);
            b.Boot();
            var e = b.Data;
            Assert.Equal(roster, SaveKit.Json(e.shibasManager.shibas));
            Assert.Equal(2, e.shibasManager.teamPower);
            // The set of taken classes has to follow the loaded roster; otherwise a class already
            // in use could be offered again.
            Assert.DoesNotContain(e.shibasManager.shibas[0].myClass, e.shibasManager.GetUntakenClasses());
            Assert.Equal((1234, 56), (e.currency.ReturnCoins(), e.currency.ReturnPremiumCoins()));
            Assert.Equal(1, e.gashapon.gashaponUses);
            Assert.False(e.gashapon.gashaponStatus);
            Assert.Equal(new DateTime(2024, 6, 1, 23, 59, 59), e.gashapon.resetTime);
            // The boot ran the clock for 1.2 s before GetReward, so the stored time is noon plus
            // 1.2 s; the tolerance absorbs rounding to whole frames.
            Assert.Equal(SaveKit.Noon.AddSeconds(1.2), e.gashapon.lastTimeUsed, TimeSpan.FromSeconds(1));
            Assert.Equal(missions, SaveKit.Json(MissionsController.Instance.missionsActive));
            Assert.Equal(found, string.Join(",", e.collectiblesList.visibleCollectibles.Select(c => c.idName)));
            Assert.Equal((1, 1), (e.collectiblesList.totalNumberOfCollectibles, e.collectiblesList.totalNumberOfTrophies));
            // One mission was sent and none completed, which gives 1 and 0; the other three values
            // were set by hand before the save.
            Assert.Equal((1, 0, false, 15, 97), (e.generalData.missionsTaken, e.generalData.missionsFinished,
                e.generalData.tutoActive, e.generalData.pittyChance_Collectible, e.generalData.pittyChance_trophy));
            Assert.Equal((0.25f, true, SystemLanguage.French), (e.settingsData.audio, e.settingsData.showNotifications, e.settingsData.languageSelected));
            Assert.Equal(SystemLanguage.French, LanguageWizard.currentLanguage);
        }
        finally { SaveKit.DeleteDir(dir); }
    }

    /// <summary>
    /// NotJson and WrongShape decrypt properly and fail only as JSON, while the other three are
    /// damaged at the level of the ciphertext.
    /// </summary>
    public enum Damage { Empty, Truncated, WrongKey, NotJson, WrongShape }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.WrongKey)]
    [InlineData(Damage.NotJson)]
    [InlineData(Damage.WrongShape)]
    public void An_unreadable_file_leaves_the_target_as_it_was_and_the_next_save_replaces_it(Damage damage)
    {
        using var kit = SaveKit.Open();
        var path = kit.PathOf("Currency.json");
        var reader = new Helpers.JsonReader();
        reader.WriteToJson(path, new Serializer_Currency.CurrencySaveData { coins = 900, premiumCoins = 9 });
        var good = File.ReadAllBytes(path);
        // Only the key differs from the game's cipher; the IV is the same, so the WrongKey case
        // tests the key alone.
        var other = new RijndaelManagedCore.Rijndael("ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ", SaveCipherSettings.DefaultIV);
        // Cutting three bytes leaves a length that is no multiple of 16, which CBC decryption
        // refuses.
        File.WriteAllBytes(path, damage switch
        {
            Damage.Empty => Array.Empty<byte>(),
            Damage.Truncated => good[..^3],
            Damage.WrongKey => other.Encrypt(SaveKit.Json(new Serializer_Currency.CurrencySaveData { coins = 900 })),
            Damage.NotJson => reader.rijndael.Encrypt("coins = 900"),
            _ => reader.rijndael.Encrypt("{ \"coins\": \"lots\" }"),
        });

        // The target holds 40 coins before the store reads the file, so a load that wrote anything
        // over them would show up as another amount.
        kit.Data.currency.AddCoins(40);
        using var log = Debug.Capture();
        // No frame runs between this statement and the asserts, so the failed read has to be
        // logged by the time it returns.
        new GameObject("store").AddComponent<Serializer_Currency>().currency = kit.Data.currency;
        Assert.Equal(40, kit.Data.currency.ReturnCoins());
        Assert.NotEmpty(log.Errors);
        if (damage == Damage.Empty) Assert.Contains(log.Errors, e => e.StartsWith("Error: ") && e.Contains("cipherText"));

        // The managers were never booted here, so no tutorial switch has turned saving off and the
        // pause overwrites the damaged file.
        kit.Host.Pause();
        var back = reader.ReadFromJson(path, new Serializer_Currency.CurrencySaveData());
        Assert.Equal((40, 0), (back.coins, back.premiumCoins));
    }

    [Fact]
    public void The_tutorial_switch_turns_saving_off_one_second_after_the_general_load_and_on_when_the_tutorial_ends()
    {
        using var kit = SaveKit.Open();
        var root = kit.Boot();
        var stores = root.GetComponents<SaveStore>();
        bool Saving(SaveStore s) => s.serialize;
        Assert.Equal(7, stores.Length);
        Assert.True(kit.Data.generalData.tutoActive, "a new game starts with the tutorial");

        // 0.9 s stops just short of the switch, and the next 0.2 s carry the clock to 1.1 s, just
        // past it.
        kit.Host.RunSeconds(0.9);
        Assert.All(stores, s => Assert.True(Saving(s)));
        kit.Host.RunSeconds(0.2);
        Assert.All(stores, s => Assert.False(Saving(s)));
        kit.Host.Pause();
        Assert.All(AllFiles, f => Assert.False(File.Exists(kit.PathOf(f))));

        kit.Data.generalData.tutoActive = false;
        Serializer_General.RaiseTutorialActive(false);
        kit.Host.Pause();
        Assert.All(AllFiles, f => Assert.True(File.Exists(kit.PathOf(f))));
    }

    [Fact]
    public void Delete_data_removes_the_six_game_files_keeps_settings_and_stops_saving_for_good()
    {
        using var kit = SaveKit.Open();
        kit.BootPastTutorial();
        // Writes the files first, so that their absence after the signal means they were deleted
        // and not that they never existed.
        kit.Host.Pause();
        // A stored setting lives outside the save files, and the check below requires that the
        // signal leaves it alone.
        StoredSettings.SetInt(StoredSettingsKeys.Rate_Pref, 1);

        using var log = Debug.Capture();
        DeleteSaveData.RaiseDeleteData();
        // Seven path lines are expected although six files go, because Settings.json is kept.
        Assert.Equal(7, log.Messages.Count(m => m.StartsWith("Path: ")));
        Assert.All(GameFiles, f => Assert.False(File.Exists(kit.PathOf(f)), f));
        Assert.True(File.Exists(kit.PathOf("Settings.json")));
        Assert.Equal(1, StoredSettings.GetInt(StoredSettingsKeys.Rate_Pref));

        // These are the events that would otherwise turn saving on and write: the end of the
        // tutorial, then a resume and a pause. The files must still be missing afterwards.
        Serializer_General.RaiseTutorialActive(false);
        kit.Host.Resume();
        kit.Host.Pause();
        Assert.All(GameFiles, f => Assert.False(File.Exists(kit.PathOf(f)), f));
    }

    public static TheoryData<Type> StoreTypes => new()
    {
        typeof(Serializer_Shibas), typeof(Serializer_Currency), typeof(Serializer_Gashapon), typeof(Serializer_Missions),
        typeof(Serializer_Collectibles), typeof(Serializer_General), typeof(Serializer_Settings),
    };

    [Theory]
    [MemberData(nameof(StoreTypes))]
    public void A_second_store_of_a_kind_destroys_its_object_without_loading(Type store)
    {
        using var kit = SaveKit.Open();
        kit.BootPastTutorial();
        kit.Host.Pause();
        var first = GameObject.Find(GameBootstrap.ObjectName).GetComponent(store);

        using var log = Debug.Capture();
        var copy = new GameObject("copy");
        var second = copy.AddComponent(store);
        // Gives the host a frame in which the destruction can take effect before the object is
        // tested.
        kit.Host.RunFrames(1);
        // The variable still holds a reference; the comparison is true because the engine's
        // equality treats a destroyed object as null.
        Assert.True(copy == null, "the copy's object is destroyed");
        // Instance and exist are looked up by reflection because a store type may lack either.
        // Without an Instance property the fallback compares first with itself, so the check then
        // says nothing.
        Assert.Same(first, store.GetProperty("Instance")?.GetValue(null) ?? first);
        if (store.GetProperty("exist") is { } exist) Assert.True((bool)exist.GetValue(null));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Plain Chinese becomes Simplified Chinese, and a device language that the game does not
    /// offer, such as Dutch, becomes English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, SystemLanguage.English)]
    [InlineData(SystemLanguage.Portuguese, SystemLanguage.Portuguese)]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseSimplified, SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional, SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Thai, SystemLanguage.Thai)]
    [InlineData(SystemLanguage.Dutch, SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English)]
    public void SetLang_maps_the_device_language(SystemLanguage device, SystemLanguage game) =>
        Assert.Equal(game, Serializer_Settings.GameLanguageFor(device));

    [Theory]
    [InlineData("0.1", SystemLanguage.German)]   // old files have no usable language: the device's is taken
    [InlineData("0.2", SystemLanguage.Korean)]
    public void A_settings_file_gives_volume_and_notifications_and_from_version_0_2_the_language(string version, SystemLanguage expected)
    {
        using var kit = SaveKit.Open();
        // The device says German and the file says Korean, so the result shows which source was
        // used. Both must be in place before Boot, which loads the settings.
        Application.SetSystemLanguageOverride(SystemLanguage.German);
        new Helpers.JsonReader().WriteToJson(kit.PathOf("Settings.json"), new Serializer_Settings.SettingsSaveData
        {
            versionString = version, audio = 0.5f, notification = true, language = (int)SystemLanguage.Korean,
        });
        kit.Boot();
        var s = kit.Data.settingsData;
        Assert.Equal((0.5f, true, expected), (s.audio, s.showNotifications, s.languageSelected));
        Assert.Equal(expected, LanguageWizard.currentLanguage);
    }

    [Fact]
    public void Unreadable_dates_keep_the_rest_of_the_file_and_read_safely()
    {
        using var kit = SaveKit.Open();
        var reader = new Helpers.JsonReader();
        var good = DateText.Write(SaveKit.Noon.AddMinutes(-30));
        // The first date has no valid month in either order, nor a valid hour or minute. Both
        // missions last 60 seconds, so the second, begun 30 minutes ago, is already overdue at the
        // load.
        reader.WriteToJson(kit.PathOf("Missions.json"), new Serializer_Missions.MissionsSaveData
        {
            activeMissions =
            {
                new MissionStats { missionID = 0, vuvavID = 0, status = MissionStatus.Status.OnGoingMission, maxTimeSecondsToComplete = 60, dateTimeString = "31.13.2024 25:61" },
                new MissionStats { missionID = 1, vuvavID = 1, status = MissionStatus.Status.OnGoingMission, maxTimeSecondsToComplete = 60, dateTimeString = good },
            },
        });
        reader.WriteToJson(kit.PathOf("Gashapon.json"), new Serializer_Gashapon.GashaponSaveData
        {
            numberOfUses = 3, lastTimeUsed = good, resetTime = "", gashaponStatus = false,
        });

        using var log = Debug.Capture();
        kit.Boot();
        var missions = MissionsController.Instance.missionsActive;
        Assert.Equal(2, missions.Count);
        Assert.Equal(SaveKit.Noon, missions[0].timeStarted, TimeSpan.FromSeconds(1)); // its clock restarts at the load
        // The text is rewritten along with the time, so the next save stores a date that can be
        // read.
        Assert.Equal(DateText.Write(missions[0].timeStarted), missions[0].dateTimeString);
        Assert.Equal(SaveKit.Noon.AddMinutes(-30), missions[1].timeStarted);
        Assert.Equal(3, kit.Data.gashapon.gashaponUses);
        Assert.Equal(SaveKit.Noon.AddMinutes(-30), kit.Data.gashapon.lastTimeUsed);
        Assert.Equal(new DateTime(2024, 6, 1, 23, 59, 59), kit.Data.gashapon.resetTime); // tonight, as at start-up
        // One error for the first mission's date and one for the empty reset time; the readable
        // dates add none.
        Assert.Equal(2, log.Errors.Count());

        // After 1.2 s the mission restarted at the load has used about one of its 60 seconds and
        // goes on, while the overdue one is ended.
        kit.Host.RunSeconds(1.2);
        Assert.Equal(MissionStatus.Status.OnGoingMission, missions[0].status);
        Assert.Equal(MissionStatus.Status.MissionEnded, missions[1].status);
    }
}
