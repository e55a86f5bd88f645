/*
 * Turns the server's role messages into ships. For each role, SyncOrSpawn updates the ship already
 * in the registry, brings one back from the recycle bin or builds a new one; a Launch method then
 * gives a new or returned ship her layer, captain and place in the registry. Building goes through
 * LayKeel for the attributes and LoadModel, whose callback fits out the ship once her model is
 * there. SortIntoSide moves a ship whose side has changed. OnShipRemove goes the opposite way and
 * fills the bin.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    /// <summary>
    /// A bot of this type takes its model from its own row instead of a ship design, and it is not
    /// painted.
    /// </summary>
    private const int BossNpcType = 3;

    private static uint OwnRoleId => Player.CurrentPlayerData?.RoleId ?? 0;

    public void OnUpdateRoleAttr(multi_role_msg roles)
    {
        foreach (var role in roles.Rm)
        {
            if (role.Rd != null && SyncOrSpawn(role) && role.Attr is { HasGroup: true } && role.Attr.Group != OwnRoleId)
                SortIntoSide(role);
        }
        OnUpdateRoleAttrListener?.Invoke();
    }

    public void OnShipRemove(role_remove_msg removal)
    {
        foreach (var role in removal.Rd)
        {
            if (RemoveShip(role.InstId) is not { } ship)
                continue;
            // The indexer replaces an older ship left under the same id, where Add would throw.
            mShipsRecycleBin[role.InstId] = ship;
            ship.SceneObject.SetActive(false);
            ship.OnRemove();
            OnShipRemovedListener?.Invoke(role.InstId, ship);
        }
    }

    public void OnUpdateRoleName(role_name_msg names)
    {
        foreach (var name in names.Rn)
            ShipOf(name.Rd)?.ShipProperty?.UserName = name.Name;
    }

    /// <summary>A ship of another design is dropped from the bin all the same.</summary>
    public bool TryGetBackShipFromRecycleBin(role_msg role, [NotNullWhen(true)] out ShipController? ship)
    {
        if (mShipsRecycleBin.Remove(role.Rd.InstId, out ship) && IsOfDesign(ship, ShipIdOf(role)))
            ship.SceneObject.SetActive(true);
        else
            ship = null;
        return ship is not null;
    }

    public ShipController? GenerateShip(role_msg role, ShipController? previous)
    {
        // Looked up before anything is built, so a design without data leaves no half-made ship
        // behind.
        if (ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(ShipIdOf(role)) is not { } design)
            return null;
        var ship = LayKeel(role, previous);
        if (previous != null)
            ship.ShipProperty!.UserName = previous.ShipProperty!.UserName;
        LoadModel(ship, role, design.Prefab, isBoss: false, OnPlayerModelLoaded);
        ship.Name = "USER_" + role.Rd.InstId + design.Prefab;
        return ship;
    }

    public ShipController? GenerateNpcShip(role_msg role)
    {
        if (NpcShipManager.sInstance.GetNpcShipInfo((int)role.Rd.RoleId) is not { } bot)
            return null;
        var isBoss = bot.Type == BossNpcType;
        var model = isBoss
            ? bot.PrefabName
            : ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(ShipIdOf(role))?.Prefab;
        if (string.IsNullOrEmpty(model))
            return null;
        var ship = LayKeel(role, null);
        ship.ShipProperty!.InitFromNpcData(bot);
        // A name in mRoleDic under the instance id takes precedence over the one in the bot's row.
        ship.ShipProperty.UserName = mRoleDic?.GetValueOrDefault((int)role.Rd.InstId)?.Name ?? bot.NpcNameRole;
        LoadModel(ship, role, model, isBoss, isBoss ? null : OnBotModelLoaded);
        ship.Name = isBoss ? "BOSS_" + role.Rd.InstId : "NPC_" + role.Rd.InstId + model;
        return ship;
    }

    private static int ShipIdOf(role_msg role) => (int)(role.Attr?.ShipId ?? 0);

    private static bool IsOfDesign(ShipController ship, int shipId) => ship.ShipProperty?.ShipInfo?.ShipID == shipId;

    /// <summary>
    /// A missing group counts as 0. Without a match the side is null and equals no group, so the
    /// role is not of the own side.
    /// </summary>
    private static bool IsOfOwnSide(role_msg role) => (role.Attr?.Group ?? 0) == Match?.Side;

    private static void Paint(ShipController ship, role_msg role)
    {
        var paints = Player.ShipPaintRunDataManger;
        var paintId = (int)role.Attr.Model;
        // Paint 0 is set in place of one that IsHidePaint reports as hidden.
        if (ship.Materials != null)
            paints.SetShipPaint(ship.Materials, paints.IsHidePaint(paintId) ? 0 : paintId);
    }

    /// <summary>False when a ship was wanted and none could be made.</summary>
    private bool SyncOrSpawn(role_msg role)
    {
        var known = ShipOf(role.Rd);
        // A message without a ship id, read as 0, only updates the known ship. With a known design
        // 12, a message with 0 or 12 is synced, while 15 leads to another ship, which takes over
        // the old one's entry when she is registered.
        if (known != null && (ShipIdOf(role) == 0 || IsOfDesign(known, ShipIdOf(role))))
        {
            known.SyncAttribute(role);
            return true;
        }
        // A returned ship has her old attributes brought up to date here; a newly built one gets
        // hers in LayKeel.
        if (TryGetBackShipFromRecycleBin(role, out var ship))
            ship.SyncAttribute(role);
        var isBot = role.Rd.RoleType == role_data.Types.TYPE.Npc;
        ship ??= isBot ? GenerateNpcShip(role) : GenerateShip(role, known);
        if (ship == null)
            return false;
        // Returned ships pass through here as well as new ones, because OnShipRemove took them out
        // of the registry.
        if (isBot)
            LaunchBot(role, ship);
        else if (role.Rd.InstId == OwnRoleId)
            LaunchAvatar(role, ship);
        else
            LaunchOther(role, ship, captain => captain.InitAI(ShipAIType.REMOTE_CONTROL));
        return true;
    }

    private ShipController LayKeel(role_msg role, ShipController? previous)
    {
        var ship = Instantiate(ShipBasePrefab!).GetComponent<ShipController>()!;
        ship.InitAttribute(role, previous != null ? previous.Attribute : null);
        return ship;
    }

    private void LaunchAvatar(role_msg role, ShipController ship)
    {
        ship.SceneObject.Layer = Layer.INGAME_PLAYER_TEAM;
        AvatarShip = ship;
        ship.AIController!.InitAI(ShipAIType.MANNUAL_CONTROL);
        // OnNotifyRolePos has stored the start if its message came first; if it comes later, it
        // corrects her place itself.
        if (CurrentScene is { } scene)
            ship.PlaceAt(scene.AvatarStartPos, scene.AvatarStartDir);
        BattleCameraController.sInstance?.InitCameraStartDir();
        if (ship.IsObserverInRoomMode())
            RegisterObserverShip(role.Rd.InstId, ship);
        else
            RegisterPlayerShip(role.Rd.InstId, ship);
        SceneManager.sInstance.EndLoadingScene();
        // Enabled last, once she is placed and registered.
        ship.AIController.AIEnabled = true;
    }

    private void LaunchBot(role_msg role, ShipController ship)
    {
        var botId = (int)role.Rd.RoleId;
        if (Data.GameMode == GAME_MODE.GmTower && ship.IsInvisibilityAirport)
            Data.InvisibleAirportSkillInterval = ship.ShipProperty!.NpcShipData!.SkillInterval;
        LaunchOther(role, ship, captain => captain.InitNpcAI(botId));
        Player.PveRuntimeDataManager.TryPlayCinematic(
            CinematicData.TYPE.NPC_SPAWN,
            botId,
            CurrentScene?.SceneInfo?.Id ?? 0
        );
        (ModePanel as UIStageGameMode)?.OnSpawnNpcShip(ship);
    }

    private void LaunchOther(role_msg role, ShipController ship, Action<ShipAI> appointCaptain)
    {
        ship.SceneObject.Layer = IsOfOwnSide(role) ? Layer.INGAME_PLAYER_TEAM : Layer.INGAME_ENEMY_TEAM;
        ship.AwaitPlace();
        appointCaptain(ship.AIController!);
        // Listeners of the added events run inside this call, when the captain is appointed but
        // not yet enabled here.
        RegisterIn(SideOf(role, ship), role.Rd.InstId, ship);
        ship.AIController!.AIEnabled = true;
    }

    private void SortIntoSide(role_msg role)
    {
        if (ShipOf(role.Rd) is not { } ship)
            return;
        var side = SideOf(role, ship);
        foreach (
            var other in (ReadOnlySpan<List<ShipController>>)
                [mFriendlyShipSortList, mEnemyShipSortList, mObserverShipSortList]
        )
        {
            if (other != side)
                other.Remove(ship);
        }
        // A ship already on the right side is not registered again, so an ordinary update raises
        // no added event.
        if (!side.Contains(ship))
            RegisterIn(side, role.Rd.InstId, ship);
    }

    /// <summary>
    /// The order of the tests counts: an observer goes to the observers even if her group matches.
    /// Next come ships of the own group and, while the player observes, friends in room mode; the
    /// rest are enemies.
    /// </summary>
    private List<ShipController> SideOf(role_msg role, ShipController ship) =>
        ship.IsObserverInRoomMode() ? mObserverShipSortList
        : IsOfOwnSide(role) || (ship.IsFriendInRoomMode() && IsAvatarObserver) ? mFriendlyShipSortList
        : mEnemyShipSortList;

    /// <summary>
    /// The list is recognised by reference, so pass one of the three side fields; another list
    /// would have the ship registered as an enemy.
    /// </summary>
    private void RegisterIn(List<ShipController> side, ulong instId, ShipController ship)
    {
        if (side == mObserverShipSortList)
            RegisterObserverShip(instId, ship);
        else if (side == mFriendlyShipSortList)
            RegisterPlayerShip(instId, ship);
        else
            RegisterEnemyShip(instId, ship);
    }

    private void LoadModel(
        ShipController ship,
        role_msg role,
        string modelName,
        bool isBoss,
        Action<ShipController, role_msg>? fitOut
    )
    {
        ShipLoader.LoadShip(modelName, ship, OnLoaded, (int)(role.Attr?.Model ?? 0), isBoss);

        void OnLoaded(SceneObject? model)
        {
            // Loading can outlast the manager. The model is then destroyed, because the battle
            // that asked for it is gone.
            if (this == null)
            {
                Destroy(model);
                return;
            }
            // The weapons are set up before fitOut, which for the own ship tells the HUD that they
            // are loaded.
            ship.InitWeaponCompentProperty();
            fitOut?.Invoke(ship, role);
        }
    }

    private void OnPlayerModelLoaded(ShipController ship, role_msg role)
    {
        if (role.Rd.InstId == OwnRoleId)
        {
            AvatarShip = ship;
            Hud?.OnHostShipWeaponLoaded();
            if (IsAvatarObserver)
                Hud?.HideComponentsForRoomObserver();
        }
        if (IsAvatarObserver)
            Hud?.TryInitRoomModeObserver();
        Paint(ship, role);
        ship.InitRoomModeState();
    }

    private void OnBotModelLoaded(ShipController ship, role_msg role)
    {
        if (IsAvatarObserver && ship.IsFriendInRoomMode())
            Hud?.TryInitRoomModeObserver();
        Paint(ship, role);
    }
}
