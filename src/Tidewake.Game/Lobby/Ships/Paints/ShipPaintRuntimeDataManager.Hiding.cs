/*
 * Keeps the player's choice of which special paint families to hide, saved per user. Loading reads
 * the saved list and then has CheckNewPaints rebuild it from the paint table. IsHidePaint goes
 * from a paint to its family's flag, and SetHidepaint saves a change before it tells the
 * listeners.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintRuntimeDataManager
{
    private HidePaintData? mHidePaintData;

    /// <summary>Gives the paint family.</summary>
    public event Action<int>? OnHideShipPaintAction;

    public HidePaintData? PaintsHideData => mHidePaintData;

    private static string HideKey => Role?.UserId + GlobalDefine.PAINT_Hide_DATA;

    /// <summary>
    /// A paint missing from the table, or of a family not in the list, counts as shown.
    /// </summary>
    public bool IsHidePaint(int paintId) =>
        PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { } paint
        && FindFamily(paint.PaintType) is { IsHide: true };

    public void SetHidepaint(int paintType, bool isHide)
    {
        FindFamily(paintType)?.IsHide = isHide;
        SaveHidePaintData();
        OnHideShipPaintAction?.Invoke(paintType);
    }

    public void SaveHidePaintData()
    {
        if (mHidePaintData is { HidePaintList.Count: > 0 })
            SaveStore.Save(mHidePaintData, HideKey);
    }

    public void LoadHidePaintData()
    {
        mHidePaintData = SaveStore.Exists(HideKey) ? SaveStore.Load<HidePaintData>(HideKey) : null;
        CheckNewPaints();
    }

    /// <summary>Makes the list name exactly the families of the paint table, keeping the player's choices.</summary>
    public void CheckNewPaints()
    {
        var families = PaintInfoDataManager
            .sInstance.GetSpecialPaints()
            .DistinctBy(paint => paint.PaintType)
            .Select(GetPaintObj)
            .ToList();
        // The former list is still in place here, so each fresh entry takes its flag from there
        // before the swap below; a family new to the list starts as shown.
        foreach (var family in families)
            family.IsHide = FindFamily(family.PaintType) is { IsHide: true };
        (mHidePaintData ??= new()).HidePaintList = families;
        SaveHidePaintData();
    }

    public HidePaintInfo GetPaintObj(PaintInfoData paint) => new() { PaintType = paint.PaintType };

    private HidePaintInfo? FindFamily(int paintType) =>
        mHidePaintData?.HidePaintList.Find(family => family.PaintType == paintType);
}
