/*
 * Handles the buff face of a marker: its icon, its count and the ring that shows the wait.
 * UpdateBuffState picks the icon, either at once or after a short pulse that ends in
 * OnBuffTweenFinished. SetBuffCount wakes the icon at the first count, and ShapeBuff fits the face
 * to its place.
 */
namespace Tidewake.Game.Battle;

public partial class UISeizeItem
{
    private const float MapBuffSize = 24;
    private const float CounterBuffSize = 28;

    public RectTransform BuffRoot;
    public Image BuffTimeImage;
    public RawImage BuffIcon;
    public Text BuffCountText;

    [Copied]
    private TweenScale mBuffTween = null!;
    private uint mBuffId;
    private uint mBuffCount;

    public void UpdateBuffState(uint buffId, bool isActive)
    {
        if (mContentType != SeizeContentType.Buff)
            return;
        mBuffId = buffId;
        BuffIcon.Color = isActive ? Color.White : VoiceButton.GreyColor;
        // On the scene the pulse plays first and the active icon is loaded only when it ends;
        // elsewhere, and in that game mode, the icon changes at once.
        if (isActive && BelongType == UISeizeBelongType.Scene && !GameMatchManager.IsPveExistenceMode(mGameMode))
            mBuffTween.PlayForward();
        else
            LoadBuffIcon(isActive);
    }

    public void SetBuffCount(uint count)
    {
        // Zero is ignored, so the last count stays on show.
        if (count == 0)
            return;
        // Only the step from no count to some lights the icon; later counts just change the
        // number.
        if (mBuffCount == 0)
            UpdateBuffState(mBuffId, isActive: true);
        (mBuffCount, BuffCountText.Value) = (count, count.ToString());
    }

    /// <summary>Sweeps the rest of the wait until the buff can be taken.</summary>
    public IEnumerator BuffCutDown(int elapsed)
    {
        // With 10 elapsed of 40 the ring starts at a quarter. A wait already over skips the loop
        // and goes straight to full.
        for (float clock = elapsed; clock < mMaxProgress; clock += Time.Delta)
        {
            BuffTimeImage.FillAmount = clock / mMaxProgress;
            yield return null;
        }
        BuffTimeImage.FillAmount = 1;
    }

    private void ShapeBuff()
    {
        if (BelongType is UISeizeBelongType.Scene or UISeizeBelongType.MiniMap)
            BuffCountText.SceneObject.SetActive(false);
        if (BelongType is not (UISeizeBelongType.MiniMap or UISeizeBelongType.None))
            return;
        BuffTimeImage.SceneObject.SetActive(false);
        BuffRoot.SizeDelta = new Vector2(BelongType == UISeizeBelongType.MiniMap ? MapBuffSize : CounterBuffSize);
        (mBuffCount, BuffCountText.Value) = (0, "0");
    }

    private void OnBuffTweenFinished()
    {
        // Puts the tween back to its start, ready for the next PlayForward.
        mBuffTween.Enabled = false;
        mBuffTween.ResetToBeginning();
        LoadBuffIcon(isActive: true);
    }

    private void LoadBuffIcon(bool isActive) =>
        ResourceLoadHelper.LoadTexture($"{GlobalDefine.SHIP_BUFFER_PATH}{mBuffId}{(isActive ? "" : "_cd")}", BuffIcon);
}
