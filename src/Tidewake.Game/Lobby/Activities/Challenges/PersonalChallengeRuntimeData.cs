using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Remembers the personal-challenge levels and points that the player last saw, so that the panel shows each
/// level gained once. A new challenge starts the record afresh.
/// </summary>
public class PersonalChallengeRuntimeData : RuntimeDataManager
{
    private PersonalChallengeLocalDataManager mPersonalChallengeDataManager = new();

    // The plain user id, without the server.
    private static string SaveKey =>
        PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture)
        + GlobalDefine.PERSONAL_CHALLENGE_SAVE_DATA;

    public override void Initialize()
    {
        base.Initialize();
        LoadData();
    }

    public void LoadData() =>
        mPersonalChallengeDataManager = SaveStore.LoadOrReset<PersonalChallengeLocalDataManager>(SaveKey);

    public void SaveData() => SaveStore.Save(mPersonalChallengeDataManager, SaveKey);

    /// <summary>The record in memory stays.</summary>
    public override void ClearLocalCache()
    {
        if (SaveStore.Exists(SaveKey))
            SaveStore.Delete(SaveKey);
    }

    public void CheckActivityId()
    {
        if (ActivityPersonalChallengeManager.sInstance.CurrentConfig is not { } current)
            return;
        var id = current.BaseConfig.ActivityId;
        if (id == mPersonalChallengeDataManager.ActivityId)
            return;
        mPersonalChallengeDataManager.DataList.Clear();
        mPersonalChallengeDataManager.TotalPoint = 0;
        mPersonalChallengeDataManager.ActivityId = id;
        SaveData();
    }

    /// <summary>Takes the levels and points that the server reported last.</summary>
    public void UpdateData()
    {
        var announce = PlayerDataManager.sInstance.AnnounceData;
        var record = mPersonalChallengeDataManager;
        record.DataList.Clear();
        foreach (var grid in PersonalChallengeConfigManager.sInstance)
            if (grid.HaveData)
                record.DataList.Add(
                    new PersonalChallengeLocallData
                    {
                        MissionGridId = grid.CountryShipId,
                        MissionLevel = announce.GetPersonalChallengeTaskLevel(grid.CountryShipId),
                    }
                );
        if (ActivityPersonalChallengeManager.sInstance.CurrentConfig is { } current)
            record.ActivityId = current.BaseConfig.ActivityId;
        record.TotalPoint = announce.GetPersonalChallengeTotalPoint();
        SaveData();
    }

    public int GetTotalPoint() => mPersonalChallengeDataManager.TotalPoint;

    public int GetLevel(int gridId) =>
        mPersonalChallengeDataManager.DataList.Find(grid => grid.MissionGridId == gridId)?.MissionLevel ?? 0;
}
