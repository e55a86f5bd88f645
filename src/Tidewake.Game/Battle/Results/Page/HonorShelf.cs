namespace Tidewake.Game.Battle;

/// <summary>The honours won in a battle: a row, which scrolls when there are many.</summary>
public class HonorShelf : UIComponent
{
    private const int MostWithoutScrolling = 10;
    private const float Pitch = 110;

    // The fading is measured in a frame where the unscrolled row lies at -650, its first honour then at the left edge;
    // this row rests at 0, docked to the left of the view.
    private const float FirstHonorX = 650;
    private const float FirstInView = -10;
    private const float LastInView = 1000;
    private const float OutsideAlpha = 0.5f;

    public UIBattleHonorButton HonorItem;
    public Transform HornorContainerTrans;
    public ScrollView HonorScrollRect;
    public Transform HonorParentTrans;

    private Color mHonorColor = Color.White;
    private int mHonorNum;

    private ObjectPool<UIBattleHonorButton> mHonorPool => field ??= new(HonorItem);

    private RectTransform mHonorParentRectTrans => (RectTransform)HonorParentTrans;

    /// <param name="counts">By honour id.</param>
    public List<UIBattleHonorButton> Show(int[]? counts)
    {
        mHonorPool.FreeAll();
        var won = (counts ?? []).Index().Where(honour => honour.Item > 0).ToList();
        mHonorNum = won.Count;
        var scrolls = mHonorNum > MostWithoutScrolling;
        HonorScrollRect.SceneObject.SetActive(scrolls);
        foreach (var (id, count) in won)
        {
            var button = mHonorPool.Allocate(scrolls ? HonorParentTrans : HornorContainerTrans);
            button.Initialize(id, false, null);
            button.IsShowDescription = true;
            button.SetNum(count);
        }
        SetHonorItems();
        return [.. mHonorPool.AllocatedObjects];
    }

    public void OnHonorScrollRectChange(Vector2 position) => SetHonorItems();

    /// <summary>Dims the honours that are sliding out of view.</summary>
    private void SetHonorItems()
    {
        if (mHonorNum <= MostWithoutScrolling)
            return;
        foreach (var (i, button) in mHonorPool.AllocatedObjects.Index())
        {
            mHonorColor = mHonorColor.WithAlpha(
                IsOutside(mHonorParentRectTrans.AnchoredPosition.X - FirstHonorX, i) ? OutsideAlpha : 1
            );
            button.HonorImage?.Color = mHonorColor;
            button.NumText?.Color = mHonorColor;
        }
    }

    /// <param name="x">The row's scroll position.</param>
    /// <param name="i">The honour's place in the row.</param>
    internal static bool IsOutside(float x, int i) => x + FirstHonorX + Pitch * i is < FirstInView or > LastInView;

    private Node Layout()
    {
        var cell = new Vector2(80);
        return Area(
                Row().Gap(Pitch - cell.X).Centred().Bind(out HornorContainerTrans),
                SideScroll(Row().Gap(Pitch - cell.X).Bind(out HonorParentTrans))
                    .Bind(out HonorScrollRect)
                    .With<ScrollView>(view => view.OnValueChanged.Bind(OnHonorScrollRectChange))
                    .Hidden(),
                Prototype(Embed<UIBattleHonorButton>().Size(cell)).Bind(out HonorItem)
            )
            .Height(cell.Y + 32);
    }
}
