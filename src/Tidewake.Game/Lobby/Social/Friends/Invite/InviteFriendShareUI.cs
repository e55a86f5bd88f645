/*
 * Fills the invitation card from the current player's data and from
 * InviteFriendsActivity.InviteeRewards, so it lists the same rewards as the view where a code is
 * entered. SetData does the work and can be repeated, because it returns the reward boxes to their
 * pool before handing them out again. Layout binds the fields that SetData writes to, so it has to
 * run first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The invitation card of the share box: portrait, code, name, and what the invited player receives.</summary>
public partial class InviteFriendShareUI : UIComponent
{
    public RawImage HeadIcon = null!;
    public Text InviteIdText = null!;
    public Text FromID = null!;
    public RectTransform RewardParent = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public float ItemScale = 0.7f;
    public float ShipItemScale = 0.55f;

    /// <summary>
    /// Created on the first SetData, because it needs RewardItemPrefab, which Layout binds.
    /// </summary>
    private ObjectPool<UIGameItemBox>? mInviteIdRewardPool;

    public void SetData()
    {
        (mInviteIdRewardPool ??= new(RewardItemPrefab)).FreeAll();
        var me = PlayerDataManager.sInstance.CurrentPlayerData;
        // Without avatar info, HeadIcon keeps whatever picture it had.
        if (AvatarManager.sInstance.GetAvatarInfo(me.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, HeadIcon);
        InviteIdText.Value = Loc.Format("LOC_FRIEND_SHARE_DES_1", me.EncryptedUserId);
        FromID.Value = Loc.Format("LOC_FRIEND_SHARE_DES_2", me.Name);
        // InviteeRewards gives an empty list when nothing is configured, which leaves the row
        // without boxes.
        foreach (var reward in InviteFriendsActivity.InviteeRewards())
        {
            var box = mInviteIdRewardPool.Allocate(RewardParent);
            box.SetGameItem(
                reward.CovertToResource(),
                isShowBgImage: false,
                isMini: true,
                isMiniNum: true,
                ItemScale,
                ShipItemScale
            );
            box.SceneObject.SetActive(true);
        }
    }

    private Node Layout() =>
        Card(
                Row(
                        Picture().Size(120, 120).Bind(out HeadIcon),
                        Column(Heading().Bind(out InviteIdText), Paragraph().Bind(out FromID)).Gap(8).Grow()
                    )
                    .Gap(24),
                Row(Prototype<UIGameItemBox>().Bind(out RewardItemPrefab)).Gap(8).Bind(out RewardParent)
            )
            .Gap(16)
            .Pad(24)
            .Width(720);
}
