/*
 * Lays DuelObj and TeamObj over the same corner of the icon, since OnUpdateNewInvite shows one and
 * hides the other, and takes the press on Root, the object that the hint shows and hides.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattleInviteHint
{
    private Node Layout() =>
        Stack(
            Row(
                    Stack(
                            Picture().Size(48, 48).Bind(out InviteIcon),
                            Icon(Glyph.Sword, 20).Tint(Theme.Enemy).At(Edge.BottomRight, 0, 0).Bind(out DuelObj),
                            Icon(Glyph.AccountGroup, 20).Tint(Theme.Sky).At(Edge.BottomRight, 0, 0).Bind(out TeamObj)
                        )
                        .Size(48, 48),
                    Column(Caption("LOC_BATTLE_INVTE").Tint(Theme.Quiet), Label().Bind(out InviteModeText)).Gap(0)
                )
                .Gap(12)
                .Skinned(Skin.Glass)
                .Pad(12, 8)
                .OnClick(ShowInviteDetail)
                .Bind(out Root)
        );
}
