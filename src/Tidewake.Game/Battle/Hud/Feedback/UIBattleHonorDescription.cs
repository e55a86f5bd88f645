/*
 * Shows a medal's picture, name, level and reason in one shared card. The first call of Show loads
 * an item description window, hides the parts that a medal has no use for, and adds this component
 * to it with its fields set to the window's own widgets. Later calls reuse that instance, and each
 * hands its honour to ShowDescription.
 */
namespace Tidewake.Game.Battle;

/// <summary>The card that says what an honour is given for.</summary>
public class UIBattleHonorDescription : UIComponent
{
    private static UIBattleHonorDescription? sInstance;

    public RawImage Icon = null!;
    public new Text Name = null!;
    public Text Level = null!;
    public Text Desc = null!;

    /// <summary>
    /// Set while an honour is on show and null after HideDescription, which reads it to tell
    /// whether there is a card to hide.
    /// </summary>
    private BattleHonorInfoData? mInfoData;

    /// <summary>Shows it in a copy of the items' description window, which all medals share.</summary>
    public static UIBattleHonorDescription Show(BattleHonorInfoData? honour)
    {
        if (sInstance == null)
        {
            var window = UIRoot.Load<UIGameItemDescBox>("UI/Prefab/GameItemDescBox")!;
            window.ExAccountDay.SceneObject.SetActive(false);
            window.FleetLevelRemindObj.SetActive(false);
            // Hidden until ShowDescription turns it on, so a first call with a null honour leaves
            // nothing on the screen.
            window.SceneObject.SetActive(false);
            sInstance = window.SceneObject.AddComponent(
                new UIBattleHonorDescription
                {
                    Icon = window.IconImage,
                    Name = window.Name,
                    Level = window.FleetRewardLevelText,
                    Desc = window.Desc,
                }
            );
        }
        sInstance.ShowDescription(honour);
        return sInstance;
    }

    public void ShowDescription(BattleHonorInfoData? honour)
    {
        // A null honour changes nothing: a card that is already open keeps its former medal.
        if (honour == null)
            return;
        SceneObject.SetActive(true);
        (SceneObject.Name, Icon.Texture, mInfoData) = ("battleHonorDescription", null, honour);
        (Name.Value, Desc.Value) = (
            Loc.Text(honour.NameLoc, LOC_TYPE.l_task),
            Loc.Text(honour.DescLoc, LOC_TYPE.l_task)
        );
        Level.Value = Loc.Text("LOC_BATTLE_HONOR_SINGULAR_LEVEL_" + honour.Level);
        Level.Color = BattleHonorDataManager.sInstance.GetLevelColor(honour.Level);
        // The texture was cleared above, so the last medal's picture does not stand beside the new
        // name until this one arrives.
        ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLEHONOR_BASE_PATH + honour.IconPath, Icon);
    }

    public void HideDescription()
    {
        if (mInfoData != null)
            SceneObject.SetActive(false);
        mInfoData = null;
    }

    private Node Layout() =>
        Row(
                Picture().Size(96).Bind(out Icon),
                Column(Number().Bind(out Name), Caption().Bind(out Level), Caption().Wrapped().Bind(out Desc))
                    .Gap(4)
                    .Grow()
            )
            .Pad(Theme.Gap)
            .Width(420)
            .Skinned(Skin.Panel);
}
