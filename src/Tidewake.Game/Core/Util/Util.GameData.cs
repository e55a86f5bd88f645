namespace Tidewake.Game.Core;

public static partial class Util
{
    private const int SilverPerGold = 200;

    public static string? GetExcelDataLocInfoString(string? locID, LOC_TYPE type = LOC_TYPE.l_common) =>
        LocalizationManager.sInstance.GetLocalizedString(locID, type);

    public static int GetResourceCount(int Itemcode) =>
        PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(Itemcode).Sum(stack => stack.Count);

    /// <summary>Whether any of the rewards is owned already; true when there are none.</summary>
    public static bool IsRewardsOwned(GameItemBase[]? rewards) =>
        rewards is not { Length: > 0 } || rewards.Any(reward => reward.IsOwned());

    /// <summary>The whole gold that covers the silver missing for a price; 0 or less when none is missing.</summary>
    public static int SilverToGoldPrice(int AllNeed)
    {
        var (gold, rest) = Math.DivRem(
            AllNeed - PlayerDataManager.sInstance.CurrentPlayerData!.SliverNum,
            SilverPerGold
        );
        return gold + (rest > 0 ? 1 : 0);
    }

    public static int GetLocalCountryId() => GetCountryId(ICustomSdk.LocalCountry!);

    /// <summary>Packs the two letters of a country as the server stores them.</summary>
    public static int GetCountryId(string countryCode) => countryCode[0] << 16 | countryCode[1];

    public static string GetCountryCode(int countryId) => $"{(char)(countryId >> 16)}{(char)(countryId & 0xFF)}";

    public static void OpenShipDealPanel(int shipID)
    {
        if (ShipDataManager.sInstance.GetShipInfo(shipID) is not { } ship)
            return;
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPDEALPANEL, endLoadCallback: page =>
        {
            if (page is not ShipDealPanelManager panel)
                return;
            panel.PlayFadeAnim = true;
            panel.CurrentShipInfo = ship;
        });
    }
}
