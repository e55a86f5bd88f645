namespace Tidewake.Game.Lobby;

/// <summary>
/// What an offer's display settings say of where its reward's parts stand on its card, read from the JSON that the
/// activity's configuration carries.
/// </summary>
public abstract class BundleDisplaySettings
{
    public bool IsShowTime;
    public int AppraisedPrice;
    public int GoldIndex;
    public int SilverIndex;
    public int ExpIndex;
    public int CouponsIndex;
    public int VoucherIndex;
    public int RewardIndex;
    public int[] ItemsIndexes = [];
    public int[] RewardsIndexes = [];

    /// <summary>Takes the settings that only this kind of offer has; called before the shared ones are read.</summary>
    protected abstract void SetOwnDisplay(BundleControlDisplayData layout);

    /// <summary>Reads the settings; text that is not of their form is logged, leaving what was read before it.</summary>
    protected void SetDisplay(string? controlDisplay, string offer, int activityId)
    {
        if (string.IsNullOrEmpty(controlDisplay))
            return;
        try
        {
            if (BundleControlDisplayData.Read(controlDisplay) is not { } layout)
                return;
            SetOwnDisplay(layout);
            IsShowTime = layout.show_time != 0;
            AppraisedPrice = layout.appraised_price;
            GoldIndex = layout.gold_index;
            SilverIndex = layout.silver_index;
            ExpIndex = layout.exp_index;
            CouponsIndex = layout.coupons_index;
            VoucherIndex = layout.voucher_index;
            RewardIndex = layout.reward_index;
            if (!string.IsNullOrEmpty(layout.items_index))
                DisplayIndexes.Fill(layout.items_index, ItemsIndexes = DisplayIndexes.Allocate(layout.items_index));
            if (!string.IsNullOrEmpty(layout.rewards_index))
                DisplayIndexes.Fill(
                    layout.rewards_index,
                    RewardsIndexes = DisplayIndexes.Allocate(layout.rewards_index)
                );
        }
        catch (Exception e) when (e is FormatException or OverflowException or System.Text.Json.JsonException)
        {
            Log.Error($"The display settings of {offer} {activityId} cannot be read: {e.Message}");
        }
    }
}
