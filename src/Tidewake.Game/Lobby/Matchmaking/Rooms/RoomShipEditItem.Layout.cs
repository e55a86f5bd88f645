/*
 * Builds the two forms of a ship class limit, a display with a warning mark and an editor with
 * minus and plus buttons. Each form binds just the controls it has, which is why the buttons and
 * the mark are nullable in the component.
 */
namespace Tidewake.Game.Lobby;

public partial class RoomShipEditItem
{
    /// <summary>An item that only shows the limit, on the room page.</summary>
    public static Node Display(SHIPTYPE type) => Embed<RoomShipEditItem>(item => item.Readonly(type));

    /// <summary>An item of the editor, with its buttons.</summary>
    public static Node Editor(SHIPTYPE type) => Embed<RoomShipEditItem>(item => item.Editable(type));

    /// <summary>
    /// An empty row; the contents come from the Readonly or Editable call that Display and Editor
    /// hand to Embed.
    /// </summary>
    private Node Layout() => Row();

    private Node Readonly(SHIPTYPE type) =>
        Row(
                ClassIcon(type),
                Label().Bind(out LimitText).Grow(),
                Icon(Glyph.AlertCircle, 24).Tint(Theme.Amber).Bind(out WarningMark).Hidden()
            )
            .Gap(8)
            .Width(200);

    /// <summary>
    /// The buttons get no handler here, because Awake adds OnReduce and OnAdd to them.
    /// </summary>
    private Node Editable(SHIPTYPE type) =>
        Row(
                ClassIcon(type),
                Row(
                        IconButton(Glyph.Minus, null).Bind(out ReduceBtn),
                        Label().Centred().Bind(out LimitText).Width(180),
                        IconButton(Glyph.Plus, null).Bind(out AddBtn)
                    )
                    .Gap(8)
                    .Grow()
            )
            .Gap(16);

    /// <summary>
    /// The icon's name is built from the enum's number, so renumbering SHIPTYPE would select other
    /// icons.
    /// </summary>
    private static Node ClassIcon(SHIPTYPE type) => Icon($"ShipClass/{(int)type}", 32);
}
