/*
 * Covers the ways out of a battle and back into it. A revive request sends the server a place
 * worked out by CalRevivePos, which keeps the server's berth unless another hull overlaps it and
 * otherwise probes the surroundings for terrain and ships. ReturnToPort clears the local battle
 * state and then asks to exit. OnRoleLogin offers nothing but a logout when the server reports
 * that the player's room is gone.
 */
namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    /// <summary>
    /// A heading shorter than this counts as none, because normalising a zero vector would divide
    /// by zero.
    /// </summary>
    private const float ShortestHeading = 0.00001f;

    /// <summary>The client is back in a battle that it had left.</summary>
    public static bool IsBattleReconnected =>
        Match is { RoomId: >= 0 } match && match.RoomId == NetworkManager.sInstance?.CurrentRoleInfo?.GameRoom;

    public void SendReviveAvatarShip(int reviveType)
    {
        if (mAvatarShip?.ShipProperty is not { } own)
            return;
        NetworkManager.sInstance.Send(
            new select_relive_type_req
            {
                ReliveDir = own.RemoteReviveDir.ToMapPos(),
                RelivePos = CalRevivePos(mAvatarShip).ToMapPos(),
                Type = (select_relive_type_req.Types.relive_type)reviveType,
            }
        );
    }

    /// <summary>Where the server offers to revive a ship or, if another hull lies there, a free berth nearby.</summary>
    public Vector3 CalRevivePos(ShipController ship)
    {
        var berth = ship.ShipProperty!.RemoteRevivePos;
        var size = HullOf(ship)?.Size ?? Vector3.Zero;
        var room = new Bounds(berth, size);
        // A ship without a collider gives null here, which does not equal true, so she does not
        // block the berth.
        if (!mFriendlyShipSortList.Concat(mEnemyShipSortList).Any(other => HullOf(other)?.Intersects(room) == true))
            return berth;

        var heading = ship.ShipProperty.RemoteReviveDir with { Y = 0 };
        var ahead = heading.Length() > ShortestHeading ? Vector3.Normalize(heading) : Vector3.Zero;
        var abeam = new Vector3(-ahead.Z, 0, ahead.X) * size.X;
        // Half the diagonal of the footprint, so the sphere covers the hull whichever way she
        // points: 30 by 40 gives 25.
        var radius = new Vector2(size.X, size.Z).Length() / 2;
        for (var step = -1; step <= 1; step++)
        {
            var centre = berth + ahead * size.Z * step;
            if (IsFree(centre - abeam))
                berth = centre - abeam;
            else if (step != 0 && IsFree(centre))
                berth = centre;
            else if (IsFree(centre + abeam))
                berth = centre + abeam;
        }
        return berth;

        bool IsFree(Vector3 place) => !Physics.CheckSphere(place, radius, Layer.TERRAIN_MASK | Layer.INGAME_TEAM_MASK);
    }

    public void ReturnToPort()
    {
        Data.IsExitInGame = true;
        Player.PveRuntimeDataManager.LastStage = null;
        Player.PveRuntimeDataManager.CurrentPveBattleResult = null;
        Data.TeamInfoList.Clear();
        Data.SendExitGame();
    }

    /// <summary>The link is mended, but the battle may have gone meanwhile.</summary>
    public void OnRoleLogin(login_role role)
    {
        // Acts only when the field is present and zero: a login message without a game room says
        // nothing about the battle. A local guild level is exempt.
        if (role is not { HasGameRoom: true, GameRoom: 0 } || LocalGuildLevelManager.sInstance != null)
            return;
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_error_code,
                "LOC_FORCE_RELOGIN",
                CommonMessageBox.ConfirmOk,
                onConfirm: OnConfirmedLogout
            )
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.RECONNECTING);
    }

    public void OnConfirmedLogout() => NetworkManager.sInstance.Logout();

    private static Bounds? HullOf(ShipController ship) => ship.ShipCollider?.GetComponent<Collider>()?.Bounds;
}
