/*
 * Keeps the tutorials by id as OnLoaded receives them, and answers by id or by level. The level
 * query runs over the manager's own enumerator and sorts with TutorialData.CompareTo, so tutorials
 * of equal level come in id order.
 */
namespace Tidewake.Game.Data;

public partial class TutorialDataManager : IDataManager<TutorialDataManager, TutorialDatabase>, IRows<TutorialData>
{
    private Dictionary<int, TutorialData> mTutorialList = [];

    public TutorialData? GetData(int id) => mTutorialList.GetValueOrDefault(id);

    /// <summary>The tutorials that a level is enough for, the earliest first.</summary>
    public List<TutorialData> GetLessOrEqualLevelDatas(int level) =>
        [.. this.Where(tutorial => tutorial.Level <= level && tutorial.TriggerType == TutorialData.ByLevel).Order()];

    public IEnumerator<TutorialData> GetEnumerator() => mTutorialList.Values.GetEnumerator();

    protected override void OnLoaded(TutorialDatabase asset) =>
        mTutorialList = asset.SerializableTutorialData.ToDictionary();
}
