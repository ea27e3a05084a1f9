namespace Barkwright;

/// <summary>The game text table: tutorial guide lines, then interface labels.</summary>
public sealed class Game : TextTable<GameRow, Game.rowIds>
{
    static Game _instance;

    /// <summary>The table, built on first access and kept for the whole run.</summary>
    public static Game Instance => _instance ??= new Game();

    Game() : base("Game", (key, texts) => new GameRow(key, texts)) { }

    // Row order is fixed: saved data and the tutorial groups refer to these keys. There are no
    // Tutorial_4 and Tutorial_7 rows.
    public enum rowIds
    {
        Tutorial_1, Tutorial_2, Tutorial_3, Tutorial_5, Tutorial_6, Tutorial_8, Tutorial_9, Tutorial_10,
        Tutorial_11, Tutorial_12, Tutorial_13, Tutorial_14, Tutorial_15, Tutorial_16, Tutorial_17,
        Tutorial_18, Tutorial_19, Tutorial_20, Tutorial_21, Tutorial_22, Tutorial_23, Tutorial_24,
        Tutorial_25, Tutorial_26, Tutorial_27, Tutorial_28, Tutorial_29,
        Recruit_Message, Done_Message, Prize_Coins_D, Prize_Coins, Prize_Diamonds, Prize_Diamond,
        Prize_Diamond_D, Prize_Share, Prize_ok, Prize_Level, Prize_LevelUp,
        Menu_Recruit, Menu_Shibindex, Menu_Games, Menu_Treasures, Menu_Trophies, Menu_Gashapon,
        Menu_Settings, Menu_Menu, Boost, Menu_Yes, Menu_No, Store_Diamonds, Store_Coins,
        Gasha_Claim, Gasha_Daily, Gasha_Prize, Gasha_Next, Gasha_Day_1, Gasha_Day_2, Gasha_Day_3,
        Gasha_Day_4, Gasha_Mins, Gasha_Hours, Gasha_Sec, Gasha_Now,
        Settings_Volume, Settings_Language, Settings_Notif, Settings_Like, Settings_FB, Settings_Rate,
        Recruit, Details_Levels, Store_Offers, Store_Title, Store_Special, Tutorial_Special,
        Notif_Title, Notif_Mission, Notif_Gasha, XP_AD, AD_String, Rating_Title, Rating_Body,
        Rating_Later, Menu_Store, UI_Safe_Name, UI_Safe_TextBox, UI_Safe_Text, UI_Safe_Text2,
        UI_Safe_Button,
    }
}
