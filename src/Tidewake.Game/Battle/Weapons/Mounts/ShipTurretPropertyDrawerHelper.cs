namespace Tidewake.Game.Battle;

/// <summary>For tools that offer a choice of projectile.</summary>
public static class ShipTurretPropertyDrawerHelper
{
    private const string Folder = GlobalDefine.BULLET_PREFAB_PATH;

    /// <summary>The empty name, then those of the projectile templates.</summary>
    public static string[] GetAllTurretName() =>
        [
            "",
            .. BuiltInAssets
                .Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
                .Select(path => path[Folder.Length..].TrimEnd('*')),
        ];
}
