/*
 * Maps a game mode to its display mode through the first matching row, or to 0 without one.
 */
namespace Tidewake.Game.Data;

public partial class ModeTextDataManager : IDataManager<ModeTextDataManager, ModeTextDatabase>
{
    private List<ModeTextData> mModeTextList = [];

    public int GetModeText(int gameMode) => mModeTextList.Find(mode => mode.Id == gameMode)?.ModeId ?? 0;

    protected override void OnLoaded(ModeTextDatabase asset) => mModeTextList = asset.SerializableModeTextData;
}
