namespace Tidewake.Game.Platform;

/// <summary>The player's switch for each push type, as parallel lists. A type that was never set is on.</summary>
public class LocalNotificationSetting
{
    public List<int> Keys = [];
    public List<bool> Values = [];

    public bool GetSettingValue(int pushType) => Keys.IndexOf(pushType) is var index && (index < 0 || Values[index]);

    public void SetSettingValue(int pushType, bool value)
    {
        if (Keys.Contains(pushType))
        {
            Values[Keys.IndexOf(pushType)] = value;
            return;
        }
        Keys.Add(pushType);
        Values.Add(value);
    }
}

[NoPatch]
public class SaveType_LocalNotificationSetting()
    : RecordCodec<LocalNotificationSetting>("LocalNotificationSetting", s => new { s.Keys, s.Values });
