/*
 * Presents one choice of the selection board and lets the player set how many crates to open.
 * SetBox takes the choice and a callback, finds the item through the system configuration, and
 * fits the count to the crates held. The buttons then change the count, and OnBoxClick passes the
 * choice, the item and the count to the callback.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One kind that the held daily crates open as, with the count to open, 1 to 10.</summary>
public partial class UISelectBoxItem : UIComponent
{
    public const int MIN_DRAWBOX_COUMT = 1;
    public const int MAX_DRAWBOX_COUNT = 10;

    public Action<int, int, int>? OnBoxSelectListener;
    public SYS_BOX_E BoxChoiceIdEnum;
    public new Text Name = null!;
    public Text? Desc;
    public RawImage Icon = null!;
    public Material GreyMat = Theme.GreyMaterial;
    public Text? DrawBoxCount;

    private int mBoxId;
    private int mDrawBoxCount;

    private static uint Held => PlayerDataManager.sInstance.BoxDataManager.CurrBoxExpInfo?.BoxCount ?? 0;

    public void SetBox(SYS_BOX_E choiceId, Action<int, int, int> callback)
    {
        OnBoxSelectListener = callback;
        BoxChoiceIdEnum = choiceId;
        var row = SystemConfigDataManager.sInstance.GetSystemConfigData((int)SYS_CONFIG_E.SysBox, (int)choiceId);
        CheckDrowBoxCount();
        // A choice with no configured item hides its card and keeps the earlier item id.
        if (row == null || row.Value < 1)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (ItemInfoDataManager.sInstance.GetItemInfoData(row.Value) is { } item)
        {
            Name.Value = item.Name;
            Desc?.Value = item.Description;
            ResourceLoadHelper.LoadTexture(item.IconPath, Icon);
        }
        // The configured value serves both as the item to show and as the id handed to the
        // callback.
        mBoxId = row.Value;
        Icon.Material = Held > 0 ? null : GreyMat;
    }

    public void OnAddClick()
    {
        if (mDrawBoxCount <= MAX_DRAWBOX_COUNT - 1 && mDrawBoxCount < Held)
            mDrawBoxCount++;
        ShowCount();
    }

    public void OnReduceClick()
    {
        if (mDrawBoxCount > MIN_DRAWBOX_COUMT)
            mDrawBoxCount--;
        ShowCount();
    }

    public void OnSelect(bool isOn)
    {
        if (isOn)
            OnBoxClick();
    }

    /// <summary>
    /// Subtracting 11 makes the choice index that the board sends and uses for its event name: an
    /// enum value of 12 gives 1.
    /// </summary>
    public void OnBoxClick() => OnBoxSelectListener?.Invoke((int)BoxChoiceIdEnum - 11, mBoxId, mDrawBoxCount);

    private void CheckDrowBoxCount()
    {
        // Capped at 10 before the cast, so a huge held count cannot overflow the int.
        var limit = (int)Math.Min(Held, MAX_DRAWBOX_COUNT);
        // A count set earlier is kept but lowered to the limit: 7 chosen with 4 held becomes 4,
        // while a new card's 0 becomes 1.
        mDrawBoxCount = mDrawBoxCount < MIN_DRAWBOX_COUMT ? MIN_DRAWBOX_COUMT : Math.Min(mDrawBoxCount, limit);
        ShowCount();
    }

    private void ShowCount() =>
        DrawBoxCount?.Value = mDrawBoxCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
