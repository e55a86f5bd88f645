/*
 * Drives one month or week card: what it grants, what it costs, whether it is running and whether
 * today's reward has been taken. Init comes first, since it stores the product and daily reward
 * that the other methods read. UpdateCardData then picks the blocks to show from the time left and
 * the claim record. One button leads to a recharge payment, the other to a request for the daily
 * reward, whose answer opens the reward box. IsPlainCardsSold chooses between the plain and the
 * subscription form of the texts.
 */
namespace Tidewake.Game.Lobby;

public partial class UIMonthCardGo
{
    /// <summary>One card of the view: its blocks, texts and buttons, and at run time its product and daily reward.</summary>
    public class CardItem
    {
        /// <summary>
        /// As a float it makes Days divide in single precision: 86,400 seconds give 1 day and
        /// 86,401 give 2. Above 16,777,216 seconds not every whole number can be held, so 200 days
        /// and 1 second (17,280,001) give 200, not 201.
        /// </summary>
        private const float SecondsADay = 86_400f;
        /// <summary>
        /// In seconds: with less than this left, a card no longer shows as running.
        /// </summary>
        private const int RunningFrom = 2;
        private const string PlainGap = "     ";
        private const string SubscriptionGap = "   ";

        /// <summary>
        /// A RechargeDataType as a number. It picks the price's period, the time left and the kind
        /// of daily reward, so it has to be set before Init.
        /// </summary>
        public int Type;
        public SceneObject Group = null!;
        public SceneObject BuyCardGroup = null!;
        public Button BuyCardButton = null!;
        /// <summary>
        /// The nullable parts are ones that a card can do without; the code skips those that are
        /// missing.
        /// </summary>
        public Button? GetRewardButton;
        public SceneObject? UnGetCardGroup;
        public SceneObject? GotCardGroup;
        public SceneObject? Effect;
        public Text? LeftTimeText;
        public SceneObject? leftTimeObj;
        public SceneObject? LeftTimeGameObject;
        public Text Price = null!;
        public Text GoldRewardText = null!;
        public Text DailyRewardText = null!;
        public Text? HonorRewardText;
        public Text? SilverRewardText;

        public RechargeRewardData? RechargeReward;
        public GrowthReward? GrowthRewardData;

        /// <summary>
        /// Init may run again with new data, but the listeners go in once: a second set would pay
        /// or claim twice for one click.
        /// </summary>
        private bool mIsBound;

        private static PlayerDataManager Player => PlayerDataManager.sInstance;
        private static bool IsPlainCardsSold => Player.GrowthRewardManager.IsDisableIndiaGoogleplay();

        /// <summary>Seconds that the card still runs.</summary>
        public long LeftTime =>
            Player.CurrentPlayerData.GetLeftTime(RechargeRewardDataManager.ConvertSingleFuncdId(Type));

        public void Init(RechargeRewardData product, UIMonthCardGo view)
        {
            RechargeReward = product;
            GrowthRewardData = GrowthRewardDataManager.sInstance.GetData(product.GrowthRewardId);
            // DailyRows reads GrowthRewardData, so the daily reward has to be looked up before
            // this.
            SetReward();
            SetPrice();
            if (mIsBound)
                return;
            mIsBound = true;
            BuyCardButton.OnClick.AddListener(OnBuyCardClick);
            GetRewardButton?.OnClick.AddListener(OnGetReward);
        }

        public void SetReward()
        {
            var isPlain = IsPlainCardsSold;
            var product = RechargeReward!;
            GoldRewardText.Value = Util.HandleForMoneyText((isPlain ? product.Gold : product.RewardGold).ToString());
            var gap = isPlain ? PlainGap : SubscriptionGap;
            var text = "";
            // They start at 0, so a product without such a row writes zero instead of leaving the
            // last product's number.
            int honour = 0,
                silver = 0;
            foreach (var row in DailyRows())
            {
                if (row.ItemType == GameItemType.HONOR)
                {
                    honour = row.ItemNum;
                    text += Util.WrapHyperQuadBefore(
                        Util.HandleForMoneyText(honour.ToString()),
                        GlobalDefine.COMMON_QUAD_STYLES.HONOR,
                        false
                    );
                }
                else if (row.ItemType == GameItemType.SLIVER)
                {
                    silver = row.ItemNum;
                    text += Util.WrapHyperQuadBefore(
                        Util.HandleForMoneyText(silver.ToString()),
                        GlobalDefine.COMMON_QUAD_STYLES.SILVER,
                        false
                    );
                }
                // The gap follows each row, the last included: honour 50 and silver 2000 give 50,
                // gap, 2000, gap. A row of another kind adds a gap alone.
                text += gap;
            }
            DailyRewardText.Value = text;
            HonorRewardText?.Value = Util.ToThousand(honour);
            SilverRewardText?.Value = Util.ToThousand(silver);
        }

