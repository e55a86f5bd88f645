/*
 * Lays the faces of one seat over each other: the seated player's details, the empty seat and the
 * cover of a closed seat, with the selection highlight last. CustomRoomPanel creates an instance
 * for each seat, and SetItem then receives the member or null, whether the seat is closed, whether
 * it is the leader's, and its number. The parts are bound to fields, so a change of state can
 * switch them without building the seat anew. The whole card is the click target and leads to
 * OnClickItemBtn.
 */
namespace Tidewake.Game.Lobby;

public partial class RoomMemberItem
{
    /// <summary>
    /// The ship picture's block is 72 high, which leaves 4 to spare; a taller block needs a taller
    /// seat.
    /// </summary>
    public const float Height = 76;

    /// <summary>
    /// Some nodes are bound to two fields: PlayerShipIconRawImage and PlayerShipIcon are one
    /// picture, and CountDownTimeText and TimeObj one caption, so hiding either of a pair hides
    /// both. The player's details, the empty face and the leader, ready and battle badges are not
    /// hidden at the start, while the closed cover and the highlight are. A fresh seat therefore
    /// has to be filled before it shows a true state, which CustomRoomPanel does in its refresh and
    /// not when it creates the seats.
    /// </summary>
    private Node Layout() =>
        Stack(
                Row(
                        Stack(
                                Swatch(Theme.Surface).Bind(out PlayerShipIconBgImage).Fill(0),
                                Swatch(Theme.Surface).Bind(out PlayerShipIconBg1Image).Fill(4),
                                Picture().Size(120, 60).Bind(out PlayerShipIconRawImage).Bind(out PlayerShipIcon)
                            )
                            .Size(128, 72)
                            .Bind(out PlayerShipIconBg),
                        Stack(
                                Picture().Size(56, 56).Bind(out PlayerIcon),
                                Picture().Size(64, 64).Bind(out PlayerIconFrame)
                            )
                            .Size(64, 64),
                        Column(
                                Label().Bold().Bind(out PlayerNameText),
                                Label().Bold().Bind(out PlayerObserverNameText).Hidden(),
                                Row(
                                        Embed<UIShipTypeImageManager>().Size(24, 24).Bind(out ShipType),
                                        Caption().Bind(out ShipLevelText),
                                        Caption().Bind(out ShipNameText),
                                        Icon(Glyph.Star, 20).Tint(Theme.Gold).Bind(out ShipMaxLevelIconObj).Hidden(),
                                        Icon(Glyph.ClockOutline, 20)
                                            .Tint(Theme.Violet)
                                            .Bind(out LimitedShipIconObj)
                                            .Hidden()
                                    )
                                    .Gap(6)
                                    .Bind(out ShipInfoObj)
                            )
                            .Gap(0)
                            .Grow(),
                        // The marks stand in two lines, so that a leader's two badges leave his name its room.
                        Column(
                                Row(
                                        Badge("LOC_LEADER", Theme.Gold).Bind(out LeaderMarkObj),
                                        Icon(Glyph.Microphone, 20).Tint(Theme.Ally).Bind(out VoiceIconObj).Hidden(),
                                        Icon(Glyph.AccountCircle, 20).Tint(Theme.Amber).Bind(out SelfObj).Hidden()
                                    )
                                    .Gap(4),
                                Row(
                                        Badge("LOC_READY", Theme.Ally).Bind(out ReadyObj),
                                        Badge("LOC_IN_BATTLE", Theme.Enemy).Bind(out InBattleObj),
                                        Caption().Tint(Theme.Sky).Bind(out CountDownTimeText).Bind(out TimeObj).Hidden()
                                    )
                                    .Gap(4)
                            )
                            .Gap(4)
                    )
                    .Gap(12)
                    .Pad(8, 0)
                    .Bind(out PlayerInfoObj),
                Stack(
                        Swatch(Theme.Ally).Faded(0.12f).Fill(0).Bind(out NoPlayerInfoBg1),
                        Swatch(Theme.Sky).Faded(0.12f).Fill(0).Bind(out NoPlayerInfoBg2),
                        Caption("LOC_TRAINING_ROOM_EMPTY_SEAT").Centred().Tint(Theme.Quiet).Bind(out EmptySeatText)
                    )
                    .Bind(out NoPlayerInfoObj),
                Stack(
                        Row(
                                Icon(Glyph.Lock, 24).Tint(Theme.Quiet),
                                Caption("LOC_TRAINING_ROOM_SEAT_CLOSED").Tint(Theme.Quiet)
                            )
                            .Gap(8)
                            .Centred()
                    )
                    .Skinned(Skin.Well)
                    .Fill(0)
                    .Bind(out DisableObj)
                    .Hidden(),
                Highlight().Bind(out SelectedObj).Hidden()
            )
            .Skinned(Skin.Card)
            .Height(Height)
            .OnClick(OnClickItemBtn)
            .Bind(out ItemBtn);
}
