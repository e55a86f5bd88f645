/*
 * Maps a device family to its models and their inset.
 */
namespace Tidewake.Game.UI;

public class NotchPhoneDataList : ScriptableDictionary<string, SerializableTagList>;
