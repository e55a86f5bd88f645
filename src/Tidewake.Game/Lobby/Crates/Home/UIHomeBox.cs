/*
 * Shows a BoxExpInfo record on the lobby's crate card and opens the selection board on a click.
 * The layout half of the class binds the fields, so it must have run before a caller hands a
 * record to SetBox. SetBox reads its texts and bar from the record's own calculations, then leaves
 * the count badge to SetBoxCount.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The harbour's daily crate: experience, what the next crate still needs, and the crates held.</summary>
public partial class UIHomeBox : UIComponent
{
    private const int CountCap = 10000;

    public Text Exp = null!;
    public Text Count = null!;
    public Text Hint = null!;
    public Slider ExpSlider = null!;
    public Image BoxIcon = null!;
    public Sprite[] BoxSpriteType = [];
    public SceneObject AllGotGroup = null!;
    public SceneObject ExpGroup = null!;

    /// <summary>Shows a record; one with a fault changes nothing. Shown once unlocked, it never hides itself.</summary>
    public void SetBox(BoxExpInfo box)
    {
        if (box.Ret != 0)
            return;
        Exp.Value = WithExpIcon(Util.ToThousand(box.CurrExp));
        AllGotGroup.SetActive(false);
        ExpGroup.SetActive(!box.IsAllBoxGot());
        // The remaining experience is asked for while a level is left, since with all levels got
        // there is no next threshold to measure against.
        Hint.Value = box.IsAllBoxGot()
            ? Loc.Text("LOC_BOX_ALL_SHORT")
            : Loc.Text("LOC_BOX_NEXT_SHORT") + " " + WithExpIcon(Util.ToThousand((long)box.GetCurrBoxRemainExp()));
        ExpSlider.Value = box.GetCurrBoxExpFillAmount();
        SetBoxCount(box);
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.DailyContainer)?.Level ?? 0;
        // Without an unlock row the required level is 0, so the player's level does not keep the
        // card hidden.
        if (!SceneObject.ActiveSelf && PlayerDataManager.sInstance.CurrentPlayerData.Level >= unlock)
            SceneObject.SetActive(true);
    }

    public void SetBoxCount(BoxExpInfo box)
    {
        // Counts up to 9999 appear in full; from 10000 on, the display cap with a plus sign stands
        // in. With none held the text is emptied and the badge's parent hidden.
        Count.Value = "";
        if (box.BoxCount > 0)
            Count.Value =
                box.BoxCount < CountCap
                    ? string.Format("x{0}", Util.ToThousand(box.BoxCount))
                    : string.Format("{0}+", Util.ToThousand(BoxRuntimeData.MAX_BOX_DISPLAY_COUNT));
        if (BoxSpriteType.Length > 1)
            BoxIcon.Sprite = BoxSpriteType[box.BoxCount > 0 ? 1 : 0];
        Count.Transform.Parent!.SceneObject.SetActive(box.BoxCount > 0);
    }

    public void OnBoxClick() => UISelectBoxBoard.Show();

    internal static string WithExpIcon(string text) =>
        Util.WrapHyperQuad(text, GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR);
}
