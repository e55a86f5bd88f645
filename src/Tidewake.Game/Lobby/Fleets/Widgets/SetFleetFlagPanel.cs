/*
 * Ties the layer rows to one FleetCreateData and its preview. Assigning CreatData starts
 * everything: it hooks up OK once, makes the rows and draws the flag. From then on each arrow
 * click reaches RefreshFlagIcon, which writes that row's index into the shared record and redraws.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The flag editor: a row for each layer and a preview. It edits the form's own record at once; confirming only tells
/// the form, and cancelling undoes nothing.
/// </summary>
public partial class SetFleetFlagPanel : UIComponent
{
    public UIFleetIcon FleetFlag = null!;
    public Button OKClick = null!;
    public FleetFlagIconChoseButton IconChose = null!;
    public Transform BtnGrid = null!;
    public Action<SetFleetFlagPanel>? FlagOKClickListener;

    private FleetCreateData? mData;
    /// <summary>
    /// Keeps a second assignment of CreatData from adding the OK listener again, which would report
    /// one click twice.
    /// </summary>
    private bool mIsBound;

    public FleetCreateData? CreatData
    {
        get => mData;
        set
        {
            mData = value;
            if (!mIsBound)
            {
                OKClick.OnClick.AddListener(OkButtonClick);
                mIsBound = true;
            }
            // Rows are made only while the grid is empty, so a later assignment does not add a
            // second set.
            if (BtnGrid.ChildCount == 0)
                SetIconChoseBtn();
            // Null means that no row was changed: the preview is drawn from the record and nothing
            // is written to it.
            RefreshFlagIcon(null);
        }
    }

    public void SetIconChoseBtn()
    {
        foreach (var type in Enum.GetValues<FleetFlagIconType>())
        {
            var row = Instantiate(IconChose, BtnGrid, false);
            row.SceneObject.SetActive(true);
            // The index goes in before the listener is attached, so the row starts at the record's
            // value, or at 0 without a record.
            row.ChoseIndex = type switch
            {
                FleetFlagIconType.Background => mData?.Background ?? 0,
                FleetFlagIconType.Frame => mData?.Frame ?? 0,
                _ => mData?.Symbol ?? 0,
            };
            row.Type = type;
            row.ArrowClickListener = RefreshFlagIcon;
        }
    }

    public void RefreshFlagIcon(FleetFlagIconChoseButton? row)
    {
        if (mData == null)
            return;
        if (row != null)
        {
            switch (row.Type)
            {
                case FleetFlagIconType.Background:
                    mData.Background = row.ChoseIndex;
                    break;
                case FleetFlagIconType.Frame:
                    mData.Frame = row.ChoseIndex;
                    break;
                default:
                    mData.Symbol = row.ChoseIndex;
                    break;
            }
        }
        FleetFlag.SetIcon(mData.Background, mData.Frame, mData.Symbol);
    }

    /// <summary>
    /// Hides the panel first, so the listener finds it closed and may show it again.
    /// </summary>
    public void OkButtonClick()
    {
        SceneObject.SetActive(false);
        FlagOKClickListener?.Invoke(this);
    }

    public void CancleButtonClick() => SceneObject.SetActive(false);
}
