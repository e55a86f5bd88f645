/*
 * Decides which ships a ship list shows. Admits demands that level, type, nation and special kind
 * all agree, while the choices inside one list, or among the special kinds, are alternatives.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Which ships a ship list lets through. An empty list imposes nothing.</summary>
public partial class FilterConfig
{
    /// <summary>In <see cref="ChoseCountry"/>: the gold and limited ships of every nation.</summary>
    public const int PremiumShips = 100;

    public List<int> ChoseLevel = [];
    public List<int> ChoseType = [];
    public List<int> ChoseCountry = [];
    public bool IsFrequent;
    public bool IsFavorite;
    public bool IsGold;

    /// <summary>The limited ships of the tech tree.</summary>
    public bool IsBlack;
    public bool IsSilver;

    public bool IsFilterSpecial => IsFavorite || IsGold || IsBlack || IsSilver;

    public void Clear()
    {
        ChoseLevel.Clear();
        ChoseType.Clear();
        ChoseCountry.Clear();
        IsFrequent = IsFavorite = IsGold = IsBlack = IsSilver = false;
    }

    /// <summary>
    /// With ChoseCountry holding 2 and 100, a ship of nation 2 passes, and so does a premium ship
    /// of nation 5. A ship without a first level row counts as level 0.
    /// </summary>
    public bool Admits(ShipData ship) =>
        Allows(ChoseLevel, ship.BaseInfo?.FirstLevel?.DescLevel ?? 0)
        && Allows(ChoseType, ship.CurrentLevelInfo.Type)
        && (
            Allows(ChoseCountry, ship.CurrentLevelInfo.NationId)
            || (ChoseCountry.Contains(PremiumShips) && ship.IsPremium)
        )
        && (!IsFilterSpecial || IsOfChosenKind(ship));

    private static bool Allows(List<int> chosen, int value) => chosen.Count == 0 || chosen.Contains(value);

    /// <summary>
    /// A favourite passes without a tech tree entry; the other three kinds need one.
    /// </summary>
    private bool IsOfChosenKind(ShipData ship) =>
        (IsFavorite && ship.IsFavorite)
        || (
            ship.BaseInfo?.TechTree is { } place
            && ((IsGold && place.IsGoldShip) || (IsBlack && place.IsLimitedShip) || (IsSilver && place.IsSilverShip))
        );
}

/// <summary>
/// A field added to the filter reaches the codec only when it is listed here too.
/// </summary>
public class SaveType_FilterConfig() : RecordCodec<FilterConfig>("FilterConfig", saved => new
    {
        saved.ChoseLevel,
        saved.ChoseType,
        saved.ChoseCountry,
        saved.IsFrequent,
        saved.IsFavorite,
        saved.IsGold,
        saved.IsBlack,
        saved.IsSilver,
    });
