/*
 * Pins the bytes and the JSON layout of save files. Records go out through JsonReader and come
 * back along separate routes: .NET's Aes class, the openssl tool where it can be started, and the
 * reader itself. Other tests fix the member order, the version strings, the handling of unknown or
 * missing members, and how the cipher and its settings treat bad input. The constructor points the
 * application's data path at a temporary folder, and Dispose removes it.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Barkwright.Tests.Save;

/// <summary>The bytes of a save file: pretty JSON of public fields in order, UTF-8, AES-256-CBC, nothing else.</summary>
public class SaveFileFormatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets a folder with
    /// a name of its own and sees no files from another.
    /// </summary>
    readonly string _dir = SaveKit.NewDir();

    public SaveFileFormatTests()
    {
        Debug.ConsoleEnabled = false;
        GameRuntime.CreateFresh();
        // NewDir only composes a path. The folder has to exist before a test writes into it with
        // File.WriteAllBytes, which does not create folders.
        Directory.CreateDirectory(_dir);
        Application.SetDataPathOverride(_dir);
    }

    public void Dispose() => SaveKit.DeleteDir(_dir);

    /// <summary>
    /// One byte per character, so the length of a key or IV text is also its length in bytes;
    /// AES-256 needs 32 for the key and 16 for the IV.
    /// </summary>
    static byte[] Bytes(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>A second decryption path, independent of the game's cipher class.</summary>
    static string DecryptIndependently(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Bytes(SaveCipherSettings.DefaultKey);
        return Encoding.UTF8.GetString(aes.DecryptCbc(file, Bytes(SaveCipherSettings.DefaultIV), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Returns the text that openssl decrypts, or null when the program cannot be started, so
    /// callers must skip their comparison on null. A non-zero exit code fails the test instead.
    /// </summary>
    static string OpenSsl(string path)
    {
        // openssl reads -K and -iv as hexadecimal digits, two for each byte, not as text.
        string Hex(string s) => Convert.ToHexString(Bytes(s));
        var psi = new ProcessStartInfo("openssl", $"enc -d -aes-256-cbc -K {Hex(SaveCipherSettings.DefaultKey)} -iv {Hex(SaveCipherSettings.DefaultIV)} -in \"{path}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var p = Process.Start(psi);
            var output = new MemoryStream();
            // The output is drained before WaitForExit, because a child that fills the pipe would
            // block and never exit. Copying raw bytes leaves the UTF-8 decoding to this method
            // rather than to the console's encoding.
            p.StandardOutput.BaseStream.CopyTo(output);
            p.WaitForExit();
            Assert.True(p.ExitCode == 0, "openssl could not decrypt: " + p.StandardError.ReadToEnd());
            return Encoding.UTF8.GetString(output.ToArray());
        }
        catch (System.ComponentModel.Win32Exception) { return null; } // no openssl on this machine
    }

    [Fact]
    public void A_written_file_is_the_ciphertext_of_pretty_json_that_standard_aes_tools_decrypt()
    {
        var reader = new Helpers.JsonReader();
        var path = reader.GetPersistentPath("Currency.json");
        var record = new Serializer_Currency.CurrencySaveData { coins = 1500, premiumCoins = 20 };
        reader.WriteToJson(path, record);

        var file = File.ReadAllBytes(path);
        var json = SaveKit.Json(record);
        // CBC with PKCS7 padding gives whole 16-byte blocks, so a remainder would mean that stray
        // bytes were written beside the ciphertext.
        Assert.Equal(0, file.Length % 16);
        // Plain JSON would begin with a brace, so this catches a write that skipped the
        // encryption.
        Assert.NotEqual((byte)'{', file[0]);
        Assert.Equal(json, DecryptIndependently(file));
        // The expected text above comes from the game's own serializer, so the layout is also
        // spelled out by hand here. Trimming the carriage return lets the check hold where new
        // lines are CRLF.
        Assert.Equal(new[] { "{", "  \"versionString\": \"0.1\",", "  \"coins\": 1500,", "  \"premiumCoins\": 20", "}" },
            json.Split('\n').Select(l => l.TrimEnd('\r')));
        Assert.False(File.Exists(path + ".tmp"));

        var viaOpenSsl = OpenSsl(path);
        if (viaOpenSsl != null) Assert.Equal(json, viaOpenSsl);

        var back = reader.ReadFromJson(path, new Serializer_Currency.CurrencySaveData());
        Assert.Equal((1500, 20), (back.coins, back.premiumCoins));
    }

    [Fact]
    public void Padding_is_a_full_block_for_exact_multiples_and_identical_records_give_identical_files()
    {
        var cipher = new RijndaelManagedCore.Rijndael();
        // PKCS7 adds between 1 and 16 bytes: 32 characters grow to 48 bytes, while 31 need a
        // single byte and end at 32.
        Assert.Equal(48, cipher.Encrypt(new string('a', 32)).Length);
        Assert.Equal(32, cipher.Encrypt(new string('a', 31)).Length);
        Assert.Equal(16, cipher.Encrypt("é").Length); // two UTF-8 bytes

        var reader = new Helpers.JsonReader();
        string a = reader.GetPersistentPath("a.json"), b = reader.GetPersistentPath("b.json");
        var record = new Serializer_General.TutoSaveData { missionsTaken = 7, pittyChance_trophy = 90 };
        reader.WriteToJson(a, record);
        reader.WriteToJson(b, record);
        // Equal files require that nothing random or time-dependent enters the write; the same
        // key, IV and text give the same ciphertext.
        Assert.Equal(File.ReadAllBytes(a), File.ReadAllBytes(b));
    }

    /// <summary>
    /// Pairs each record with its member names in file order. The nested VuvavStats and
    /// MissionStats have rows of their own because the check reads top-level names only. The
    /// MissionStats row has no timeStarted, so that member must stay out of the file;
    /// dateTimeString carries the time.
    /// </summary>
    public static TheoryData<object, string[]> Records => new()
    {
        { new Serializer_Shibas.ShibasSaveData { shibas = { new VuvavStats() } }, new[] { "versionString", "shibas" } },
        { new VuvavStats(), new[] { "index", "power", "level", "fakeLevel", "myClass", "myName", "myStatus", "vuvavPrefabPath", "myDescription" } },
        { new Serializer_Currency.CurrencySaveData(), new[] { "versionString", "coins", "premiumCoins" } },
        { new Serializer_Gashapon.GashaponSaveData(), new[] { "versionString", "numberOfUses", "lastTimeUsed", "resetTime", "gashaponStatus" } },
        { new Serializer_Missions.MissionsSaveData(), new[] { "versionString", "activeMissions" } },
        { new MissionStats(), new[] { "missionID", "rewardChest", "vuvavID", "status", "maxTimeSecondsToComplete", "dateTimeString", "actionID", "booster" } },
        { new Serializer_Collectibles.CollectiblesSaveData(), new[] { "versionString", "visibleCollectiblesID", "totalCollectibles", "totalTrophies" } },
        { new Serializer_General.TutoSaveData(), new[] { "versionString", "missionsTaken", "missionsFinished", "tutoActive", "pittyChance_Collectible", "pittyChance_trophy" } },
        { new Serializer_Settings.SettingsSaveData(), new[] { "versionString", "audio", "notification", "language" } },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Records_write_their_members_in_the_stored_order(object record, string[] members)
    {
        // Uses the reader's own Options, so the choice and order of members are those of real
        // saves. The sequences must match exactly: an added, dropped or moved member fails.
        using var doc = JsonDocument.Parse(JsonSerializer.Serialize(record, record.GetType(), Helpers.JsonReader.Options));
        Assert.Equal(members, doc.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Theory]
    [InlineData("Shibas.json", "0.1")]
    [InlineData("Currency.json", "0.1")]
    [InlineData("Gashapon.json", "0.1")]
    [InlineData("Missions.json", "0.1")]
    [InlineData("Collectibles.json", "0.2")]
    [InlineData("General.json", "0.1")]
    [InlineData("Settings.json", "0.2")]
    public void New_records_carry_their_file_version(string file, string version)
    {
        // The last arm serves Settings.json, so a new file name needs an arm of its own or it
        // would be checked against the settings record.
        object record = file switch
        {
            "Shibas.json" => new Serializer_Shibas.ShibasSaveData(),
            "Currency.json" => new Serializer_Currency.CurrencySaveData(),
            "Gashapon.json" => new Serializer_Gashapon.GashaponSaveData(),
            "Missions.json" => new Serializer_Missions.MissionsSaveData(),
            "Collectibles.json" => new Serializer_Collectibles.CollectiblesSaveData(),
            "General.json" => new Serializer_General.TutoSaveData(),
            _ => new Serializer_Settings.SettingsSaveData(),
        };
        // GetField finds public fields only; if versionString became a property this would return
        // null and the test would throw.
        Assert.Equal(version, (string)record.GetType().GetField("versionString").GetValue(record));
    }

    [Fact]
    public void Text_outside_ascii_is_stored_as_utf8_and_survives()
    {
        var reader = new Helpers.JsonReader();
        var path = reader.GetPersistentPath("Collectibles.json");
        // Covers accented Latin, Japanese and an emoji, which takes two chars in a .NET string and
        // four bytes in UTF-8.
        var ids = new List<string> { "Ñandú", "日本の犬", "🐕 Ø" };
        reader.WriteToJson(path, new Serializer_Collectibles.CollectiblesSaveData { visibleCollectiblesID = ids });

        // Finding the characters themselves shows that they are written literally and not as
        // escape sequences, which the round trip below would not reveal.
        Assert.Contains("日本の犬", DecryptIndependently(File.ReadAllBytes(path)));
        Assert.Equal(ids, reader.ReadFromJson(path, new Serializer_Collectibles.CollectiblesSaveData()).visibleCollectiblesID);
    }

    [Fact]
    public void Readers_ignore_unknown_members_and_a_stored_start_date_and_keep_defaults_for_missing_ones()
    {
        var reader = new Helpers.JsonReader();
        var path = reader.GetPersistentPath("Missions.json");
        var text = "{ \"activeMissions\": [ { \"missionID\": 4, \"timeStarted\": \"2020-01-01\", \"extra\": [1, 2] } ], \"later\": true }";
        // Encrypting with the reader's own cipher makes the file decrypt normally, so only the
        // handling of the JSON is under test.
        File.WriteAllBytes(path, reader.rijndael.Encrypt(text));

        var back = reader.ReadFromJson(path, new Serializer_Missions.MissionsSaveData());
        // The text holds no versionString, so this value can only be the new record's default.
        Assert.Equal("0.1", back.versionString);
        Assert.Equal(4, back.activeMissions.Single().missionID);
        Assert.Equal(default, back.activeMissions[0].timeStarted);
    }

    [Fact]
    public void The_cipher_reports_empty_input_by_argument_name_and_a_refused_key_setting_keeps_the_default()
    {
        using var log = Debug.Capture();
        // Neither call throws on empty input. Each logs an error that names its parameter, and
        // Encrypt gives null, so a caller has to check for it.
        Assert.Null(new RijndaelManagedCore.Rijndael().Encrypt(""));
        Assert.Equal("", new RijndaelManagedCore.Rijndael().Decrypt(Array.Empty<byte>()));
        Assert.Contains(log.Errors, e => e.StartsWith("Error: ") && e.Contains("plainText"));
        Assert.Contains(log.Errors, e => e.StartsWith("Error: ") && e.Contains("cipherText"));

        // Nine characters are no valid AES key length, so the setting keeps its former value, and
        // the refused text must not appear in the log.
        SaveCipherSettings.Key = "too short";
        Assert.Equal(SaveCipherSettings.DefaultKey, SaveCipherSettings.Key);
        Assert.DoesNotContain(log.Messages, m => m.Contains("too short"));
        // Sixteen characters fill one AES block, so this IV is accepted and a cipher created
        // afterwards picks it up.
        SaveCipherSettings.IV = "0123456789abcdef";
        Assert.Equal("0123456789abcdef", new RijndaelManagedCore.Rijndael().IV);
    }
}
