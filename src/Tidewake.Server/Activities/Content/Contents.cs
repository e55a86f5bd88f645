namespace Tidewake.Server.Activities;

/// <summary>Small pieces that the calendar's content is written with.</summary>
internal static class Contents
{
    /// <summary>A daily window in the server's local time, such as "20:00" to "22:00".</summary>
    public static active_config_befall_time Window(string begin, string end) =>
        new() { BeginTime = begin, EndTime = end };

    public static active_config_reward Money(uint silver = 0, uint gold = 0, uint honor = 0) =>
        new()
        {
            RewardMoneySilver = silver,
            RewardMoneyGold = gold,
            RewardMoneyHonor = honor,
        };

    public static active_config_reward Reward(uint rewardId, uint silver = 0) =>
        new() { RewardId = rewardId, RewardMoneySilver = silver };

    public static active_config_reward Item(uint itemId, uint amount, uint silver = 0) =>
        new()
        {
            Items =
            {
                new reward_item_info
                {
                    ItemId = itemId,
                    ItemAmount = amount,
                    ItemType = 2,
                },
            },
            RewardMoneySilver = silver,
        };

    /// <summary>A box that offers the choice of so much silver or so much gold, drawn as a box of goods, not of ships.</summary>
    public static multiple_select_box SilverOrGold(uint silver, uint gold) =>
        new()
        {
            BoxType = (uint)REWARD_BOX_TYPE.Misc,
            Rewards =
            {
                new multiple_select_box_reward
                {
                    Index = 1,
                    MoneyType = (uint)MONEY_TYPE.Silver,
                    MoneyValue = silver,
                },
                new multiple_select_box_reward
                {
                    Index = 2,
                    MoneyType = (uint)MONEY_TYPE.Gold,
                    MoneyValue = gold,
                },
            },
        };

    /// <summary>A button that opens an address in the player's browser.</summary>
    public static string AddressButton(string text, string url) => $"{{\"text\":\"{text}\",\"url\":\"{url}\"}}";

    /// <summary>A button that opens a page of the game, as the board's buttons describe it.</summary>
    public static string PageButton(string text, int page, int data = 0) =>
        $"{{\"text\":\"{text}\",\"page\":\"{page}\",\"data\":\"{data}\"}}";
}
