/*
 * Picks the saved members of the advertisement state. AdvertiseLocalDataManager and AdsSaveData
 * both store LastDayOfYear, and neither has a field for the year it belongs to.
 */
namespace Tidewake.Game.Data;

// The records of the advertisement notices shown after login.

public class SaveType_AdvertiseLocalDataManager()
    : RecordCodec<AdvertiseLocalDataManager>("AdvertiseLocalDataManager", s => new
    {
        s.Datas,
        s.FinishedIds,
        s.LastDayOfYear,
    });

public class SaveType_AdvertiseLocallData()
    : RecordCodec<AdvertiseLocallData>("AdvertiseLocallData", s => new { s.AdsId, s.CurrentTimes });

public class SaveType_AdsSaveData() : RecordCodec<AdsSaveData>("AdsSaveData", s => new
    {
        s.AdsIds,
        s.LastDayOfYear,
        s.CurrentTimes,
        s.CurrentConfigId,
    });
