/*
 * Builds the scoreboard row and binds its nodes to the fields through which the rest of
 * BattleMemberItem fills and recolours them. Layout and Rival both go through Line and differ only
 * in the side's colour, which Line also stores for the ship silhouettes.
 */
namespace Tidewake.Game.Battle;

public partial class BattleMemberItem
{
    private const float PlayerNameWidth = 216;

    /// <summary>
    /// BattleMembersPanel passes this to its enemy prototype in place of the default Layout.
    /// </summary>
    public Node Rival() => Line(ColorThemeManager.sInstance.EnemyColor);

    private Node Layout() => Line(ColorThemeManager.sInstance.PlayerColor);

    private Node Line(Color side)
    {
        // One entry per class value from 1 to Submarine, all in the side's colour; ShowShip reads
        // the entry at type - 1.
        ShipTypeColor = [.. Enumerable.Repeat(side, (int)WARSHIP_TYPE.Submarine)];
        return Entry(
                Highlight().Tint(Theme.Gold).Hidden().Bind(out SelfPlayerBG),
                Stack(Number("-").Bind(out RoyaleRankUnknownText), Number().Bind(out RoyaleRankText))
                    .Width(128)
                    .Hidden()
                    .Bind(out RoyaleRankObj),
                Icon(default, 36).Bind(out ShipType),
                TierLabel().Centred().Width(48).Bind(out ShipLevel),
                Label().Width(152).Bind(out ShipName),
                Silhouette(136),
                Embed<UITeamNum>().Hidden().Bind(out TeamNumController),
                // A box of its own width, to which a long name with its fleet tag is cut.
                Number().Width(PlayerNameWidth).Bind(out PlayerName),
                Spacer(),
                Icon(Glyph.MicrophoneOff, 24).Hidden().Bind(out MuteVoiceObj),
                Icon(Glyph.Microphone, 24).Hidden().Bind(out OpenVoiceObj),
                Row(Icon(Glyph.Skull, 24).Tint(Theme.Quiet), Number().Width(28).Bind(out KillNumText))
                    .Gap(8)
                    .Bind(out KillNumIcon)
            )
            .Gap(12)
            .Height(64)
            .OnClick(OnReportPlayer);
    }
}
