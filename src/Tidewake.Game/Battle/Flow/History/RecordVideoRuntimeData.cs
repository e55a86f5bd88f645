/*
 * Loads the recording switch at Initialize and writes it back whenever IsRecordVideo really
 * changes. The key holds no user id, which is what makes the accounts share it.
 */
namespace Tidewake.Game.Battle;

/// <summary>Whether battles are recorded on video. All accounts of a device share the setting.</summary>
public partial class RecordVideoRuntimeData : RuntimeDataManager
{
    private RecordSetting? mRecordConfig;

    public string SaveKey => GlobalDefine.RECORD_SETTING;

    public bool IsRecordVideo
    {
        get => mRecordConfig?.IsRecord ?? false;
        set
        {
            // Before LoadConfig has run, a new value is ignored and the getter reads false. An
            // unchanged value is not written again.
            if (mRecordConfig == null || mRecordConfig.IsRecord == value)
                return;
            mRecordConfig.IsRecord = value;
            SaveRecordConfig();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        LoadConfig();
    }

    public override void ClearLocalCache() => SaveStore.Delete(SaveKey);

    public void LoadConfig()
    {
        var isSaved = SaveStore.Exists(SaveKey);
        mRecordConfig = isSaved ? SaveStore.Load<RecordSetting>(SaveKey) : new();
        // The first run stores the default, so later loads find a saved setting.
        if (!isSaved)
            SaveRecordConfig();
    }

    public void SaveRecordConfig() => SaveStore.Save(mRecordConfig ?? new(), SaveKey);
}
