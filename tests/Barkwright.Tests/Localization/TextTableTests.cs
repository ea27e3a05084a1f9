/*
 * Pins the shape and content of the Game, Dogs and Collectibles tables: row order, exact key and
 * column matching, trimming, escape decoding and the English wording. The tables are reached
 * through their static Instance, so no host is started. TableTexts supplies the cells for each key
 * and decodes escapes, and the row turns missing cells into empty text and trims the rest. The
 * helpers at the end pick a table by name and are shared with TranslationCompletenessTests.
 */
using Barkwright;

namespace Barkwright.Tests.Localization;

public class TextTableTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the console is switched off before each
    /// one runs; tests that check messages use Debug.Capture.
    /// </summary>
    public TextTableTests() => Debug.ConsoleEnabled = false;

    [Fact]
    public void Tables_have_their_rows_in_key_order()
    {
        Assert.Equal(89, Game.Instance.Rows.Count);
        Assert.Equal(26, Dogs.Instance.Rows.Count);
        Assert.Equal(230, Collectibles.Instance.Rows.Count);
        // An enum value doubles as the row's index, so the names must stand in value order.
        // Menu_Yes is 47, and the lookups by text, by enum and by index must all reach the same
        // object.
        Assert.Equal(Enum.GetNames<Game.rowIds>(), Game.Instance.rowNames);
        Assert.Same(Game.Instance, Game.Instance);

        var row = Game.Instance.GetRow("Menu_Yes");
        Assert.Same(Game.Instance.Rows[47], row);
        Assert.Same(row, Game.Instance.GetRow(Game.rowIds.Menu_Yes));
        Assert.Equal("Yes", row._EN);
        Assert.Same(Collectibles.Instance.Rows[229], Collectibles.Instance.GetGenRow("Yakuza_Treasure_3_D"));
    }

    /// <summary>
    /// Enum.Parse would accept "47", " Menu_Yes" and "Menu_Yes, Menu_No", so these cases keep the
    /// lookup an exact, case-sensitive comparison with the key names.
    /// </summary>
    [Theory]
    [InlineData("menu_yes")]
    [InlineData("MENU_YES")]
    [InlineData("Tutorial_4")]
    [InlineData("Tutorial_7")]
    [InlineData("47")]
    [InlineData(" Menu_Yes")]
    [InlineData("Menu_Yes, Menu_No")]
    [InlineData("")]
    [InlineData(null)]
    public void A_name_that_is_not_exactly_a_key_finds_no_row_and_says_so(string name)
    {
        using var log = Debug.Capture();
        Assert.Null(Game.Instance.GetRow(name));
        Assert.Null(Game.Instance.GetGenRow(name));
        Assert.Contains(name + " is not a member of the rowIds enumeration.", log.Errors);
    }

    [Fact]
    public void A_value_outside_the_table_finds_no_row_and_says_so()
    {
        using var log = Debug.Capture();
        Assert.Null(Game.Instance.GetRow((Game.rowIds)89));
        Assert.Null(Dogs.Instance.GetGenRow((Dogs.rowIds)(-1)));
        // "89 not found: " is 14 characters long, so a length above 14 demands that some detail
        // follows the prefix.
        Assert.Contains(log.Errors, m => m.StartsWith("89 not found: ", StringComparison.Ordinal) && m.Length > 14);
        Assert.Contains(log.Errors, m => m.StartsWith("-1 not found: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EN", "Yes")]
    [InlineData("_EN", "")]
    [InlineData("en", "")]
    [InlineData("EN ", "")]
    [InlineData("CN_HongKong", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Column_names_match_exactly(string colID, string expected)
    {
        // "_EN" is the name of the row's member, not of the column. An unknown or null column
        // gives empty text instead of throwing, so the result alone can't tell it from a column
        // that is empty.
        Assert.Equal(expected, Game.Instance.GetRow("Menu_Yes").GetStringData(colID));
    }

    [Fact]
    public void Out_of_range_columns_and_the_Hong_Kong_column_are_empty_in_every_row()
    {
        // The first list is cast to the base row type so that the other two can be joined to it.
        // That makes 89 + 26 + 230 = 345 rows to check.
        var rows = Game.Instance.Rows.Cast<TextRow>().Concat(Dogs.Instance.Rows).Concat(Collectibles.Instance.Rows);
        foreach (var row in rows)
        {
            Assert.Equal(14, row.Length);
            // Index 13 is the last of the 14 cells and belongs to Hong Kong; 14 and -1 lie just
            // outside and must give empty text, not an exception.
            Assert.Equal("", row.GetStringDataByIndex(13));
            Assert.Equal("", row.GetStringDataByIndex(14));
            Assert.Equal("", row[-1]);
            Assert.Equal(row._EN, row[0]);
        }
    }

    [Fact]
    public void Stored_line_break_at_the_end_is_trimmed_away()
    {
        // The shipped English line really ends with an escaped line break; the row must not show it.
        var file = ReadShipped("Game", "EN");
        // In this literal "\\n" is the stored backslash and n, and the "\n" after it is the real
        // end of the line. A tab separates key from text.
        Assert.Contains("Tutorial_3\tPlease, help me summon a Vuvav. Use the teleporter!\\n\n", file);
        // This holds only if the escape is decoded before the text is trimmed; trimmed first, the
        // row would end in a line break.
        Assert.Equal("Please, help me summon a Vuvav. Use the teleporter!", Game.Instance.GetRow("Tutorial_3")._EN);
    }

    [Fact]
    public void Row_trims_each_text_and_prints_every_column()
    {
        var row = new GameRow("k", " \u00A0Yes\r\n", "Sí\t", "\n");
        Assert.Equal("Yes", row._EN);
        Assert.Equal("Sí", row._SP);
        Assert.Equal("", row._FR);
        Assert.Equal("", row._MY);
        Assert.StartsWith("{EN : Yes} {SP : Sí} {FR : } {pt_BR : } ", row.ToString());
        Assert.EndsWith("{MY : } {CN_HongKong : } ", row.ToString());
        Assert.StartsWith("{EN : Yes} {SP : ", Game.Instance.GetRow("Menu_Yes").ToString());
    }

    /// <summary>
    /// Decoding has to consume an escaped backslash as a pair: in a\\nb the two backslashes become
    /// one and the n stays a letter, where replacing \n separately could produce a line break.
    /// Unknown escapes such as \q and a lone backslash at the end are kept as they are.
    /// </summary>
    [Theory]
    [InlineData(@"a\nb", "a\nb")]
    [InlineData(@"a\tb", "a\tb")]
    [InlineData(@"a\\nb", @"a\nb")]
    [InlineData(@"C:\\x\q", @"C:\x\q")]
    [InlineData(@"ends\", @"ends\")]
    [InlineData("plain", "plain")]
    public void Escapes_in_table_files_decode(string stored, string expected)
    {
        Assert.Equal(expected, TableTexts.Unescape(stored));
    }

    [Fact]
    public void A_table_with_no_shipped_texts_is_empty_and_logged_not_fatal()
    {
        using var log = Debug.Capture();
        // Load still returns one set of cells per key, filled with nulls, and logs one warning for
        // each of 13 columns. The row built from such cells then reads as empty text.
        var cells = TableTexts.Load("NoSuchTable", new[] { "A", "B" });
        Assert.All(cells, row => Assert.All(row, Assert.Null));
        Assert.Equal(13, log.Warnings.Count(m => m.Contains("NoSuchTable")));
        Assert.Equal("", new GameRow("A", cells[0]).GetStringData("EN"));
    }

    [Theory]
    [MemberData(nameof(QuotedEnglish))]
    public void English_texts_other_screens_build_on_are_exact(string table, int value, string key, string english)
    {
        // The number indexes rows and names alike, so a key that has moved fails even when its
        // text is unchanged.
        var row = TableRows(table)[value];
        Assert.Equal(key, TableNames(table)[value]);
        Assert.Equal(english, row._EN);
    }

    /// <summary>
    /// Texts are compared character by character, so a wording change in the tables has to be
    /// repeated here. Some are parts of longer lines: GashaponPanelTests expects "Next prize in:
    /// Now!", which joins rows 54 and 62.
    /// </summary>
    public static TheoryData<string, int, string, string> QuotedEnglish() => new()
    {
        { "Game", 28, "Done_Message", "DONE!!" }, { "Game", 30, "Prize_Coins", "coins!" },
        { "Game", 31, "Prize_Diamonds", "diamonds!" }, { "Game", 32, "Prize_Diamond", "diamond!" },
        { "Game", 36, "Prize_Level", "LV:" }, { "Game", 46, "Boost", "Call shibazord?" },
        { "Game", 47, "Menu_Yes", "Yes" }, { "Game", 48, "Menu_No", "No" },
        { "Game", 54, "Gasha_Next", "Next prize in:" }, { "Game", 59, "Gasha_Mins", "m" },
        { "Game", 60, "Gasha_Hours", "h" }, { "Game", 61, "Gasha_Sec", "s" }, { "Game", 62, "Gasha_Now", "Now!" },
        { "Game", 68, "Settings_Rate", "Rate us!" }, { "Game", 74, "Tutorial_Special", "FREE!" },
        { "Game", 75, "Notif_Title", "Barkwright" },
        { "Game", 76, "Notif_Mission", "Your shibas came back! Check out your rewards!" },
        { "Game", 77, "Notif_Gasha", "Your daily reward is available!" }, { "Game", 78, "XP_AD", "+XP" },
        { "Game", 79, "AD_String", "AD" }, { "Game", 80, "Rating_Title", "Rate me!" },
        { "Game", 81, "Rating_Body", "If you like the game, rate us!" }, { "Game", 82, "Rating_Later", "Remind me later." },
        { "Dogs", 0, "Ranger", "Red" }, { "Dogs", 1, "Ranger_D", "Unlimited potential!" },
        { "Dogs", 2, "Mecha", "Shibi Ikari" }, { "Dogs", 3, "Mecha_D", "Get in the robot, Vuvav!" },
        { "Dogs", 4, "Luchador", "Vuvav Libre" }, { "Dogs", 5, "Luchador_D", "A hero on the ring and on the streets" },
        { "Dogs", 6, "Dona", "Pancakes" }, { "Dogs", 7, "Dona_D", "I'll try to not eat my suit!" },
        { "Dogs", 8, "Marino", "Anchovy" }, { "Dogs", 9, "Marino_D", "A deep sea diver that can smell treasures!" },
        { "Dogs", 10, "Abeja", "Bumble" }, { "Dogs", 11, "Abeja_D", "A bright future ahead! ... just don't sting anybody." },
        { "Dogs", 12, "Mariachi", "Ricardo" }, { "Dogs", 13, "Mariachi_D", "Also avaliable for weddings." },
        { "Dogs", 14, "Estrella", "Nova" }, { "Dogs", 15, "Estrella_D", "Fighthing crime pays more than astrophysics." },
        { "Dogs", 16, "Kungfu", "Iron Paw" },
        { "Dogs", 17, "Kungfu_D", "Discipline, practice and plenty of treats makes a great warrior." },
        { "Dogs", 18, "Aerobics", "Simmons" }, { "Dogs", 19, "Aerobics_D", "There is no better trainer than a shiba!" },
        { "Dogs", 20, "Magical", "Shibi moon" }, { "Dogs", 21, "Magical_D", "It will defeat you in the name of the moon!" },
        { "Dogs", 22, "Samurai", "Shimurai" }, { "Dogs", 23, "Samurai_D", "Katana not included." },
        { "Dogs", 24, "Yakuza", "Shibuza" }, { "Dogs", 25, "Yakuza_D", "Crime never pays! Unless you don't get caught." },
        { "Collectibles", 0, "Collectible_01_N", "Baby troll shaped rock" },
        { "Collectibles", 1, "Collectible_01_D", "Is it... bigger now than when we picked it up?" },
        { "Collectibles", 2, "Collectible_02_N", "Bowling Ball" }, { "Collectibles", 3, "Collectible_02_D", "A heavy ball!" },
        { "Collectibles", 4, "Collectible_03_N", "Broken Horn" },
        { "Collectibles", 5, "Collectible_03_D", "You can still feel its evil intentions..." },
        { "Collectibles", 150, "Collectible_103_N", "Shibasaur Egg" },
        { "Collectibles", 151, "Collectible_103_D", "From a far away Island" },
        { "Collectibles", 152, "Bee_Treasure_1_N", "Queen Bee" },
        { "Collectibles", 153, "Bee_Treasure_1_D", "We can start our own colony with her!" },
        { "Collectibles", 154, "Bee_Treasure_2_N", "Royal Jelly" },
        { "Collectibles", 155, "Bee_Treasure_2_D", "Used to make any bee into a queen. Perhaps it works on shibas too!" },
        { "Collectibles", 156, "Bee_Treasure_3_N", "Apicultor Hat" },
        { "Collectibles", 157, "Bee_Treasure_3_D", "Don't want you to get stinged!" },
        { "Collectibles", 224, "Yakuza_Treasure_1_N", "Favorite Sake" },
        { "Collectibles", 225, "Yakuza_Treasure_1_D", "Always an honor to toast with the boss." },
        { "Collectibles", 226, "Yakuza_Treasure_2_N", "Full portfolio" },
        { "Collectibles", 227, "Yakuza_Treasure_2_D", "My last job paid even more!" },
        { "Collectibles", 228, "Yakuza_Treasure_3_N", "Tattooed Katana" },
        { "Collectibles", 229, "Yakuza_Treasure_3_D", "No one dares to cross me with this beauty." },
    };

    /// <summary>
    /// Any name other than Game or Dogs selects Collectibles. TableNames must keep the same
    /// mapping, because callers use one index for both results.
    /// </summary>
    internal static IReadOnlyList<TextRow> TableRows(string table) => table switch
    {
        "Game" => Game.Instance.Rows,
        "Dogs" => Dogs.Instance.Rows,
        _ => Collectibles.Instance.Rows,
    };

    internal static string[] TableNames(string table) => table switch
    {
        "Game" => Game.Instance.rowNames,
        "Dogs" => Dogs.Instance.rowNames,
        _ => Collectibles.Instance.rowNames,
    };

    /// <summary>
    /// Returns the raw resource text, before decoding or trimming, or null when the assembly
    /// holding Game has no such resource; callers have to allow for null.
    /// </summary>
    internal static string ReadShipped(string table, string column)
    {
        var asm = typeof(Game).Assembly;
        // Resource names can contain backslashes, depending on how the paths were embedded, so
        // they are normalised before the comparison.
        var name = asm.GetManifestResourceNames().FirstOrDefault(n => n.Replace('\\', '/') == TableTexts.ResourceName(table, column));
        if (name == null) return null;
        using var reader = new StreamReader(asm.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
