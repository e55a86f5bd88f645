/*
 * Looks up battle honours by id, lets callers enumerate them, and holds the colours by which their
 * levels are shown.
 */
namespace Tidewake.Game.Data;

public class BattleHonorDataManager : IDataManager<BattleHonorDataManager, BattleHonorDatabase>
{
    private Dictionary<int, BattleHonorInfoData> mHonorDataList = [];

    public BattleHonorInfoData? GetHonorData(int id) => mHonorDataList.GetValueOrDefault(id);

    public IEnumerator<BattleHonorInfoData> GetEnumerator() => mHonorDataList.Values.GetEnumerator();

    /// <summary>
    /// A level outside 0 to 2 falls back to white.
    /// </summary>
    public Color GetLevelColor(int level) =>
        level switch
        {
            0 => new Color(0.341f, 0.808f, 0.278f),
            1 => new Color(0.318f, 0.576f, 0.906f),
            2 => new Color(0.867f, 0.247f, 0.824f),
            _ => Color.White,
        };

    /// <summary>
    /// Only levels 1 and 2 get a rich-text colour tag, in colours other than those of
    /// GetLevelColor; level 0 has a colour there but returns its text unchanged here.
    /// </summary>
    public string SetHonorBroadcastStringColor(int level, string text) =>
        level switch
        {
            1 => $"<color=#ffee7a>{text}</color>",
            2 => $"<color=#ff7415>{text}</color>",
            _ => text,
        };

    protected override void OnLoaded(BattleHonorDatabase asset) =>
        mHonorDataList = asset.SerializableHonorData.ToDictionary();
}
