namespace Tidewake.Game.UI;

/// <summary>The devices that have a notch although the shape of their screen does not give it away.</summary>
public class NotchPhoneList : Asset
{
    public const string AssetName = "NotchPhoneList";

    public NotchPhoneDataList SerializableNotchPhoneDataList = new();

    /// <summary>The inset for this device; 0 when it is not listed.</summary>
    public float GetNotchPhoneInfo()
    {
        var device = SystemFacts.DeviceModel;
        foreach (var (family, models) in SerializableNotchPhoneDataList.ToDictionary())
            if (device.Contains(family) && models.TagList.Exists(device.Contains))
                return models.XOffset;
        return 0;
    }

    [BuiltIn(AssetName)]
    private static NotchPhoneList Build()
    {
        var list = new NotchPhoneList();
        list.SerializableNotchPhoneDataList.Add("Lumora", new SerializableTagList { TagList = ["L9", "L10"] });
        list.SerializableNotchPhoneDataList.Add("Quillon", new SerializableTagList { TagList = ["Arc"], XOffset = 80 });
        return list;
    }
}
