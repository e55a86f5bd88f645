namespace Tidewake.Game.Data;

public class AvatarDatabase() : SheetData(typeof(avatar_info_exceldata))
{
    public ScriptableDictionary<int, AvatarInfoData> SerializableAvatarData;

    /// <summary>The portraits that a new player chooses from.</summary>
    public List<int> MainMenuAvatars;

    protected override void Import()
    {
        SerializableAvatarData = Rows<avatar_info_raw>().ToTable(row => row.id, row => new AvatarInfoData(row));
        MainMenuAvatars = [.. Rows<avatar_info_raw>().Where(row => row.main_menu > 0).Select(row => row.id).Order()];
    }
}
