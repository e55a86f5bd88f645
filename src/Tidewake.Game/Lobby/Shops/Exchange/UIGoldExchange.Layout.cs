/*
 * Builds the node tree of the exchange window: a heading with a close button, three balances, four
 * tabs and, below them, the four groups the tabs bring up. Layout allocates the arrays first, and
 * each Bind then writes the node just made into a field or array slot that the window's handlers
 * read later. The silver and private honour groups are embedded components of their own, while
 * HonorGroup and CommanderEliteExpGroup build the other two as part of this class. The groups
 * begin hidden, and a tab's handler shows or hides its own.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGoldExchange
{
    private const float WindowWidth = 1280;

    // As tall as the tallest group, the elite exchange with its row of commanders.
    private const float GroupHeight = 648;

    /// <summary>
    /// The arrays have to exist before the tree is built: an out argument such as GetMoney[0] needs
    /// a slot to write to, and the fields start as empty arrays. Built the other way round,
    /// HonorGroup would fail with an index out of range. The honour texts and buttons have one slot
    /// each, as that group shows a single offer.
    /// </summary>
    [Template("UI/Prefab/UIGoldExchange")]
    private Node Layout()
    {
        (GoldExchangeHint, GetMoney, GoldCost, DisGoldCost, SilverGet) = (
            new Text[1],
            new Text[1],
            new Text[1],
            new Text[1],
            new Text[1]
        );
        (GoldButton, DisGoldButton) = (new SceneObject[1], new SceneObject[1]);
        // A toggle's slot is the number of its ExchangeType, for Show turns on
        // ExchangeToggles[(int)type]. A tab that is added or moved has to agree with the enum in
        // the slot it binds, or Show would open another tab than the one asked for.
        ExchangeToggles = new Toggle[4];
        // Groups are numbered like the toggles, since each tab handler indexes them by its own
        // type: OnExchangeSilver, for one, switches the slot of ExchangeType.Silver.
        ExchangeGroups = new SceneObject[4];
        // Each discount badge is bound to a local before With is reached, so the lambda hands an
        // existing object to the discount component. The embedded tabs receive this window as
        // ExchangePanel; the private honour tab needs it to close the window ahead of a top-up.
        // The stack of groups has a fixed height, which keeps the window's size the same from tab
        // to tab. GetItemPrefab stands beside the modal and not inside it, so hiding PanelObject
        // hides the window alone.
        return Area(
                Modal(
                        Window(
                                Heading("LOC_EXCHANGE"),
                                CloseButton(OnClose),
                                Row(
                                        Balance("Money/gold", out PlayerGold),
                                        Balance("Money/silver", out PlayerSilver),
                                        Balance("Money/honor", out PlayerHonor)
                                    )
                                    .Gap(Theme.Gap)
                                    .Centred(),
                                Tabs(
                                    Tab("LOC_EXCHANGE_TAB_SILVER", OnExchangeSilver)
                                        .Add(
                                            Badge("LOC_DISCOUNT", Theme.Amber)
                                                .At(Edge.TopRight, -8, -8)
                                                .Hidden()
                                                .Bind(out SceneObject silverBadge)
                                        )
                                        .With<ExchangeSilverDiscount>(badge => badge.DiscountImage = silverBadge)
                                        .Bind(out ExchangeToggles[0]),
                                    Tab("LOC_EXCHANGE_TAB_HONOR", OnExchangeHonor).Bind(out ExchangeToggles[1]),
                                    Tab("LOC_EXCHANGE_TAB_PRIVATE_HONOR", OnExchangePrivateHonor)
                                        .Add(
                                            Badge("LOC_DISCOUNT", Theme.Amber)
                                                .At(Edge.TopRight, -8, -8)
                                                .Hidden()
                                                .Bind(out SceneObject honourBadge)
                                        )
                                        .With<ExchangePrivateHonorDiscount>(badge => badge.DiscountImage = honourBadge)
                                        .Bind(out ExchangeToggles[2]),
                                    Tab("LOC_EXCHANGE_TAB_ELITE_EXP", OnExchangeCommanderEliteExp)
                                        .Add(
                                            Badge("LOC_DISCOUNT", Theme.Amber)
                                                .At(Edge.TopRight, -8, -8)
                                                .Hidden()
                                                .Bind(out SceneObject eliteBadge)
                                        )
                                        .With<ExchangeCommanderEliteExpDiscount>(badge =>
                                            badge.DiscountImage = eliteBadge
                                        )
                                        .Bind(out ExchangeToggles[3])
                                ),
                                Stack(
                                        Embed<UIExchangeSilver>()
                                            .With<UIExchangeSilver>(tab => tab.ExchangePanel = this)
                                            .Bind(out ExchangeGroups[0])
                                            .Hidden(),
                                        HonorGroup().Bind(out ExchangeGroups[1]).Hidden(),
                                        Embed<UIPrivateHonorExchange>()
                                            .With<UIPrivateHonorExchange>(tab => tab.ExchangePanel = this)
                                            .Bind(out ExchangeGroups[2])
                                            .Hidden(),
                                        CommanderEliteExpGroup().Bind(out ExchangeGroups[3]).Hidden()
                                    )
                                    .Height(GroupHeight)
                            )
                            .Width(WindowWidth)
                    )
                    .Bind(out PanelObject),
                Prototype<UIExchangeGetItem>().Bind(out GetItemPrefab)
            )
            .Overlay(SortOrder.Question);
    }

    /// <summary>
    /// The gold button exists twice, each with its own price text: GoldButton carries the click
    /// handler, while DisGoldButton is disabled, has no handler and starts hidden. A price written
    /// to GoldCost alone does not reach the disabled twin, which reads DisGoldCost. The silver
    /// offer below calls OnExchangeSilverClick, which is not the silver tab's handler
    /// OnExchangeSilver.
    /// </summary>
    private Node HonorGroup() =>
        Column(
                Card(
                        Icon("Money/honor", 96),
                        Title().Tint(Theme.Gold).Bind(out GetMoney[0]),
                        Caption("LOC_EXCHANGE_HONOR_OFFER").Tint(Theme.Quiet)
                    )
                    .Gap(8)
                    .Centred()
                    .Width(420),
                Caption().Tint(Theme.Quiet).Centred().Bind(out GoldExchangeHint[0]),
                Actions(
                    Button(Amount("Money/gold").Bind(out GoldCost[0]), OnExchangeHonorClick, Emphasis.Primary)
                        .Named("ExchangeHonorButton")
                        .Bind(out GoldButton[0]),
                    Button(Amount("Money/gold").Bind(out DisGoldCost[0]))
                        .Disabled()
                        .Named("ExchangeHonorDisabled")
                        .Bind(out DisGoldButton[0])
                        .Hidden()
                ),
                Row(
                        Caption("LOC_EXCHANGE_HONOR_OR_SILVER").Tint(Theme.Quiet),
                        Button(Amount("Money/silver").Bind(out SilverGet[0]), OnExchangeSilverClick, Emphasis.Quiet)
                            .Named("ExchangeOfferSilverButton")
                    )
                    .Gap(Theme.Gap)
                    .Centred()
            )
            .Gap(Theme.PanelPadding)
            .Centred();

    /// <summary>
    /// Hands the number's text back through an out parameter, so the caller chooses the field that
    /// OnPlayerDataChanged will fill. The fixed width keeps the boxes in place when a figure gains
    /// digits.
    /// </summary>
    private static Node Balance(Symbol money, out Text value) =>
        Row(Icon(money), Number().Width(180).Bind(out value))
            .Skinned(Skin.Well)
            .Pad(12, 0)
            .Gap(8)
            .Height(Theme.ControlHeight);
}
