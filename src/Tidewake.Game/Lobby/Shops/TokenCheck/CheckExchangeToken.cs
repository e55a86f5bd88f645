namespace Tidewake.Game.Lobby;

/// <summary>
/// Tells of the tokens and keys that the server took back and paid for, as the harbour comes up and whenever a
/// notice comes while it is up: one line for each item, whatever number of entries the notice gave it.
/// </summary>
public class CheckExchangeToken : MonoSingleton<CheckExchangeToken>
{
    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    public static void Build() => new SceneObject(nameof(CheckExchangeToken)).AddComponent<CheckExchangeToken>();

    public void OnReceiveItemTokenExchangeInfo(item_token_removed_notify notice) =>
        UITokenRecyclePanel.Show(
            Summarise(notice.ItemTokens.Select(token => (token.GoodsId, token.Num, token.PriceKind, token.PriceTotal)))
        );

    public void OnReceiveKeyGoodsRemoveInfo(key_goods_removed_notify notice) =>
        UITokenRecyclePanel.Show(
            Summarise(notice.Keys.Select(key => (key.GoodsId, key.Num, key.PriceKind, key.PriceTotal)))
        );

    /// <summary>One summary for each item, in the order of its first entry; the first entry's money stands.</summary>
    public static Dictionary<uint, ItemTokenInfo> Summarise(
        IEnumerable<(uint GoodsId, uint Num, uint PriceKind, uint PriceTotal)> entries
    )
    {
        Log.Info("--------OnReceiveItemTokenExchangeInfo-----------");
        Dictionary<uint, ItemTokenInfo> summary = [];
        foreach (var (goods, num, kind, total) in entries)
        {
            if (summary.TryGetValue(goods, out var known))
            {
                known.Num += (int)num;
                known.Price += (int)total;
            }
            else
                summary[goods] = new ItemTokenInfo
                {
                    GoodId = (int)goods,
                    Num = (int)num,
                    MoneyType = (int)kind,
                    Price = (int)total,
                };
        }
        return summary;
    }

    protected override void InitOnAwake() =>
        NetworkManager.sInstance?.RegisterOnMessageReceived<item_token_removed_notify>(OnTokensTaken);

    protected override void ReleaseOnDestroy() =>
        NetworkManager.sInstance?.UnregisterOnMessageReceived<item_token_removed_notify>(OnTokensTaken);

    // The activity data keeps the notice for a harbour still to come; this one has shown it.
    private void OnTokensTaken(item_token_removed_notify notice)
    {
        OnReceiveItemTokenExchangeInfo(notice);
        Invoke(ForgetShownNotice, 0);
    }

    private void ForgetShownNotice()
    {
        var announce = PlayerDataManager.sInstance.AnnounceData;
        if (announce.TokenNotify != null)
            announce.TokenNotify = null;
    }

    protected override void Start()
    {
        var player = PlayerDataManager.sInstance;
        if (player.AnnounceData.TokenNotify is { } tokens)
        {
            OnReceiveItemTokenExchangeInfo(tokens);
            player.AnnounceData.TokenNotify = null;
        }
        if (player.ResourcePackage.KeyGoodsNotify is { } keys)
        {
            OnReceiveKeyGoodsRemoveInfo(keys);
            player.ResourcePackage.FinishShowKeyGoodsRemovePanel();
        }
    }
}
