namespace Tidewake.Game.Lobby;

public partial class UIShipWarehouse : IShipRoom
{
    /// <summary>The band along the bottom that holds the ship strip and the Battle button.</summary>
    public const float DockHeight = 192;

    /// <summary>How high the home's own controls reach from the bottom: the strip, the row of buttons and the goods.</summary>
    public const float ControlsHeight = GoodsBottom + UIProvisionCellItem.CellSize;

    private const float ButtonRowBottom = DockHeight + 12;
    private const float GoodsBottom = ButtonRowBottom + Theme.ControlHeight + Theme.PanelPadding;
    private const float BattleButtonRoom = 340;
    private const float RailRoom = Theme.PanelPadding + UITopBar.RailTileWidth + Theme.Gap;
    private const float ChatLineMinWidth = 160;
    private const float BelowTopBar = Theme.TopBarHeight + Theme.Gap;

    // The chat line's share of the row's spare room against the spacer's whole one.
    private const float ChatLineGrowth = 0.25f;

    // The invitation hint keeps the place above the team strip.
    private const float TeamStripDrop = 96;

    // How far down from the window's top what stands over the town reaches: a team's cards while the invitation
    // board stands over them, or, with no team, the event banners.
    private const float TeamOverTheTown = 450;
    private const float BannersOverTheTown = 390;

    /// <summary>Between the cards on the left and the ship's details on the right, under the team's cards and over the goods.</summary>
    public Rect? ShipRoom
    {
        get
        {
            if (IShipRoom.Placement(this) is not (var page, var scale))
                return null;
            var left = bannerRoot.ActiveInHierarchy ? ((RectTransform)bannerRoot.Transform).ScreenRect.XMax : page.XMin;
            var right = ShipDetailButtonGameObject.ActiveInHierarchy
                ? ((RectTransform)ShipDetailButtonGameObject.Transform).ScreenRect.XMin
                : page.XMax;
            var top = page.YMax - BannersOverTheTown * scale;
            // Under a team's cards she reaches up to their foot as they stand, which a warning above them lowers.
            if (TeamPanel is { } team && team.TeamInfObj.ActiveInHierarchy)
                top = MathF.Min(top, ((RectTransform)team.TeamInfObj.Transform).ScreenRect.YMin);
            else if (TeamPanel is { } inviting && inviting.InviteObj.ActiveSelf)
                top = MathF.Min(top, page.YMax - TeamOverTheTown * scale);
            return Rect.FromCorners(new(left, page.YMin + ControlsHeight * scale), new(right, top));
        }
    }

