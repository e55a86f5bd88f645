/*
 * Fills a board's row with its player, fleet or ship and its value, with flags telling which kind
 * of row it is. ShowBody starts it: fleet rows send a request and are completed in OnFleet or
 * OnLeagueFleet, while player rows are drawn at once from the user record and ask for the
 * captain's fleet where the board names it. ShowValue places the score, sharing ValueCaptionAndX
 * with the name's width so that the two keep apart. Rows are reused, so answers are checked
 * against mRank and mUserInfo, which must describe the present row before a request goes out.
 */
namespace Tidewake.Game.Lobby;

// What a row shows of its player, fleet or ship, and its value.
public partial class UIRankItem
{
    private static readonly Color Transparent = new(1, 1, 1, 0);

    /// <summary>The own row keeps no plate of its own: it lies on its panel's.</summary>
    public void MakeBackgroundTransparent() => ItemBackground.Color = Transparent;

    private void ShowBody(RankItemData data)
    {
        var fleets = Player.FleetManager;
        if (mIsFleetBattleRank)
        {
            Fleet.Value = Loc.Text("LOC_FLEET_BATTLE_RANK_NONE");
            // On a fleet row userData.UserId holds the fleet's id, which OnFleet later compares
            // with the answer.
            fleets.SendGetFleetById((int)data.userData.UserId, true, OnFleet, 0);
            return;
        }
        if (IsLeagueFleetRow)
        {
            fleets.SendGetFleetById((int)data.userData.UserId, true, OnLeagueFleet, 0);
            return;
        }
        // One player block serves both groups and moves to the one this board uses. It has to move
        // before FitPlayerBlock, which sizes that parent and then lays the block out inside it.
        PlayerInfo.SetParent(mIsPlayerLeagueSeasonRank ? PlayerIconLeagueParent : PlayerIconDefaultParent, false);
        FitPlayerBlock(data);
        // A league row names the fleet in a column of its own and its badge at the end, so the block's own line under
        // the name, which holds nothing else there, stands aside and leaves the name in the middle of the row.
        Fleet.SceneObject.SetActive(!mIsPlayerLeagueSeasonRank);
        mPlayerLine.SceneObject.SetActive(!mIsPlayerLeagueSeasonRank);
        (PlayerIcon.Texture, mAvatarPath, Name.Value) = (mEmptyTex, "", "");
        // Without a record the row stays blank, as just emptied. Clearing mAvatarPath along with
        // the texture matters: otherwise the same avatar would count as loaded and ShowPlayer
        // would leave the icon empty.
        if (data.User is { } record)
            ShowPlayer(data, record);
        if (IsEventShipRow)
            ShipInfo?.SetBaseShipInfo((int)data.userData.UserId);
    }

