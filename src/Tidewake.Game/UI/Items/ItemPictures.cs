/*
 * Builds the icon paths and premium time values that several item views need, so that they agree.
 * PremiumTime turns seconds into a rounded-up number and a unit, and that pair then feeds
 * PremiumPath and ShowPremiumNumber.
 */
namespace Tidewake.Game.UI;

/// <summary>What the item box and the description box show alike.</summary>
internal static class ItemPictures
{
    public const string BoostPath = GlobalDefine.RESOURCE_ICON_PATH + GlobalDefine.ICON_BATTLE_PASS;

    private const float HourNumberX = -5;

    /// <summary>
    /// A money type with an empty style falls back to its number, so type 7 would give token_7.
    /// </summary>
    public static string Money(MONEY_TYPE money) =>
        GlobalDefine.MONEY_ICON_PATH
        + (Util.GetMoneyTypeStyle(money) is { Length: > 0 } style ? style : $"token_{(int)money}");

    /// <summary>
    /// The inDays arm comes first, so the language matters only for hours.
    /// </summary>
    public static string PremiumPath(bool inDays) =>
        GlobalDefine.RESOURCE_ICON_PATH
        + LocalizationManager.sInstance.CurrentLanguage switch
        {
            _ when inDays => "icon_exaccount",
            E_LANGUAGE.RU => "icon_exaccount_hour_ru",
            E_LANGUAGE.TR => "icon_exaccount_hour_tr",
            _ => "icon_exaccount_hour",
        };

    /// <summary>A second short of a day counts as a day.</summary>
    public static (int Number, bool InDays) PremiumTime(int seconds) =>
        seconds >= TimeSpan.SecondsPerDay - 1
            ? ((int)Math.Ceiling((double)seconds / TimeSpan.SecondsPerDay), true)
            : ((int)Math.Ceiling((double)seconds / TimeSpan.SecondsPerHour), false);

    public static void ShowPremiumNumber(Text label, int number, bool inDays)
    {
        label.Value = number.ToString();
        label.RectTransform.AnchoredPosition = label.RectTransform.AnchoredPosition with
        {
            X = inDays ? 0 : HourNumberX,
        };
        label.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The suffix is _2 only when the token's SubType matches the current box's IapId2; without a
    /// box config it is _1.
    /// </summary>
    public static string TokenPath(ItemInfoData token) =>
        GlobalDefine.BP_TOKEN_ICON_PATH
        + token.IconString
        + (PlayerDataManager.sInstance.BattlePassRuntimeData.WarOrderBoxConfig?.IapId2 == token.SubType ? "_2" : "_1");
}
