/*
 * Sets the stage for tests on ships and gives them short ways to the player's package. The
 * constructor names the server's features and MoreTables the client's tables that ship code looks
 * up. BecomeVeteran changes the role on the server's side through Serve, while Activate goes
 * through the player as the game does.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ships;
using Tidewake.Server.Tasks;

namespace Tidewake.Game.Tests;

/// <summary>A new role with its starting ships, on a server that runs the ships' features too.</summary>
public abstract class ShipsTest()
    : PlayerTest(typeof(OwnedShips), typeof(ShipCollections), typeof(Tidewake.Server.Shops.ShopGoods))
{
    protected const int Starter = 12001;
    protected const int Cruiser = 12005;

    protected static ShipPackage Ships => Player.ShipPackage;
    /// <summary>
    /// Read anew at each use, so it follows a change of ship.
    /// </summary>
    protected static ShipData Active => Ships.CurrentActive!;

    protected override INeedInitialize[] MoreTables =>
        [
            ShipDataManager.sInstance,
            ShipEquipmentDataManager.sInstance,
            ShipTechSkillManager.sInstance,
            PaintInfoDataManager.sInstance,
            PartDataManager.sInstance,
            TraitDataManager.sInstance,
            TitleDataManager.sInstance,
            FirstWinTimeManager.sInstance,
            ShopItemDataManager.sInstance,
        ];

    protected void BecomeVeteran() => Serve<Roles>((roles, account) => roles.MakeVeteran(account));

    protected void Activate(ShipData ship)
    {
        Player.ActivateShip(ship.GridIndex, ship.ShipId, null);
        // Activating is a request, so the game plays on before the caller looks at the outcome.
        Play();
    }
}
