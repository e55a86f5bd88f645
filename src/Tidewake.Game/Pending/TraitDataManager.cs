/*
 * Singleton lookup of traits by id; check for null before reading TraitName.
 */
namespace Tidewake.Game.Data;

public partial class TraitDataManager : Singleton<TraitDataManager>
{
    public TraitData? GetTraitDataFromID(int id) => null;
}
