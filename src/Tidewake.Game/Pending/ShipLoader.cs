/*
 * Builds ship prefab paths by prefixing the name: "abc" gives "Prefab/Ship/abc", whatever
 * isSpecialNpc is.
 */
namespace Tidewake.Game.Battle;

public partial class ShipLoader
{
    /// <summary>
    /// A null prefab yields just the prefix, since string concatenation treats null as empty.
    /// </summary>
    public static string GetShipPrefabPath(string prefab, bool isSpecialNpc) => "Prefab/Ship/" + prefab;
}
