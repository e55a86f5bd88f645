/*
 * Indexes the loaded trait list by id. Each load clears and refills the same dictionary, and a
 * repeated id keeps its last trait.
 */
namespace Tidewake.Game.Data;

public partial class TraitDataManager : IDataManager<TraitDataManager, TraitDatabase>
{
    private readonly Dictionary<int, TraitData> mTraitDataDic = [];

    public TraitData? GetTraitDataFromID(int id) => mTraitDataDic.GetValueOrDefault(id);

    protected override void OnLoaded(TraitDatabase asset)
    {
        mTraitDataDic.Clear();
        foreach (var trait in asset.SerializableTraitDatabaseList)
            mTraitDataDic[trait.TraitID] = trait;
    }
}
