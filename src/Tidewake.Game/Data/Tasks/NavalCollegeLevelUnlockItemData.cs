namespace Tidewake.Game.Data;

/// <summary>Something that a level of the naval college unlocks, named after its icon.</summary>
public class NavalCollegeLevelUnlockItemData
{
    public string Icon = "";

    public string Title => Loc.Text("LOC_NAVAL_ACADEMY_TITLE_" + Icon, LOC_TYPE.l_task);
    public string Des => Loc.Text("LOC_NAVAL_ACADEMY_DES_" + Icon, LOC_TYPE.l_task);
    public string IconPath => GlobalDefine.NAVAL_COLLEGE_UNLOCK_ICON_PATH + Icon;
}
