/*
 * Takes the configured draw pools and returns without converting or changing the list.
 */
namespace Tidewake.Game.Data;

public partial class GashaponDataManager
{
    public void ConverToGashaData(List<ActivityConfigGasha> pools) { }
}
