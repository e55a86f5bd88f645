namespace Tidewake.Game.Data;

public partial class PartDataManager : IDataManager<PartDataManager, PartInfoDatabase>, IRows<PartData>
{
    private Dictionary<int, PartData> mPartDataDic = [];

    public PartData? GetDataById(int id) => mPartDataDic.GetValueOrDefault(id);

    public List<PartData> GetAllParts() => [.. this];

    public List<PartData> GetPartsBySlots(int[] slots) => [.. this.Where(part => slots.Contains(part.Slot))];

    public IEnumerator<PartData> GetEnumerator() => mPartDataDic.Values.GetEnumerator();

    protected override void OnLoaded(PartInfoDatabase asset) =>
        mPartDataDic = asset.SerializeablePartDic.ToDictionary();
}
