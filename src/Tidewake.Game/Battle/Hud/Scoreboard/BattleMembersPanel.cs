/*
 * Fills the friends' and enemies' columns and keeps their rows in ship order. SetOnBattle has the
 * base class add a row per player, then pads both columns with empty seats in room mode and
 * centres them by the longer one. It adds rows at every call, so UIBattleResultPanel.Show
 * remembers whether the fill has been done.
 */
namespace Tidewake.Game.Battle;

/// <summary>The scoreboard's two columns.</summary>
public partial class BattleMembersPanel : MembersPanelBase
{
    public SceneObject? MultiObject;
    public BattleMemberItem EnemyInfoItem;
    public Transform EnemyTrans;
    public SceneObject SelfScoreIcon;
    public SceneObject EnemyScoreIcon;
    public UILocalizationHelper? SelfTitleLoc;
    public UILocalizationHelper? EnemyTitleLoc;
    public RectTransform? SelfRoot;
    public RectTransform? EnemyRoot;
    public RectTransform TitleBG;
    public VerticalLayoutGroup MemberLayout;

    public void SetOnLoading() => MultiObject?.SetActive(false);

    public void SetOnBattle()
    {
        SelfScoreIcon.SetActive(HudMatch.IsFootball);
        EnemyScoreIcon.SetActive(HudMatch.IsFootball);
        MultiObject?.SetActive(
            ModeRules.IsScoreRace(BattleData.GameMode) || BattleData.GameMode == GAME_MODE.GmPveGuide
        );
        AddRows(EnemyInfoItem, EnemyTrans);
        RoomTeams.NameForObserver(SelfTitleLoc, EnemyTitleLoc);
        var (friends, enemies) = (BattleData.FriendsOrderList.Count, BattleData.EnemyOrderList.Count);
        // Half of the room's maximum for each side. With 14 and 5 friends, seats 5 and 6 are added
        // empty; outside a room 0 adds none.
        var seats = GameMatchManager.IsRoomMode()
            ? SystemConfigDataManager.sInstance.GetValue(SYS_GM_E.SysGmGameroomMaxIndex) / 2
            : 0;
        for (var seat = friends; seat < seats; seat++)
            Instantiate(SelfInfoItem, SelfTrans).SetEmptyItem(seat);
        for (var seat = enemies; seat < seats; seat++)
            Instantiate(EnemyInfoItem, EnemyTrans).SetEmptyItem(seat);
        SetRootPosition(Math.Max(seats, Math.Max(friends, enemies)));
    }

    /// <summary>Centres columns of so many rows on the screen.</summary>
    public void SetRootPosition(int rows)
    {
        // Seven rows of 64 with six gaps of 4 take 472, to which padding and title are added.
        var height =
            MemberLayout.Padding.Top
            + MemberLayout.Padding.Bottom
            + MemberLayout.Spacing * (rows - 1)
            + SelfInfoItem.RectTransform.SizeDelta.Y * rows
            + TitleBG.SizeDelta.Y;
        SelfRoot?.AnchoredPosition = SelfRoot.AnchoredPosition with { Y = height / 2 };
        EnemyRoot?.AnchoredPosition = EnemyRoot.AnchoredPosition with { Y = height / 2 };
    }

    public override void SortInHierarchyByShip()
    {
        // The lists must be sorted first, because Follow takes each row's place from them. Empty
        // seats are not in mItemsList and stay below.
        BattleData.SortByShip();
        MemberOrder.Follow(mItemsList, item => item.UserData);
    }
}
