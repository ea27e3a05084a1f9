namespace Barkwright;

/// <summary>
/// Every key the game keeps in the stored settings, letter for letter (some are misspelt on purpose: players'
/// stored values live under these exact names). Deleting save data never touches them.
/// </summary>
public static class StoredSettingsKeys
{
    /// <summary>int: the current language, a system-language value.</summary>
    public const string SAVED_LANGUAGE = "SAVED_LANGUAGE";
    /// <summary>float: music channel volume.</summary>
    public const string MUSIC = "MUSIC";
    /// <summary>float: sound-effects channel volume.</summary>
    public const string SFX = "SFX";
    /// <summary>int: when present and 1, no local notification is scheduled.</summary>
    public const string NOTIFLOCK = "NOTIFLOCK";
    /// <summary>int: when present and 0, the notification toggle shows on.</summary>
    public const string NotifcationsRegistered = "NotifcationsRegistered";
    /// <summary>int: 1 = sharing enabled.</summary>
    public const string SOCIAL_SHARE_ENABLED = "SOCIAL_SHARE_ENABLED";
    /// <summary>int: which of the store's three special deals is shown (0 to 2).</summary>
    public const string LarkfenSpecialDeal = "LarkfenSpecialDeal";
    /// <summary>int: 1 = show the store's special-deal badge.</summary>
    public const string ShowSpecialDealNotificationBadge = "ShowSpecialDealNotificationBadge";
    /// <summary>int: 1 after the first completed purchase.</summary>
    public const string FirstPurchase = "FirstPurchase";
    /// <summary>int: level-ups seen at the end of a reward reveal; the rating prompt opens at 1.</summary>
    public const string Rate_Pref = "Rate_Pref";
    /// <summary>text: last cross-promotion update, "yyyy-MM-dd HH:mm".</summary>
    public const string TALLOW_CROSS_PROMOTION_LAST_UPDATED = "TALLOW_CROSS_PROMOTION_LAST_UPDATED";
    /// <summary>text: the cached cross-promotion game list.</summary>
    public const string TALLOW_CROSS_PROMOTION_JSON_STRING = "TALLOW_CROSS_PROMOTION_JSON_STRING";
    /// <summary>text: store link of the game in the cross-promotion interstitial.</summary>
    public const string WebLink = "WebLink";
    /// <summary>text: the interstitial's image, PNG in Base64.</summary>
    public const string ImgIntersitial = "ImgIntersitial";
    /// <summary>Prefix of a secret code's int state: "SecretGems_R" + room id + "_S" + secret id.</summary>
    public const string SecretGems_R = "SecretGems_R";
    public const string SecretGems_S = "_S";
    /// <summary>Prefix of the text keys holding the names of the stored dates: "SavedTime_Key_" + n.</summary>
    public const string SavedTime_Key_ = "SavedTime_Key_";

    // The interstitial's tutorial-finished flag lives under a key its scene data names, and each stored date
    // under its own name (see DateEvents): neither has a fixed key here.

    public static string SecretGems(int roomId, int secretId) => SecretGems_R + roomId + SecretGems_S + secretId;

    public static string SavedTimeKey(int n) => SavedTime_Key_ + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
