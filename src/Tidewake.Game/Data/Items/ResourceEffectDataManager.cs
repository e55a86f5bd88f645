/*
 * Serves resource effects by id. An unknown id gives null, which ItemInfoData.Description turns
 * into an empty text.
 */
namespace Tidewake.Game.Data;

public partial class ResourceEffectDataManager : IDataManager<ResourceEffectDataManager, ResourceEffectDatabase>
{
    private Dictionary<int, ResourceEffect> mResourceEffectList = [];

    public ResourceEffect? GetData(int id) => mResourceEffectList.GetValueOrDefault(id);

    protected override void OnLoaded(ResourceEffectDatabase asset) =>
        mResourceEffectList = asset.SerializableResourceEffectData.ToDictionary();
}
