namespace Tidewake.Game.Data;

public partial class PartDataManager : IDataManager<PartDataManager, PartInfoDatabase>, IRows<PartData>
{
    private Dictionary<int, PartData> mPartDataDic = [];

    public PartData? GetDataById(int id) => mPartDataDic.GetValueOrDefault(id);

    public List<PartData> GetAllParts() => [.. this];

    // Asked by every node of the tech tree as it is built: walked by a loop, which calls nothing for the first time.
    public List<PartData> GetPartsBySlots(int[] slots)
    {
        List<PartData> parts = [];
        foreach (var part in mPartDataDic.Values)
        {
            if (Array.IndexOf(slots, part.Slot) >= 0)
                parts.Add(part);
        }
        return parts;
    }

    public IEnumerator<PartData> GetEnumerator() => mPartDataDic.Values.GetEnumerator();

    protected override void OnLoaded(PartInfoDatabase asset) =>
        mPartDataDic = asset.SerializeablePartDic.ToDictionary();
}