        /// <summary>The store's price of the product, with its period for a subscription.</summary>
        public void SetPrice()
        {
            // Blanked first, so that a product without a row doesn't leave an earlier price
            // standing.
            Price.Value = "";
            if (RechargeReward is not { } card || RechargeRewardDataManager.sInstance.GetData(card.ID) is not { } row)
                return;
            var price = Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(row.GoogleMoney));
            if (Type == (int)RechargeDataType.MonthCardSub)
                price += "/" + Loc.Text("LOC_MONTH");
            else if (Type == (int)RechargeDataType.WeekCardSub)
                price += "/" + Loc.Text("LOC_WEEK");
            Price.Value = price;
        }

        public void UpdateCardData(bool isPlain)
        {
            var left = LeftTime;
            var isClaimed = IsClaimedToday();
            if (isPlain)
                SetVelmoraCardData(left, isClaimed);
            else
            {
                // Of these three blocks one shows at a time: up to 1 second left it is the buying
                // block, and from 2 seconds on the claim record decides between the other two.
                BuyCardGroup.SetActive(left < RunningFrom);
                UnGetCardGroup?.SetActive(left >= RunningFrom && !isClaimed);
                GotCardGroup?.SetActive(left >= RunningFrom && isClaimed);
                // One second comes off before the days are rounded up: 86,401 seconds left give 1
                // day here, while LeftTimeText below gives 2.
                if (left >= RunningFrom && GotCardGroup?.GetComponentInChildren<Text>() is { } renewal)
                    renewal.Value = Loc.Format("LOC_SUBSCRIPTION_DATE_RMD", Days(left - 1));
            }
            if (LeftTimeText != null)
            {
                // Runs to the last second, unlike the blocks above: with 1 second left it still
                // reads 1 day.
                leftTimeObj?.SetActive(left > 0);
                LeftTimeText.Value =
                    left > 0
                        ? Loc.Text("LOC_LEFT_DAYS") + string.Format(" <color=#FFFFFF>{0}</color>", Days(left))
                        : "";
            }
            LeftTimeGameObject?.SetActive(left > 0);
        }

        public void SetVelmoraCardData(long left, bool isClaimed)
        {
            // Leaves BuyCardGroup as it stands, so a running plain card doesn't hide its buying
            // block.
            UnGetCardGroup?.SetActive(left >= RunningFrom && !isClaimed);
            GotCardGroup?.SetActive(left >= RunningFrom && isClaimed);
        }

        public void GetCardReward(int growthType)
        {
            // Nothing is sent if the card has no daily reward or today's is already on record.
            if (GrowthRewardData is not { } daily || IsClaimedToday())
                return;
            UILoading.sInstance.Show();
            // The answer shows the reward captured here, even if Init has put in another product
            // meanwhile.
            Player.GrowthRewardManager.SendGrowthRewardReq((uint)daily.Id, null, answer =>
            {
                UILoading.sInstance.Hide();
                var box = UIGetRewardBox.sInstance;
                box.Show(daily.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
                // A kind other than the month card's counts as the week card, both for this text
                // and for the time left below.
                var key =
                    growthType == (int)GROWTH_REWARD_TYPE.GrowthRewardMonthcardEveryday
                        ? "LOC_MONTH_CARD_LOGIN"
                        : "LOC_WEEK_CARD_LOGIN";
                var card =
                    growthType == (int)GROWTH_REWARD_TYPE.GrowthRewardMonthcardEveryday
                        ? ROLE_SINGLE_FUNCD_ID.Monthcard
                        : ROLE_SINGLE_FUNCD_ID.Weekcard;
                // Only the plain cards' text takes the days left, which are read as the answer
                // arrives.
                box.RewardContentText = IsPlainCardsSold
                    ? Loc.Format(key, Days(Player.CurrentPlayerData.GetLeftTime(card)))
                    : Loc.Text(key);
            });
        }

        public void OnGetReward()
        {
            // Needs only some time left; GetCardReward itself checks whether today's reward was
            // taken.
            if (LeftTime > 0)
                GetCardReward((int)RechargeRewardDataManager.ConvertGrowthRewardType(Type));
        }

        public void OnBuyCardClick()
        {
            if (RechargeReward != null)
                Player.PayRecharge(RechargeReward.ID);
        }

        /// <summary>Days begun, counted in single precision.</summary>
        public static int Days(long seconds) => (int)MathF.Ceiling(seconds / SecondsADay);

        /// <summary>
        /// A missing daily reward or a missing record both count as not claimed.
        /// </summary>
        private bool IsClaimedToday() =>
            GrowthRewardData != null
            && Player.GrowthRewardManager.CurrentGrowthRewardRecord?.GetTodayRewardInfo(GrowthRewardData) != null;

        /// <summary>
        /// Gives an empty list, not null, when the daily reward or its rows are missing, so
        /// SetReward can loop without a check.
        /// </summary>
        private IEnumerable<RewardData> DailyRows() =>
            GrowthRewardData is { } daily ? RewardDataManager.sInstance.GetData(daily.RewardId) ?? [] : [];
    }
}
