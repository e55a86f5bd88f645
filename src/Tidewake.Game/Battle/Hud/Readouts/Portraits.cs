/*
 * Turns a ship's instance id into the avatar and frame recorded for it in the match, and loads
 * their pictures into the given images.
 */
namespace Tidewake.Game.Battle;

/// <summary>The faces of a battle's players.</summary>
public static class Portraits
{
    /// <summary>Whoever the match does not list wears the player's own.</summary>
    public static AvatarInfoData? AvatarOf(ulong instId) =>
        AvatarManager.sInstance.GetAvatarInfo(
            HudMatch.Info?.GetAvatarId(instId) is > 0 and var id
                ? (int)id
                : PlayerDataManager.sInstance.CurrentPlayerData.AvatarId
        );

    public static void Show(ulong instId, RawImage face, RawImage? border)
    {
        if (AvatarOf(instId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, face);
        // With no match record the frame id is 0. A frame that is absent or void hides the border,
        // and its texture is then not loaded.
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo((int)(HudMatch.Info?.GetAvatarFrameId(instId) ?? 0));
        border?.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (border != null && frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, border);
    }
}