    [Template("UI/Prefab/Page/ShipWarehousePanel")]
    private Node Layout()
    {
        var main = Area(
            Embed<UIShipDetailInfoButton>()
                .At(Edge.TopRight, Theme.PanelPadding, BelowTopBar)
                .Bind(out ShipDetailButtonGameObject),
            Row(
                    HomeGoods(ShipGoodsItemType.Consumable, out ConsumableShipGoods),
                    HomeGoods(ShipGoodsItemType.Provision, out ProvisionShipGoods),
                    HomeGoods(ShipGoodsItemType.Parts, out Parts),
                    HomeGoods(ShipGoodsItemType.Flag, out FlagShipGoods),
                    HomeGoods(ShipGoodsItemType.Paint, out PaintShipGoods),
                    HomeGoods(ShipGoodsItemType.Commander, out CommanderShipGoods)
                )
                // Clear of the event entries beside the row's end at 16:9.
                .Gap(Theme.Gap)
                .At(Edge.BottomLeft, RailRoom, GoodsBottom),
            Row(
                    Stack(Prototype(ChatLine()).Bind(out ChatWindowTemplate)).Bind(out ChatWindowParent),
                    Spacer(),
                    Embed<UIGoldenCoinAdsController>(),
                    Embed<UIComparisonButton>(),
                    Button(Glyph.AccountTie, "LOC_COMMANDER_SKILL_ENTRANCE", OnCommanderClick)
                        .Gated(SystemUnlockType.Commander, UILockType.Hide)
                        .Bind(out CommanderGameObject),
                    Embed<FirstWinRefresh>(),
                    FirstWinAd(),
                    Row(
                            Icon(Glyph.ClockOutline, 20).Tint(Theme.Quiet),
                            Caption().Tint(Theme.Bright).With<Unsqueezed>().Bind(out ServerTime)
                        )
                        .Gap(8)
                        .Skinned(Skin.Glass)
                        .Pad(12, 0)
                        .Height(36)
                )
                .Align(Edge.BottomLeft)
                .Pad(new Padding(Theme.PanelPadding, 0) with { Left = RailRoom })
                .Height(Theme.ControlHeight)
                .Dock(Edge.Bottom)
                .With<RectTransform>(row => row.AnchoredPosition = new(0, ButtonRowBottom)),
            // Under the news strip and as wide.
            Embed<TeamController>()
                .At(Edge.Top, UIAnnounce.HomeStripX, BelowTopBar + TeamStripDrop)
                .Bind(out TeamPanel),
            // In the news strip's row, over the middle of the strip.
            Stack(Prototype<UIBattleInviteHint>().Bind(out InviteHintTemplate))
                .At(Edge.Top, UIAnnounce.HomeStripX, BelowTopBar)
                .Bind(out InviteHintRoot)
        );
        var strip = Area(Prototype<UIShipSelect>().Bind(out ShipSelectTemplate))
            .Fill(new Padding(0) with { Right = BattleButtonRoom });
        // The cards keep to the left of the ship's stern, and the small entries share one row beneath them, so
        // that the column ends above her hull.
        var banners = Column(
                // Hidden until its first record finds the daily crates unlocked for the captain's level.
                Embed<UIHomeBox>()
                    .Hidden()
                    .Bind(out HomeBox),
                Embed<UICofferButton>(),
                Embed<MainMenuPackageWarningPanelManager>(),
                Prototype<UIBattlePassEnter>().Bind(out BattlePassEnter),
                Row(
                        Embed<UITriggerOfferButton>(),
                        Embed<VelmFirstRechargeRewardButton>(),
                        Embed<UIBlackMarketEntrance>().Bind(out BlackMarketEnter)
                    )
                    .Gap(8)
            )
            .At(Edge.TopLeft, RailRoom, BelowTopBar)
            .Bind(out bannerRoot);
        var info = Area();
        var page = Area(
            Area().Skinned(Skin.Glass.Square()).Height(DockHeight + 1).Dock(Edge.Bottom, -1),
            banners,
            main,
            info,
            strip,
            TrainingOffers()
        );
        AnimationGroups = Groups(main, strip, banners, info);
        return page.Fill();
    }

    // Each offer on an object of its own: one that ends tries the others of its object, so together they would come
    // one after another, where a return to port is to bring one of them at most.
    private static Node TrainingOffers() =>
        Area([
                .. HarbourTutorials.Trainings.Select(training =>
                    Area().Fill().Attach(HarbourTutorials.TrainingOffer(training))
                ),
            ])
            .Fill();

    // The button shows itself once the ship's first win is taken; its place stays awake to ask the server.
    private Node FirstWinAd()
    {
        var button = Button(Glyph.PlayCircle, "LOC_VIDEO_FIRST_WIN_BUTTON", OnFirstWinAdClick)
            .Hidden()
            .Bind(out SceneObject buttonObject);
        return Stack(button)
            .With<VideoAdsButtonController>(ad => (ad.AD_TYPE, ad.ButtonObject) = (AD_TYPE.Firstwin, buttonObject))
            .Bind(out FirstWinAdButton);
    }

    private static Node HomeGoods(ShipGoodsItemType kind, out UIShipGoodsCellGrid? grid)
    {
        var node = Embed<UIShipGoodsCellGrid>()
            .With<UIShipGoodsCellGrid>(goods => (goods.GoodsCellType, goods.IsHome) = (kind, true))
            .Bind(out UIShipGoodsCellGrid bound);
        grid = bound;
        return node;
    }

    private static Node ChatLine() =>
        Row(Icon(Glyph.MessageText, 28).Tint(Theme.Sky), Label("LOC_HARBOUR_CHAT").Tint(Theme.Quiet))
            .Gap(12)
            .Skinned(Skin.Glass)
            .Pad(16, 0)
            // The chat line, which holds little, asks only for its least width and takes a share of the room the row
            // leaves over, so that where the row runs short it gives up its room before the buttons squeeze their
            // labels or the countdown and the clock are cut.
            .Size(ChatLineMinWidth, Theme.ControlHeight)
            .With<LayoutElement>(element => element.FlexibleWidth = ChatLineGrowth)
            .OnClick(null)
            .Hinted<UIChatHint>()
            .With<UIChatHint>(hint =>
                hint.ChannelList = [chat_msg.Types.CHANNEL.Private, chat_msg.Types.CHANNEL.Fleet]
            );

    private void OnCommanderClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.COMMANDER);
}
