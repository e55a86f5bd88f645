/*
 * Reads the avatar sheet into a table of all rows by id and a list of the ids that the main menu
 * offers.
 */
namespace Tidewake.Game.Data;

public class AvatarDatabase() : SheetData(typeof(avatar_info_exceldata))
{
    public class AvatarDataDict : ScriptableDictionary<int, AvatarInfoData>;

    public AvatarDataDict SerializableAvatarData;

    /// <summary>The portraits that a new player chooses from.</summary>
    public List<int> MainMenuAvatars;

    protected override void Import()
    {
        SerializableAvatarData = Rows<avatar_info_raw>()
            .ToTable(new AvatarDataDict(), row => row.id, row => new AvatarInfoData(row));
        // Sorted by id, so that the order of the sheet's rows does not matter.
        MainMenuAvatars = [.. Rows<avatar_info_raw>().Where(row => row.main_menu > 0).Select(row => row.id).Order()];
    }
}
