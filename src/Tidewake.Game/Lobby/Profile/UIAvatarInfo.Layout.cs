/*
 * Lays out the profile page as a tab bar slot beside a stack of four views, which start hidden
 * until a tab handler shows one.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAvatarInfo
{
    [Template("UI/Prefab/Page/AvatarInfo")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(
                tabs,
                Stack(
                        Embed<UIPlayerInfoDetail>().Bind(out AvatarIntro).Hidden(),
                        Embed<UIAvatarBattleInfo>().Bind(out AvatarBattleInfo).Hidden(),
                        Embed<UIBattleHonor>().Bind(out BattleHonor).Hidden(),
                        Embed<UIAvatarHistoryBattleInfo>().Bind(out AvatarHistoryBattleInfo).Hidden()
                    )
                    .Grow()
            )
        );
        // The slot is exposed as an animation group, and CurrentUser creates the tab bar in the
        // first of these groups.
        AnimationGroups = Groups(tabs);
        return page;
    }
}
