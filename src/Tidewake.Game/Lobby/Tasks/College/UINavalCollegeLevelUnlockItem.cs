/*
 * Paints one feature that a level opens, from the record that the college window's list pool hands
 * to SetData; Layout binds the picture and texts, so it has to run before SetData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A feature that a milestone's level opens.</summary>
public class UINavalCollegeLevelUnlockItem : UIComponent, IGameObjectListItem<NavalCollegeLevelUnlockItemData>
{
    public RawImage IconImage = null!;
    public Text TitleText = null!;
    public Text DesText = null!;

    public void SetData(NavalCollegeLevelUnlockItemData data)
    {
        ResourceLoadHelper.LoadTexture(data.IconPath, IconImage);
        TitleText.Value = data.Title;
        DesText.Value = data.Des;
    }

    private Node Layout() =>
        Entry(
                Picture().Size(64).Bind(out IconImage),
                Column(Label().Bold().Bind(out TitleText), Paragraph().Tint(Theme.Quiet).Bind(out DesText)).Grow()
            )
            .Gap(16);
}
