namespace Tidewake.Game.Lobby;

using static GlobalDefine.COMMON_QUAD_STYLES;

// What every activity and shop page prints alike: prices with their icons, the time an offer has left, and the
// confirmation of a payment.
public partial class AnnounceDataManager
{
    private const int LongestShownDays = 60;

    public GameItemBase[] ToGameItemArray(ActivityConfigReward reward) => reward.ToGameItemArray();

    /// <summary>The icon of a currency, to follow a price.</summary>
    public string GetHyperByMoneyType(int moneyType) =>
        Util.WrapHyperQuad("", Util.GetMoneyTypeStyle((MONEY_TYPE)moneyType));

    /// <summary>The class of the inline icon of a token item.</summary>
    public static string DivTokenType(int itemId) =>
        itemId switch
        {
            >= 6000 and <= 6009 => ANCHOR,
            >= 4200 and <= 4499 => GACHAKEY_ + itemId,
            >= 6200 and <= 6209 => FLAG,
            6300 => EASTER_EGG,
            >= 6310 and <= 6999 => TOKEN_ + itemId.ToString("D4"),
            _ => RUDDER,
        };

    /// <summary>The caption, a blank and the days or hours begun; empty beyond 60 days.</summary>
    public string GetleftTimeString(int endTime, string? remainLoc) =>
        LeftTime(endTime) is { } left ? Loc.Text(CaptionKey(remainLoc)) + " " + left : "";

    /// <summary>The caption used as a format for the days or hours begun; empty beyond 60 days.</summary>
    public string GetleftTimeStringFormat(int endTime, string? remainLoc) =>
        LeftTime(endTime) is { } left ? Loc.Format(CaptionKey(remainLoc), left) : "";

    /// <summary>
    /// Asks the player to confirm a payment. On confirming, a purse too light for the price opens the way to more
    /// money, and the callback learns whether it was too light.
    /// </summary>
    public void GetMoneyCountInfo(
        int moneyType,
        int price,
        string content,
        string locTitleId,
        Action<bool>? callback
    ) =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            content,
            CommonMessageBox.ConfirmOkAndCancel,
            locTitleId,
            onConfirm: () =>
            {
                var isShort = !PlayerDataManager.sInstance.IsMoneyEnough(price, moneyType);
                if (isShort)
                    UIManager.sInstance.LessMoneyTo((MONEY_TYPE)moneyType);
                callback?.Invoke(isShort);
            }
        );

    private static string CaptionKey(string? remainLoc) =>
        string.IsNullOrEmpty(remainLoc) ? "LOC_PVE_TEAM_REMAINTIME" : remainLoc;

    // Not clamped: an hour or more past the end it counts 0 or below.
    private static string? LeftTime(int endTime)
    {
        var now = PlayerDataManager.GetLocalUTCDateTime(NetworkManager.sInstance?.ServerUTCTime ?? 0);
        var left = Util.SecondsToDateTime((uint)endTime) - now;
        if (left.Days > LongestShownDays)
            return null;
        return left.Days < 1 ? Loc.Format("LOC_LIMIT_SHIP_HOUR", left.Hours + 1) : Loc.Format("LOC_D", left.Days + 1);
    }
}
