/*
 * Supplies the concrete leaderboards of the event modes. Each class only answers the questions
 * EventRankList asks: which rank types are of users, fleets or ships, and how the player's own row
 * behaves. User types are listed here, while fleet and ship types are left to RankInfo. Paging,
 * loading and drawing stay in the base class.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The boards of the skirmish and of defend to the death, on the page that a mode's opener gives it.</summary>
public partial class UICommonBattleRank : EventRankList
{
    /// <summary>
    /// A type named here takes the profile lookup before its rows show. The survival score counts
    /// as a user board, which the skirmish-only class below does not include.
    /// </summary>
    protected override bool IsUserRank(RANK_TYPE type) =>
        type is RANK_TYPE.RankBefallUser or RANK_TYPE.RankBefallUserLast or RANK_TYPE.RankTeamExistenceScore;

    protected override bool IsFleetRank(RANK_TYPE type) => RankInfo.IsBefallFleetRank(type);

    protected override bool IsShipRank(RANK_TYPE type) => RankInfo.IsBefallShipRank(type);

    /// <summary>
    /// Overrides the base rule, which hides the group on fleet boards.
    /// </summary>
    protected override bool ShowsSelfGroup(bool isFleetRank) => true;

    protected override bool HasClearOwnRow => true;
}

/// <summary>The skirmish's boards, this event's and the last.</summary>
public partial class UIEncounterBattleRank : EventRankList
{
    private static readonly Vector2 OwnRowPosition = new(1, -8);

    protected override bool IsUserRank(RANK_TYPE type) =>
        type is RANK_TYPE.RankBefallUser or RANK_TYPE.RankBefallUserLast;

    protected override bool IsFleetRank(RANK_TYPE type) => RankInfo.IsBefallFleetRank(type);

    protected override bool IsShipRank(RANK_TYPE type) => RankInfo.IsBefallShipRank(type);

    protected override bool HasClearOwnRow => true;

    /// <summary>
    /// Runs once the own row's view is made and moves it to this class's fixed anchor; the other
    /// lists keep the base's empty step.
    /// </summary>
    protected override void PlaceOwnRow(UIRankItem view) => view.RectTransform.AnchoredPosition = OwnRowPosition;
}

/// <summary>The small-team battle's boards.</summary>
public partial class SmallTeamBattleRank : EventRankList
{
    protected override bool IsUserRank(RANK_TYPE type) =>
        type is RANK_TYPE.RankThireTeamUser or RANK_TYPE.RankThireTeamUserLast;

    protected override bool IsFleetRank(RANK_TYPE type) => RankInfo.IsThireTeamFleetRank(type);

    protected override bool IsShipRank(RANK_TYPE type) => RankInfo.IsThireTeamShipRank(type);
}

/// <summary>The realistic mode's boards.</summary>
public partial class RealisticModeRank : EventRankList
{
    protected override bool IsUserRank(RANK_TYPE type) =>
        type is RANK_TYPE.RankRealisticModeUser or RANK_TYPE.RankRealisticModeUserLast;

    protected override bool IsFleetRank(RANK_TYPE type) => RankInfo.IsRealisticModeFleetRank(type);

    protected override bool IsShipRank(RANK_TYPE type) => RankInfo.IsRealisticModeShipRank(type);
}
