/*
 * Shows one skill from the Data and use count that its owner sets, and opens that skill's
 * description on a click.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A skill's icon, and how often it can be used in a battle.</summary>
public class UIShipIntroductionSkillInfoPanel : UIComponent
{
    public RawImage Icon = null!;
    public Text SkillUseCount = null!;

    /// <summary>
    /// The icon's path is read at once, so an assigned value must not be null; the initial null
    /// bypasses the setter.
    /// </summary>
    public ShipSkillData Data
    {
        get;
        set
        {
            field = value;
            ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_SKILL_ICON_PATH + value.IconPath, Icon);
        }
    } = null!;

    public void SetUseCount(int count)
    {
        // A count of 0 or less hides the number.
        SkillUseCount.SceneObject.SetActive(count >= 1);
        SkillUseCount.Value = count.ToString();
    }

    public void OnDetailClick() => UIGameItemDescBox.ShowShipSkill(Data);

    private Node Layout() =>
        Area(Picture().Bind(out Icon), Number().Outlined().At(Edge.BottomRight, 4, 0).Bind(out SkillUseCount))
            .Size(Cell.Small)
            .OnClick(OnDetailClick);
}
