/*
 * Finds display modes by id. A single id gives its first row, while several ids give all their
 * rows, in the order of the ids.
 */
namespace Tidewake.Game.Data;

public partial class ModeHintDataManager : IDataManager<ModeHintDataManager, ModeHintDatabase>
{
    /// <summary>
    /// A list, because a dictionary could not hold rows that share an id.
    /// </summary>
    private List<ModeHintData> mModeHintList = [];

    public ModeHintData? GetModeHintData(int id) => mModeHintList.Find(hint => hint.Id == id);

    /// <summary>Null when nothing matches.</summary>
    public List<ModeHintData>? GetModeHintDataList(IEnumerable<int>? ids) =>
        ids?.SelectMany(id => mModeHintList.Where(hint => hint.Id == id)).ToList() is [_, ..] hints ? hints : null;

    protected override void OnLoaded(ModeHintDatabase asset) => mModeHintList = asset.SerializableModeHintData;
}
