using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIAdsManager
{
    private const string TriggerOfferKey = "_TriggerOffer";

    /// <summary>
    /// Opens the triggered offers by themselves once an offer is in time that the last showing did not list, the
    /// new ones first. The offers of that showing are kept per account and server.
    /// </summary>
    public bool CheckTriggerOffer()
    {
        var offers = AnnounceDataManager.sInstance.GetTriggerOfferList();
        if (offers.Count == 0)
            return false;
        var key = TriggerOfferSaveKey;
        var shownBefore = SaveStore.Exists(key) ? SaveStore.TryLoad<List<int>>(key) ?? [] : null;
        // The panel is made only to be shown: made, its backdrop would hold the captain's presses back as if it had
        // come up, and a click on the harbour as it comes in would land nowhere.
        if (shownBefore is { } seen)
        {
            if (seen.Count == 0)
                return UITriggerOfferPanel.IsUp;
            var fresh = offers.Where(offer => !seen.Contains(offer.BaseConfig.ActivityId)).ToList();
            if (fresh.Count == 0)
                return UITriggerOfferPanel.IsUp;
            offers = [.. fresh, .. offers.Except(fresh)];
            SaveStore.Delete(key);
        }
        var panel = UITriggerOfferPanel.Instance;
        panel.OnInitialized(offers, null);
        panel.OnCloseEvent += CheckAndShowAd;
        SaveStore.Save(offers.Select(offer => offer.BaseConfig.ActivityId).ToList(), key);
        // A captain who pressed something else as the panel came, before he could see it, has not been shown it: it gives
        // way to his press and is left, unseen, for a later arrival, this one's notice spent.
        EventSystem.GiveWayToHeldPress(() =>
        {
            if (!panel.IsShown)
                return;
            if (shownBefore == null)
                SaveStore.Delete(key);
            else
                SaveStore.Save(shownBefore, key);
            panel.Withdraw();
        });
        return true;
    }

    internal static string TriggerOfferSaveKey =>
        Player.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture)
        + NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture)
        + TriggerOfferKey;
}
