/*
 * Builds two loading-screen rows that differ only in their avatar id, one unknown and one the
 * default, and runs them until they have loaded. The unknown one must end up with the same face
 * and ship name as the default one.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class LoadingRowTests : DataTest
{
    [Fact]
    public void A_captain_whose_avatar_has_no_row_shows_the_default_face_and_the_rest_of_the_row()
    {
        var ships = Loaded(ShipDataManager.sInstance);
        Loaded(AvatarManager.sInstance);
        // The row takes its ship from the loaded tables, and the test picks one whose TechTree is
        // set.
        var ship = ships.GetShipDic().First(ship => ship.Value.TechTree != null);

        var (unknown, known) = (Row(987_654), Row(GlobalDefine.DEFAULT_AVATAR_ID));
        RunFor(7);

        // Checked before the comparison, because two missing textures would also be equal; the
        // ship name below is checked for the same reason.
        Assert.NotNull(known.PlayerIcon!.Texture);
        Assert.Equal(
            (true, known.PlayerIcon.Texture),
            (unknown.PlayerIcon!.SceneObject.ActiveSelf, unknown.PlayerIcon.Texture)
        );
        Assert.NotEmpty(known.ShipName.Value);
        Assert.Equal((known.ShipName.Value, true), (unknown.ShipName.Value, unknown.LoadedUIObj!.ActiveSelf));

        PlayerInfoOnLoading Row(int avatarId)
        {
            PlayerInfoOnLoading row = null!;
            Embed<PlayerInfoOnLoading>(line => line.Layout(Theme.Sky)).Bind(out row);
            row.MatchGameInfo = new GameMatchManager.MatchGameInfo { GameMode = GAME_MODE.GmTeamMachine };
            row.PlayerInfo = new rsp_match_game.Types.match_member_info
            {
                ShipId = (uint)ship.Key,
                AvatarId = (uint)avatarId,
                Rd = new role_data { RoleType = role_data.Types.TYPE.Npc },
            };
            return row;
        }
    }

    /// <summary>
    /// Serves names under the character base path with a 1 by 1 texture, so the test needs no image
    /// files.
    /// </summary>
    [BuiltIn(GlobalDefine.CHARACTER_BASE_PATH + "*")]
    private static Texture Face(string name) => new(1, 1) { Name = name };
}
