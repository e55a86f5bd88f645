/*
 * Holds the one saved switch for video recording, with its codec.
 */
namespace Tidewake.Game.Battle;

public class RecordSetting
{
    public bool IsRecord;
}

public class SaveType_RecordSetting() : RecordCodec<RecordSetting>("RecordSetting", s => new { s.IsRecord });
