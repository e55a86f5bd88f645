/*
 * Checks the battle result page: that closing it works for any team mode tried, and that each
 * record shown leaves nothing of the one before. OpenPage creates the page and runs one frame,
 * after which the tests hand it BattleData and read its texts and objects. The player's team and
 * the pushed survival result come from the shared Player, so the tests set them first. The last
 * test fills the details panel directly, without the page.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Tests;

public class ResultPageTests : PlayerTest
{
    protected override INeedInitialize[] MoreTables => [ShipDataManager.sInstance];

    private static PvpBattleResultPanel OpenPage()
    {
        var page = UIRoot.Create<PvpBattleResultPanel>();
        FrameLoop.Step(FrameSeconds);
        return page;
    }

    [Theory]
    [InlineData(GmDuel), InlineData(GmFleetBattle)]
    public void Back_from_a_team_of_a_mode_without_its_own_page_closes_the_page(GAME_MODE teamMode)
    {
        var page = OpenPage();
        var closed = 0;
        page.OnClosePage = () => closed++;
        // The team's mode decides where closing leads. These two modes have no page to go back to,
        // so the click must end in OnClosePage, exactly once.
        Player.TeamDataMangaer.MyTeam = new team_info { Sets = new() { Mode = teamMode } };

        page.OnClickCloseBtn();

        Assert.Equal(1, closed);
        // The team belongs to the shared player and would otherwise still be there for later
        // tests.
        Player.TeamDataMangaer.MyTeam = null;
    }

    [Theory]
    [InlineData(GmPveTeamExistence), InlineData(GmPveTeamExistenceGuard)]
    public void A_stored_survival_battle_without_its_result_leaves_the_survival_rows_empty(GAME_MODE mode)
    {
        // The survival rows take their values from the pushed result and not from the stored
        // battle, so without it there is nothing to show.
        Player.ResultPushDataManager.PveExistenceBattleResult = null;
        var page = OpenPage();

        page.SetUIOnBattleRecordPanel(new BattleData { GameMode = (int)mode });

        Assert.Equal(
            ["", "", "", ""],
            new[] { page.WaveText, page.RemainShipText, page.RemainTimeText, page.NPCHPText }.Select(text => text.Value)
        );
        // Only the texts are blank; the row itself stays visible, since the mode is still a
        // survival mode.
        Assert.True(page.WaveValue.ActiveSelf);
    }

    [Fact]
    public void A_second_record_shows_none_of_the_first_ones_merit_ship_state_or_ladder()
    {
        var page = OpenPage();
        var board = page.BattleRecordPanel.Board;
        var me = Player.CurrentPlayerData.UserId;
        page.SetUIOnBattleRecordPanel(
            new BattleData
            {
                GameMode = (int)GmRankBattle,
                ShipLevel = 1,
                BattleMemberList = [new BattleMember { UserId = me, Exploit = 640 }],
                RodazeRiroCount = new() { ShipId = 12001, DeadAmount = 1 },
            }
        );
        // These three checks show that the first record really filled the fields, without which
        // finding them empty later would prove nothing. The 640 is found through the member whose
        // UserId is the player's own.
        Assert.Equal("640", page.BattleRecordPanel.ScoreText.Value);
        Assert.NotEqual("", board.ShipStateText.Value);
        Assert.True(board.LadderInfoObj.ActiveSelf);

        // This record has no members, no ship count and no ranked mode, so each field must be
        // cleared actively rather than merely left unset.
        page.SetUIOnBattleRecordPanel(new BattleData { GameMode = (int)GmTeamRandom });

        Assert.Equal(
            ("", "", null, false),
            (
                page.BattleRecordPanel.ScoreText.Value,
                board.ShipStateText.Value,
                board.ShipIcon.Texture,
                board.LadderInfoObj.ActiveSelf
            )
        );
    }

    // A carrier's planes drop torpedoes and bombs: their damage, under each group's own code as the server counts it,
    // stands in the row of its kind with the ship's own torpedoes or bombs, and never in the other.
    [Theory]
    [InlineData(ShipMountGroupType.TORPEDO, true), InlineData(ShipMountGroupType.PLANE_DIVE, true)]
    [InlineData(ShipMountGroupType.PLANE_TAS_DIVE, true), InlineData(ShipMountGroupType.PLANE_BOMBER, false)]
    [InlineData(ShipMountGroupType.AIR_STRIKE, false), InlineData(ShipMountGroupType.PLANE_TAS_BOMBER, false)]
    public void Damage_from_the_air_stands_in_the_details_row_of_its_kind(ShipMountGroupType group, bool isTorpedo)
    {
        var details = UIRoot.Create<UIBattleEventResult>();
        details.Init(
            new RodazeRiroDataCount
            {
                Damage = 7400,
                WeaponHitType = [(uint)group],
                WeaponHitAmount = [4],
                WeaponDamageType = [(uint)group],
                WeaponDamageAmount = [7400],
            }
        );
        // The same damage is expected in one row and "0" in the other, so both a missing amount
        // and one counted twice would fail.
        var (row, other) = isTorpedo
            ? (details.TorpedoDamage, details.BomboDamage)
            : (details.BomboDamage, details.TorpedoDamage);
        Assert.Equal((Util.ToThousand(7400), "0"), (row.Value, other.Value));
    }

    // The page's layout takes its banners and seas as pictures; any will do here.
    [BuiltIn("UI/Texture/BattleResult/*")]
    private static Texture Picture(string name) => new(2, 2);
}
