/*
 * Holds what a result page needs for either source, a live battle or a stored record, and the
 * frame of one side's list. The two SetUI methods decide whether anything must be drawn again and
 * leave the drawing to ShowLive and ShowRecord. They share mGameMode, which holds the live mode
 * drawn, or NoMode once a record was asked for.
 */
namespace Tidewake.Game.Battle;

/// <summary>The result page's list of the players, of the battle just fought or of a stored one.</summary>
public abstract class TeamInfPage : UIComponent
{
    private const GAME_MODE NoMode = (GAME_MODE)(-1);

    public UIBattleResultItem TeamMemberItem;
    public Text? OurTitleText;

    /// <summary>Whether the players are ranked.</summary>
    public bool IsOrder = true;

    protected GAME_MODE mGameMode = NoMode;
    private BattleData? mBattleData;

    protected static BattleDataManager Live => BattleDataManager.sInstance;

    /// <summary>
    /// Made on first use, because TeamMemberItem is not yet bound when the page is constructed.
    /// </summary>
    protected ObjectPool<UIBattleResultItem> mFriendItemPool => field ??= new(TeamMemberItem);

    public void SetUIOnBattleResult()
    {
        if (Change(ref mGameMode, Live.GameMode))
            ShowLive();
    }

    public void SetUIOnBattleRecord(BattleData record)
    {
        // Forgets the live mode, so that the next SetUIOnBattleResult finds a change and draws the
        // live battle over the record.
        mGameMode = NoMode;
        if (mBattleData?.RoomId != record.RoomId)
            ShowRecord(mBattleData = record);
    }

    public void OnClickCloseBtn() => Transform.Parent?.SceneObject.SetActive(false);

    protected abstract void ShowLive();

    protected abstract void ShowRecord(BattleData record);

    protected static Node Side(string colour, out Text? title, out Transform rows) =>
        Panel(
                Row([Heading().Themed(colour).Grow().Bind(out title), .. UIBattleResultItem.Headings()])
                    .Gap(8)
                    .Pad(12, 0)
                    .Height(40),
                Divider().Themed(colour).Height(3),
                Scroll(Column().Gap(4).Pad(0, 4).Bind(out rows)).Grow()
            )
            .Pad(Theme.Gap)
            .Gap(8)
            .Grow();
}
