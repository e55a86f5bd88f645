/*
 * Gives a ship the colours, shapes and flags of its nation, and turns them into the surfaces that
 * the shipwright paints with. Of(ShipDesign) takes the nation's entry from a shared table, then
 * lays changes for premium ships, destroyers and submarines over it. Those changes are made on
 * copies through "with", so the table's entries stay as they are. The surfaces are worked out from
 * Colours and the flags at each read, so a changed copy yields matching surfaces with no further
 * step.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>The colours and shapes by which a nation's ships are known.</summary>
/// <param name="Colours">Hull, upperworks, deck and the nation's own colour.</param>
/// <param name="Tower">The bridge tower of its cruisers and battleships.</param>
/// <param name="Turret">The shape of its gunhouses.</param>
/// <param name="Rake">How far funnels and masts lean back for each unit of height.</param>
/// <param name="Stem">How far the bow overhangs, from 0 (upright) to about 1.5.</param>
internal sealed record ShipStyle(
    (uint Hull, uint Upper, uint Deck, uint Accent) Colours,
    TowerShape Tower,
    TurretShape Turret,
    float Rake,
    float Stem
)
{
    /// <summary>
    /// Keyed by the nation's number, which has gaps. Entry 1 must stay, as Of falls back to it for
    /// a number that is not here. A flag that an entry leaves out is false.
    /// </summary>
    private static readonly Dictionary<int, ShipStyle> sByNation = new()
    {
        [0] = new((0x7A8088, 0x979DA4, 0xA87450, 0xC23B3B), TowerShape.Terraces, TurretShape.Domed, 0.26f, 1.3f)
        {
            IsFlushDecked = true,
        },
        [1] = new((0x6C84A0, 0xA6B3C0, 0xCDB386, 0x2F6FC0), TowerShape.Column, TurretShape.Wedge, 0.08f, 1)
        {
            IsFlushDecked = true,
            HasTransom = true,
        },
        [2] = new((0x7F8C94, 0xBCC3C4, 0xD2BC92, 0x27407A), TowerShape.Keep, TurretShape.Faceted, 0, 0.45f)
        {
            HasTransom = true,
            HasTwinFunnels = true,
        },
        [3] = new((0x6A727D, 0xA8AEB4, 0xB89E78, 0x3A4350), TowerShape.Column, TurretShape.Faceted, 0, 1.2f)
        {
            IsFlushDecked = true,
            MarksTurrets = true,
        },
        [4] = new((0x718890, 0xA9BBC0, 0x8C5240, 0xA83232), TowerShape.Terraces, TurretShape.Domed, 0.16f, 1.1f)
        {
            HasSteelDecks = true,
            HasTwinFunnels = true,
        },
        [5] = new((0x839B9A, 0xB8C7C3, 0x5F7F74, 0xE07B28), TowerShape.Keep, TurretShape.Domed, 0.12f, 1.4f)
        {
            HasSteelDecks = true,
            HasTransom = true,
        },
        [6] = new((0x7A86A0, 0xB2B9C9, 0xCDB68E, 0x7250B5), TowerShape.Tripod, TurretShape.Wedge, 0.22f, 1.25f)
        {
            HasTwinFunnels = true,
        },
        [7] = new((0x9A9F9C, 0xC2C3BB, 0xBF9F72, 0x2F9158), TowerShape.Column, TurretShape.Domed, 0.1f, 0.9f)
        {
            HasTwinFunnels = true,
            MarksTurrets = true,
        },
        [8] = new((0x66777A, 0xB4BEBC, 0x66706F, 0x4DA8D8), TowerShape.Keep, TurretShape.Wedge, 0.14f, 0.7f)
        {
            HasSteelDecks = true,
            HasTransom = true,
        },
        [9] = new((0x6F9798, 0xBDD0CB, 0xCBB286, 0x1F9C94), TowerShape.Tripod, TurretShape.Faceted, 0.1f, 0.8f)
        {
            HasTransom = true,
        },
        [10] = new((0x6A8678, 0xA0B3A5, 0x7A7058, 0xD9654F), TowerShape.Terraces, TurretShape.Wedge, 0.28f, 1.4f)
        {
            HasSteelDecks = true,
            IsFlushDecked = true,
        },
        [21] = new((0x5F6E7F, 0xB9B8AC, 0xB89C74, 0x2B7A9B), TowerShape.Keep, TurretShape.Domed, 0, 0.6f)
        {
            MarksTurrets = true,
        },
        [25] = new((0xC4C2B6, 0xD9C9A0, 0xB58A5A, 0xB8862B), TowerShape.Tripod, TurretShape.Faceted, 0.18f, 1.1f)
        {
            IsFlushDecked = true,
            HasTwinFunnels = true,
        },
    };

    public bool IsFlushDecked { get; private init; }
    public bool HasTransom { get; private init; }
    public bool HasSteelDecks { get; private init; }
    public bool HasTwinFunnels { get; private init; }

    /// <summary>Turret roofs are painted in the nation's colour.</summary>
    public bool MarksTurrets { get; private init; }

    public bool IsAngular => Turret == TurretShape.Faceted;
    public Surface Hull => new(Color.Hex(Colours.Hull), TakesPaint: true);
    public Surface Upper => new(Color.Hex(Colours.Upper), TakesPaint: true);
    public Surface Cabins => Upper.With(Pattern.Portholes);
    public Surface Windows => Upper.Toned(1.08f).With(Pattern.Windows);
    public Surface Deck => new(Color.Hex(Colours.Deck), HasSteelDecks ? Pattern.DeckPlates : Pattern.Planks);
    /// <summary>
    /// A quarter of the way from the hull's colour to iron, so roofs follow the hull when a
    /// submarine's or another copy's colours change.
    /// </summary>
    public Surface Roof => new(Color.Lerp(Hull.Colour, Surface.Iron.Colour, 0.25f), Pattern.DeckPlates);
    public Surface Accent => new(Color.Hex(Colours.Accent));

    /// <summary>
    /// An unknown nation gets the style of nation 1 and does not throw.
    /// </summary>
    public static ShipStyle Of(int nation) => sByNation.GetValueOrDefault(nation) ?? sByNation[1];

    public static ShipStyle Of(ShipDesign ship)
    {
        // The steps build on one another: each reads the colours that the step before it left. A
        // ship to which none applies gets the table's own entry, not a copy.
        var style = Of(ship.Nation);
        if (ship.IsPremium)
            style = style with { Colours = style.Colours with { Accent = 0xE0AE3E }, MarksTurrets = true };
        // A nation with steel decks already keeps its deck colour. Otherwise the deck becomes a
        // darker shade of the hull, and setting HasSteelDecks turns its pattern from planks to
        // plates.
        if (ship.Class == ShipClass.Destroyer && !style.HasSteelDecks)
            style = style with
            {
                Colours = style.Colours with { Deck = Darkened(style.Colours.Hull) },
                HasSteelDecks = true,
            };
        // All three colours are read from the style as it was before this step, so Upper takes the
        // undarkened hull colour although Hull is darkened beside it.
        if (ship.Class == ShipClass.Submarine)
            style = style with
            {
                Colours = style.Colours with
                {
                    Hull = Darkened(style.Colours.Hull),
                    Upper = style.Colours.Hull,
                    Deck = 0x857860,
                },
            };
        return style;
    }

    /// <summary>
    /// Takes a quarter off each channel at once. The shift lets the low bits of one channel fall
    /// into the next, and the mask clears them; as no channel loses more than it has, nothing is
    /// borrowed between them. 0x7A8088 gives 0x5C6066: 122 - 30 = 92, 128 - 32 = 96 and 136 - 34 =
    /// 102.
    /// </summary>
    private static uint Darkened(uint rgb) => rgb - (rgb >> 2 & 0x3F3F3F);
}
