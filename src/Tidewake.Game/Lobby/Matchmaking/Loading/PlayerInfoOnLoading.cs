/*
 * Fills one card of the loading panel from a match member, who may be a real player or a bot.
 * Setting PlayerInfo runs SetItem, which draws the ship, the captain and the league or ladder rank
 * from local tables and caches. Details of real players arrive later through the UserChange event,
 * where RefreshName finds this card's user and updates the name, title, fleet and ready mark.
 * MatchGameInfo has to be set before PlayerInfo, because the game mode decides which rank is
 * drawn.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One captain and ship on the loading panel.</summary>
public partial class PlayerInfoOnLoading : UIComponent
{
    /// <summary>
    /// Passed as the score for a member who has no User, and so no league to look up.
    /// </summary>
    private const int NoLeagueScore = -1;

    public Text PlayerName;
    public Text ShipName;
    public Text ShipLevel;
    public Text? PlayerTitle;
    public Text? PlayerFleet;
    public UITeamNum TeamNumController;
    public SceneObject ShipMaxLevelIcon;
    public SceneObject LimitedShipIcon;
    public UILadderLevel? LadderLevelIcon;
    public Transform? LadderLevelGrid;
    public RawImage? PaintRawImage;
    public RawImage? FlagRawImage;
    public RawImage? ShipIcon;
    public RawImage? ShipBackImage;
    public RawImage? ShipFrontImage;
    public RawImage? PlayerIcon;
    public SceneObject AvatarBg;
    public UIShipTypeImageManager TypeImage;
    public SceneObject? LoadingUIObj;
    public SceneObject? LoadedUIObj;
    public UINewLeagueIcon? NewLeagueIcon;

    private GameMatchManager.MatchGameInfo mMatchGameInfo;
    private rsp_match_game.Types.match_member_info mPlayerInfo;

    /// <summary>
    /// Only stores the value and redraws nothing, so it must come before PlayerInfo, whose setter
    /// reads the game mode straight away.
    /// </summary>
    public GameMatchManager.MatchGameInfo MatchGameInfo
    {
        set => mMatchGameInfo = value;
    }

    public rsp_match_game.Types.match_member_info PlayerInfo
    {
        get => mPlayerInfo;
        set
        {
            mPlayerInfo = value;
            SetItem();
        }
    }

    /// <summary>The class's number less one.</summary>
    public int ShipType { get; private set; }
    public int ShipDescLevel { get; private set; }
    public bool IsGrandMode => GameMatchManager.IsGrandMode(mMatchGameInfo.GameMode);

    private bool IsRanked => mMatchGameInfo.GameMode == GAME_MODE.GmRankBattle;

    /// <summary>
    /// A ship id missing from the ship table skips the ship, the captain and the ladder badge, but
    /// the league icon is still settled, since it does not depend on the ship.
    /// </summary>
    public void SetItem()
    {
        if (ShipDataManager.sInstance.GetShipInfo((int)mPlayerInfo.ShipId) is { } design)
        {
            if (IsRanked)
                SetLadderLevelIcon();
            ShowShip(design);
            ShowCaptain();
        }
        ShowLeague();
    }

    /// <summary>
    /// The dictionary is keyed by user id. Bots have no User and leave here, keeping the name that
    /// ShowCaptain gave them, as does a player who is not in this update. In a grand mode, tag ABC
    /// and name Jo give "[ABC]Jo", cut to the label's width.
    /// </summary>
    public void RefreshName(Dictionary<int, UserInfo> users)
    {
        if (mPlayerInfo?.User == null || !users.TryGetValue((int)mPlayerInfo.User.UserId, out var user))
            return;
        Fit(
            PlayerName,
            IsGrandMode && !string.IsNullOrEmpty(user.FleetTag) ? $"[{user.FleetTag}]{user.Name}" : user.Name
        );
        SetTitle(user);
        SetReadyState(user.IsReady);
    }

    /// <summary>
    /// The player's own title is looked up by id in the local title table, while another's comes
    /// ready as text with the user. A missing title becomes an empty string, but an empty fleet tag
    /// leaves the fleet label as it was.
    /// </summary>
    public void SetTitle(UserInfo user)
    {
        var own = PlayerDataManager.sInstance.CurrentPlayerData;
        var isOwn = user.UserData.UserId == own.UserData.UserId;
        var title = isOwn
            ? TitleDataManager.sInstance.GetTitleData(own.TitleId)?.GetLocTitleNameWithBrackets(true)
            : user.PlayerTitle;
        AvatarBg.SetActive(isOwn);
        PlayerTitle?.Value = Util.ClampHyperStringByTextBox(title ?? "", PlayerTitle);
        if (!string.IsNullOrEmpty(user.FleetTag))
            PlayerFleet?.Value = $"[{user.FleetTag}]";
    }

    /// <summary>The mark of a loaded client covers the other.</summary>
    public void SetReadyState(bool isReady) => (isReady ? LoadedUIObj : LoadingUIObj)?.SetActive(true);

    public void SetReady() => SetReadyState(true);

    /// <summary>
    /// The bound icon serves as a prototype: a copy goes into the grid, takes this member's ranked
    /// score and shows stars only. Without either the prototype or the grid, nothing is drawn.
    /// </summary>
    public void SetLadderLevelIcon()
    {
        if (LadderLevelIcon == null || LadderLevelGrid == null)
            return;
        LadderLevelGrid.SceneObject.SetActive(true);
        var badge = Instantiate(LadderLevelIcon, LadderLevelGrid);
        (badge.Score, badge.ShowExp, badge.ShowLevel, badge.ShowStar) = (
            (uint)mPlayerInfo.RankBattleScore,
            false,
            false,
            true
        );
        (badge.Transform.LocalScale, badge.Transform.LocalPosition) = (new Vector3(0.3f, 0.3f, 0), Vector3.Zero);
    }

    /// <summary>
    /// The event is static and outlives the card, so OnDestroy must remove this same handler, or
    /// the event would keep the card in memory and go on calling it.
    /// </summary>
    protected override void Awake() => GameMatchLoadingPanel.UserChange += RefreshName;

    protected override void OnDestroy() => GameMatchLoadingPanel.UserChange -= RefreshName;

    private static void Fit(Text label, string? text) => label.Value = Util.ClampStringByTextBox(text, label);

    /// <summary>
    /// The image is hidden first and shown only when a texture arrives, so no blank or stale
    /// picture is seen meanwhile. A load that yields null leaves it hidden.
    /// </summary>
    private static void ShowOnceLoaded(RawImage? image, string? path)
    {
        if (image == null)
            return;
        image.SceneObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(path, image, texture =>
        {
            if (image != null && texture != null)
                image.SceneObject.SetActive(true);
        });
    }

    private void ShowShip(ShipInfo design)
    {
        // The ship's first level entry supplies its name, tier, class and pictures, so the list
        // must not be empty.
        var ship = design.LevelInfoList[0];
        var (isGold, isLimited) = (design.TechTree?.IsGoldShip == true, design.TechTree?.IsLimitedShip == true);
        // A limited ship shows the timer mark in place of the full-refit star, even when
        // FullRefrom is set.
        if (isLimited)
            LimitedShipIcon.SetActive(true);
        else
            ShipMaxLevelIcon.SetActive(mPlayerInfo.FullRefrom);
        (ShipType, ShipDescLevel, ShipLevel.Value, TypeImage.Type) = (
            ship.Type - 1,
            ship.DescLevel,
            ship.DescLevelStr,
            ship.Type
        );
        Fit(ShipName, ship.Name);

        ShowOnceLoaded(FlagRawImage, GlobalDefine.SHIP_FLAGICON_PATH + ship.NationId);
        ShowOnceLoaded(ShipIcon, GlobalDefine.SHIP_ICON_PATH + ship.Icon_path);
        ShowOnceLoaded(ShipBackImage, ship.SilhouetteBg);
        ResourceLoadHelper.LoadTexture(ship.SilhouetteFg, ShipFrontImage);
        ShipFrontImage?.SceneObject.SetActive(true);
        if (PaintInfoDataManager.sInstance.GetPaintInfoData((int)mPlayerInfo.PaintId) is { } paint)
            ResourceLoadHelper.LoadTexture(paint.UIPaintIconPath, PaintRawImage);
        // Gold wins when a ship is both: its name, tier and class image turn gold although the
        // limited mark is showing. Other ships keep the colours they had.
        if (isGold || isLimited)
            ShipName.Color =
                ShipLevel.Color =
                TypeImage.ChangeImage.Color =
                    isGold ? GlobalDefine.COLOR_SHIPGOLD : GlobalDefine.COLOR_SHIPLIMITED;
    }

    private void ShowCaptain()
    {
        var avatars = AvatarManager.sInstance;

        // A bot's face is written back, so that every later screen shows the same one.
        if (mPlayerInfo.AvatarId == 0)
            mPlayerInfo.AvatarId = (uint)(avatars.GetRandomAvatarForNPC()?.Id ?? 0);
        // An id without a row falls back to the default avatar. That covers the 0 which remains
        // when no random avatar could be drawn.
        ShowOnceLoaded(
            PlayerIcon,
            (
                avatars.GetAvatarInfo((int)mPlayerInfo.AvatarId)
                ?? avatars.GetAvatarInfo(GlobalDefine.DEFAULT_AVATAR_ID)
            )?.IconPath
        );

        // For a bot, the name listed for its InstId in this match comes first. The localised name
        // from the ship table is used only if the label is still empty, so a name already shown is
        // not overwritten.
        if (mPlayerInfo is { Rd: { } bot, User: null })
        {
            if (
                PlayerDataManager.sInstance.MatchManager.RoleNameDic?.GetValueOrDefault((int)bot.InstId) is
                { HasName: true } named
            )
                Fit(PlayerName, named.Name);
            else if (PlayerName.Value == "" && NpcShipManager.sInstance.GetNpcShipInfo((int)bot.RoleId) is { } row)
                Fit(PlayerName, Loc.Text(row.NpcNameRole, LOC_TYPE.l_npc_ship));
        }
        // An Npc's ready mark comes from a timer with a random delay between 2 and 6, not from any
        // report of loading.
        if (mPlayerInfo.Rd?.RoleType == role_data.Types.TYPE.Npc)
            Invoke(SetReady, SharedRandom.Range(2f, 6f));
    }

    /// <summary>
    /// Ranked matches hide this icon, as the ladder badge stands for rank there. For a real player
    /// the score comes through a callback, which checks the icon again because it may run later,
    /// and a user without a league leaves the icon as it was.
    /// </summary>
    private void ShowLeague()
    {
        NewLeagueIcon?.SceneObject.SetActive(!IsRanked);
        if (NewLeagueIcon == null || IsRanked)
            return;
        if (mPlayerInfo.User == null)
        {
            NewLeagueIcon.SetLevelInfoByScore(NoLeagueScore, true);
            return;
        }
        LocalCacheManager.sInstance.GetLeagueUserInfo(mPlayerInfo.User, user =>
        {
            if (user?.League is { } league && NewLeagueIcon != null)
                NewLeagueIcon.SetLevelInfoByScore(league.GetCurrSeasonScore(), true);
        });
    }
}
