/*
 * Names the kinds of warning; MainMenuPackageWarningPanelManager uses the values as array indexes.
 */
namespace Tidewake.Game.Account;

public enum PackageFullWarningType
{
    EquipmentPackage,
    Email,
}
