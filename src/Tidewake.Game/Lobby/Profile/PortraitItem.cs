/*
 * Shows a portrait or frame in a grid cell, or both together in a preview. SetItem stores the row
 * and callback, starts the texture load for the layer the row belongs to, then sets the lock and
 * applied marks from the row and the current player. A preview is built by separate calls for the
 * portrait and the frame, which go to different layers and so don't overwrite one another. A click
 * passes the item to the callback, and selection is then set from outside through IsSelect.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A portrait or a frame of the avatar page's grid, or the preview that combines the two.</summary>
public partial class PortraitItem : UIComponent
{
    public RawImage PortraitIcon = null!;
    public RawImage IconFrame = null!;
    public RawImage? IconFramePreview;
    public SceneObject AppliedObj = null!;
    public SceneObject SelectMarkObj = null!;
    public SceneObject LockObj = null!;
    public Button ItemButton = null!;
    public Texture? EmptyTexture;
    public Graphic ItemBg = null!;

    private Action<PortraitItem>? mSelectAction;
    private bool mIsSelect;
    private AvatarInfoData? mAvatarInfoData;

    public AvatarInfoData? AvatarData => mAvatarInfoData;

    public bool IsSelect
    {
        get => mIsSelect;
        set
        {
            // Setting this changes the flag and the mark but does not run the select callback, so
            // a page can move the selection without causing another one.
            mIsSelect = value;
            SelectMarkObj.SetActive(value);
        }
    }

    public void SetItem(AvatarInfoData row, Action<PortraitItem>? onSelect, bool isPreview)
    {
        (mAvatarInfoData, mSelectAction) = (row, onSelect);
        // A preview can't be clicked, so its callback has no way to run from the button.
        ItemButton.Enabled = !isPreview;
        mIsSelect = false;
        // A portrait takes this branch in a preview too; a frame in a preview goes to
        // IconFramePreview instead, which leaves the portrait beneath it in place.
        if (!(isPreview && row.IsFrame))
        {
            if (row.IsFrame)
            {
                IconFrame.SceneObject.SetActive(true);
                ResourceLoadHelper.LoadTexture(row.PortraitPath, IconFrame, _ =>
                {
                    // The load can finish after the item has been destroyed, so the item is tested
                    // before its children are touched.
                    if (this == null)
                        return;
                    ItemBg.Enabled = true;
                    PortraitIcon.Texture = EmptyTexture;
                });
            }
            else
            {
                IconFrame.SceneObject.SetActive(false);
                ResourceLoadHelper.LoadTexture(row.PortraitPath, PortraitIcon, _ => ItemBg?.Enabled = true);
            }
        }
        else if (!row.IsVoidFrame && IconFramePreview != null)
        {
            IconFramePreview.SceneObject.SetActive(true);
            ResourceLoadHelper.LoadTexture(row.PortraitPath, IconFramePreview);
        }
        else
            IconFramePreview?.SceneObject.SetActive(false);
        // The marks are cleared before the preview returns, so a preview shows none of them,
        // whatever the item showed before.
        AppliedObj.SetActive(false);
        SelectMarkObj.SetActive(false);
        LockObj.SetActive(false);
        if (isPreview)
            return;
        var me = PlayerDataManager.sInstance.CurrentPlayerData;
        LockObj.SetActive(!row.IsUnlocked);
        // A player with AvatarFrameId 0 wears no frame, and then the void frame's cell carries the
        // applied mark. With AvatarId 7 and AvatarFrameId 0, both row 7 and the void frame are
        // marked.
        AppliedObj.SetActive(
            row.Id == me.AvatarId || row.Id == me.AvatarFrameId || (me.AvatarFrameId == 0 && row.IsVoidFrame)
        );
    }

    public void OnClickItemBtn()
    {
        if (!mIsSelect)
            mSelectAction?.Invoke(this);
    }

    protected override void OnDisable()
    {
        // Emptying the textures keeps an old picture from showing when the item is enabled again;
        // SetItem has to run again to bring pictures back.
        PortraitIcon.Texture = IconFrame.Texture = EmptyTexture;
        IconFramePreview?.Texture = EmptyTexture;
        ItemBg.Enabled = false;
    }

    private Node Layout() =>
        Card(
                Stack(
                        Area().Fill().Skinned(Skin.Well).Bind(out ItemBg),
                        Picture().Fill().Bind(out PortraitIcon),
                        Picture().Fill().Bind(out IconFrame),
                        Picture().Fill().Hidden().Bind(out IconFramePreview),
                        Highlight().Tint(Theme.Sky).Hidden().Bind(out SelectMarkObj),
                        Icon(Glyph.Lock, 32).Tint(Theme.Quiet).At(Edge.TopRight, 8, 8).Hidden().Bind(out LockObj),
                        Icon(Glyph.CheckCircle, 32)
                            .Tint(Theme.Ally)
                            .At(Edge.BottomRight, 8, 8)
                            .Hidden()
                            .Bind(out AppliedObj)
                    )
                    .Fill()
            )
            .OnClick(OnClickItemBtn)
            .Bind(out ItemButton)
            .Size(200);
}
