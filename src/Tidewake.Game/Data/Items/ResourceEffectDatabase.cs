namespace Tidewake.Game.Data;

public class ResourceEffectDatabase() : SheetData(typeof(resource_effect_exceldata))
{
    public ScriptableDictionary<int, ResourceEffect> SerializableResourceEffectData;

    protected override void Import() =>
        SerializableResourceEffectData = Rows<resource_effect_raw>()
            .ToTable(row => row.id, row => new ResourceEffect(row));
}
