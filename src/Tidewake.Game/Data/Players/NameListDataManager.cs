namespace Tidewake.Game.Data;

/// <summary>Proposes role names, each a family name followed by a second name.</summary>
public partial class NameListDataManager : IDataManager<NameListDataManager, NameListDatabase>
{
    private const int Family = 0;
    private const int Second = 1;
    private const int Fourth = 3;

    private Dictionary<int, NameData> mNameDataList = [];
    private Dictionary<int, List<NameData>> mNamesByType = [];

    public NameData? GetNameInfor(int index, int type) =>
        type is >= Family and <= Fourth ? NamesOf(type).ElementAtOrDefault(index) : null;

    /// <summary>Seeds the shared random generator anew from the clock.</summary>
    public string GetRamdomName()
    {
        SharedRandom.Seed(Clock.UtcNow.Millisecond);
        return Draw(Family) + Draw(Second);
    }

    protected override void OnLoaded(NameListDatabase asset)
    {
        mNameDataList = asset.SerializableNameData.ToDictionary();
        DivList();
    }

    private void DivList() =>
        mNamesByType = mNameDataList
            .Values.GroupBy(name => name.Type)
            .ToDictionary(names => names.Key, names => names.ToList());

    private List<NameData> NamesOf(int type) => mNamesByType.GetValueOrDefault(type) ?? [];

    // The first name of a list is never drawn.
    private string Draw(int type) => GetNameInfor(SharedRandom.Range(1, NamesOf(type).Count), type)?.Name ?? "";
}
