/*
 * Turns the trait rows into a list in sheet order; TraitDataManager keys it by id.
 */
namespace Tidewake.Game.Data;

public class TraitDatabase() : SheetData(typeof(trait_exceldata))
{
    public List<TraitData> SerializableTraitDatabaseList;

    protected override void Import() =>
        SerializableTraitDatabaseList = Rows<trait_raw>().ConvertAll(row => new TraitData(row));
}
