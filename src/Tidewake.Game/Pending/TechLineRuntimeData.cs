/*
 * Tech tree availability by country; the checks return false for any id, so callers treat tree and
 * filter as closed.
 */
namespace Tidewake.Game.Lobby;

public partial class TechLineRuntimeData : RuntimeDataManager
{
    public bool IsUseServerData(int countryId) => false;

    public bool IsTechTreeOpen(int countryId) => false;

    public bool IsTechFilterOpen(int countryId) => false;
}
