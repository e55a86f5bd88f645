/*
 * Imports the resource effect sheet into a table keyed by row id. Ids must be unique, since
 * ResourceEffectDataManager builds a dictionary from them.
 */
namespace Tidewake.Game.Data;

public class ResourceEffectDatabase() : SheetData(typeof(resource_effect_exceldata))
{
    public class ResourceEffectDataDic : ScriptableDictionary<int, ResourceEffect>;

    public ResourceEffectDataDic SerializableResourceEffectData;

    protected override void Import() =>
        SerializableResourceEffectData = Rows<resource_effect_raw>()
            .ToTable(new ResourceEffectDataDic(), row => row.id, row => new ResourceEffect(row));
}