    private void ShowPlayer(RankItemData data, UserInfo record)
    {
        // Set before the fleet request below, since OnFleet and IsForAnotherFleet compare the
        // answer with this record's FleetId.
        mUserInfo = record;
        Name.Value = Util.GetTagName(record.FleetTag, record.Name, Name);
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(record.AvatarId) is { } avatar && avatar.IconPath != mAvatarPath)
            ResourceLoadHelper.LoadTexture(mAvatarPath = avatar.IconPath, PlayerIcon);
        var frame = avatars.GetAvatarInfo(record.AvatarFrame);
        // A frame needs a known entry and an id that is neither 0 nor VoidFrameId. Otherwise it is
        // hidden while mFramePath keeps naming the texture last loaded, so showing that same frame
        // again needs no load.
        var hasFrame = frame != null && record.AvatarFrame != 0 && record.AvatarFrame != AvatarInfoData.VoidFrameId;
        PlayerIconFrame.SceneObject.SetActive(hasFrame);
        if (hasFrame && frame!.IconPath != mFramePath)
            ResourceLoadHelper.LoadTexture(mFramePath = frame.IconPath, PlayerIconFrame);
        // Season, co-op and event rows name no captain's fleet here, so they are spared the
        // request.
        if (!mIsSeasonRank && !mIsCoopRank && !IsEventUserRow && !IsEventShipRow)
        {
            if (record.FleetId > 0)
            {
                // A reused row names no fleet until this captain's comes: the one before may have had another.
                Fleet.Value = "";
                PlayerLeagueFleetName?.Value = "";
                Player.FleetManager.SendGetFleetById(record.FleetId, true, OnFleet, (uint)FLEET_MESSAGE_TYPE.Base);
            }
            else
            {
                Fleet.Value = Loc.Text("LOC_LEADBOARD_NO_FLEET");
                PlayerLeagueFleetName?.Value = Loc.Text("LOC_LEADBOARD_NO_FLEET");
            }
        }
        Title.Value = record.PlayerTitle;
        if (mIsPlayerLeagueSeasonRank)
            SetPlayerLeagueBadge(data);
    }

    // The name takes what room the row leaves it before the next column, so that a long one is cut only where it
    // must be: the value, or on a league row the fleet's name, which stands where the value would. The event rows
    // show no value there: their name runs as far as a ship row's summary, well short of the count.
    private void FitPlayerBlock(RankItemData data)
    {
        // The next column sets the width: an event row's block gets 300 + 300 - 24 = 576, and the
        // others end 24 before the x of what follows.
        if (mIsPlayerLeagueSeasonRank)
        {
            PlayerIconLeagueParent.SetSize(Axis.Horizontal, RightRankValuePos - ValueGap);
            if (PlayerLeagueFleetName?.Transform is RectTransform fleet)
                fleet.AnchoredPosition = fleet.AnchoredPosition with { X = RightRankValuePos };
        }
        else
            PlayerIconDefaultParent.SetSize(
                Axis.Horizontal,
                IsEventRow ? EventPlayerWidth - ValueGap : ValueCaptionAndX(data).X - ValueGap
            );
        Layouts.RebuildNow(PlayerInfo);
    }

    /// <summary>
    /// The first flag that is true wins, in the order season, ladder, co-op; a board with none
    /// takes its caption from the name of its RankType. FitPlayerBlock and ShowValue both read the
    /// x from here, so a moved column takes the name's limit with it.
    /// </summary>
    private (string Caption, float X) ValueCaptionAndX(RankItemData data) =>
        (mIsSeasonRank, mIsLadderRank, mIsCoopRank) switch
        {
            (true, _, _) => ("LOC_VALUE_RANK_DAMAGE_TOTAL", MidRankValuePos),
            (_, true, _) => ("LOC_LADDER_SCORE", LadderRankValuePos),
            (_, _, true) => ("LOC_PVE_TEAM_RANK_BEST", MidRankValuePos),
            _ => (Util.ToOldEnumString("LOC_VALUE_", data.RankType.ToString()), RightRankValuePos),
        };

    private void ShowValue(RankItemData data)
    {
        // A reused row may have shown a ladder score before, so the level is hidden first and
        // shown again only for a ladder board.
        LadderLevel?.SceneObject.SetActive(false);
        var (caption, x) = ValueCaptionAndX(data);
        if (mIsLadderRank && DefaultGroup != null)
        {
            LadderLevel ??= MakeLadderLevel();
            LadderLevel.SceneObject.SetActive(true);
            LadderLevel.Score = (uint)(int)data.Score;
            (LadderLevel.ShowExp, LadderLevel.ShowLevel) = (false, false);
        }
        mRankValueRectTrans.AnchoredPosition = mRankValueRectTrans.AnchoredPosition with { X = x };
        var isHidden = IsEventRow;
        Value.SceneObject.SetActive(!isHidden);
        RankValueTitle?.SceneObject.SetActive(!isHidden);
        if (isHidden)
            return;
        if (RankValueTitle != null)
            (RankValueTitle.Value, Value.Value) = (Loc.Text(caption), data.ScoreStr);
        else
            Value.Value = Loc.Text(caption) + data.ScoreStr;
    }

    private void SetPlayerLeagueBadge(RankItemData data)
    {
        if (NewLeagueLevelIcon == null)
            return;
        var league = Player.LeagueDataManager;
        var isOwn = data.userData.UserId == Player.CurrentPlayerData.UserId;
        if (mIsCurPlayerLeagueSeasonRank)
        {
            // Other players' rows take their score's badge. The own row does so while a season is
            // running, or between seasons if the last one equals SelfLastSeasonId or SelfSeasonId;
            // with neither, level id 0 is shown.
            if (
                !isOwn
                || league.CurretnSeasonConfig != null
                || league.LastSeasonConfig?.SeasonId == league.SelfLastSeasonId
            )
                SetBadge(data, league.IsNewVersionLeague, isCurrent: true);
            else if (league.LastSeasonConfig?.SeasonId == league.SelfSeasonId)
                SetBadge(data, league.IsNewVersionLeague, isCurrent: true);
            else
                NewLeagueLevelIcon.SetLevelInfoByLevelId(0, true);
            return;
        }
        var isNewVersion = league.LastSeasonConfig?.IsNewVersion ?? false;
        if (!isOwn)
        {
            SetBadge(data, isNewVersion, isCurrent: false);
            return;
        }
        var last = league.LastSeasonConfig;
        if (last == null || (last.SeasonId != league.SelfLastSeasonId && last.SeasonId != league.SelfSeasonId))
            NewLeagueLevelIcon.SetLevelInfoByLevelId(0, true);
        else if (data.Ranking != 0)
            SetBadge(data, isNewVersion, isCurrent: false);
        else
        {
            // An own row with Ranking 0 on last season's board is given the current season's
            // badge. The flag stays set, so a further call on this row takes the current-season
            // branch unless the flag is set anew.
            mIsCurPlayerLeagueSeasonRank = true;
            SetBadge(data, league.IsNewVersionLeague, isCurrent: true);
        }
    }

    private void SetBadge(RankItemData data, bool byScore, bool isCurrent)
    {
        var score = (int)data.Score;
        if (byScore)
        {
            NewLeagueLevelIcon!.SetLevelInfoByScore(score, isCurrent);
            return;
        }
        var league = Player.LeagueDataManager;
        var level = isCurrent ? league.GetLeagueLevel(score) : league.GetLastLeagueLevel(score);
        // Each level covers three level ids and this takes the first: level 1 gives 1, level 2
        // gives 4, level 3 gives 7.
        NewLeagueLevelIcon!.SetLevelInfoByLevelId(level * 3 - 2, isCurrent);
        if (NewLeagueLevelIcon.Score != null)
            NewLeagueLevelIcon.Score.Value = league.IsNotStart || score < 0 ? "" : Util.GetLeagueCupText(score, true);
        if (isCurrent ? league.IsLegendLevel(level) : league.IsLastSeasonLegendLevel(level))
            foreach (var star in NewLeagueLevelIcon.StarsObjects)
                star.SetActive(false);
    }

    public void OnFleet(FleetRsp answer)
    {
        // A reused row may still hear the answer asked for the row it showed before: that fleet is not this row's,
        // and says nothing of it.
        if (IsForAnotherFleet(answer))
            return;
        mFleet = answer.Fleet;
        // A failed answer leaves the text that was set when the request was sent.
        if (Fleet == null || answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || mRank == null)
            return;
        var fleet = answer.Fleet?.Base;
        // An answer that carries no fleet passes the check above but fails here, and the row then
        // says that there is no fleet.
        var isMatch =
            fleet != null
            && (
                mIsFleetBattleRank
                    ? fleet.Id == mRank.userData.UserId
                    : mUserInfo != null && fleet.Id == mUserInfo.FleetId
            );
        if (!isMatch)
        {
            Fleet.Value = Loc.Text(mIsFleetBattleRank ? "LOC_FLEET_BATTLE_RANK_NONE" : "LOC_LEADBOARD_NO_FLEET");
            return;
        }
        Fleet.Value = Loc.Text("LOC_LEADBOARD_IN_FLEET") + fleet!.Name;
        if (mIsFleetBattleRank)
        {
            PlayerLevelText.Value = Loc.Format("LOC_USERNAME_LV", Loc.Text("LOC_FLEET_LEVEL"), fleet.Level);
            ShowEmblem(fleet);
        }
        if (mIsPlayerLeagueSeasonRank)
            PlayerLeagueFleetName?.Value = Fleet.Value;
    }

    // The fleet that the row waits for: its own on a fleet-battle row, else its captain's; none without a row.
    private bool IsForAnotherFleet(FleetRsp answer)
    {
        long? awaited =
            mRank == null ? null
            : mIsFleetBattleRank ? (long)mRank.userData.UserId
            : mUserInfo?.FleetId;
        // A FleetRecvRsp can name the fleet asked for even when it brings none; other answers go
        // by the fleet they carry. A row waiting for fleet 12 turns away an answer for 7, while an
        // answer without an id above 0 is let through for OnFleet to judge.
        long? asked = answer is FleetRecvRsp { FleetId: > 0 } reply ? reply.FleetId : answer.Fleet?.Base?.Id;
        return asked is { } id && id > 0 && id != awaited;
    }

    public void OnLeagueFleet(FleetRsp answer)
    {
        // The row may have turned into another kind since it asked; the id check further down
        // covers a row that now shows another fleet.
        if (!IsLeagueFleetRow)
            return;
        mFleet = answer.Fleet;
        var fleet = answer.Fleet?.Base;
        if (Fleet == null || answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || fleet == null || mRank == null)
            return;
        if (fleet.Id != mRank.userData.UserId)
            return;
        Log.Info("_____fleetId:" + fleet.Id);
        ShowEmblem(fleet);
        FleetMemberCount?.Value = "";
        FleetLevel?.Value = Loc.Format("LOC_LEADBOARD_FLEET_LV", fleet.Level);
        if (IsEventFleetRow)
        {
            FleetBattleCount?.Value = "";
            FleetLeagueScore?.Value = "";
        }
        else
        {
            FleetBattleCount?.Value = Loc.Format("LOC_LEADBOARD_FLEET_BATTLES", Util.ToThousand(mRank.Score2));
            Log.Info("_____FleetBattleCount:" + FleetBattleCount?.Value);
            FleetLeagueScore?.Value = Util.GetLeagueCupText(mRank.Score, true);
        }
        FleetLanguage?.Value = UISelectLanguageTemplate.NameOf((int)fleet.Language);
        FleetName?.Value = Util.GetTagName(fleet.Tag, fleet.Name);
        FleetJoinType?.Value = Loc.Text(Util.ToOldEnumString("LOC_", "FleetJoinMode" + fleet.JoinType.ToString()));
    }

    private void ShowEmblem(FleetBaseInfo fleet)
    {
        if (FleetIcon == null || FleetIconParent == null)
            return;
        // The emblem is copied from the prototype once and then only given new parts, so a reused
        // row does not pile up emblems.
        if (mFleetIcon == null)
        {
            mFleetIcon = Instantiate(FleetIcon, FleetIconParent, keepWorldPose: false);
            mFleetIcon.SceneObject.SetActive(true);
        }
        mFleetIcon.SetIcon(fleet.Background, fleet.Frame, fleet.Symbol);
    }

    private void OnItemClick()
    {
        // Fleet rows are left out because ShowBody does not touch mUserInfo on them, so it may
        // still hold a player shown before. The own row opens no box either, but OnRankItemClick
        // is raised in each case.
        var isFleetRow = mIsFleetBattleRank || IsLeagueFleetRow;
        if (!isFleetRow && mUserInfo != null && mUserInfo.UserId != Player.CurrentPlayerData.UserId)
            ShowPlayerInfoBox.ShowInfoBox(mUserInfo, SHOWPLAYERINFOTYPE.NONE);
        OnRankItemClick?.Invoke(this);
    }
}
