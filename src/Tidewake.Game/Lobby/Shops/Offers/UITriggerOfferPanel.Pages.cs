/*
 * Turns the pages by moving mCurIndex within the offer list and calling Refrash, which loads that
 * offer and recolours the dots and arrows. InitPagePoint must run before the first Refrash of an
 * opening, since SetPagePointColor colours only dots that exist.
 */
namespace Tidewake.Game.Lobby;

// An offer a page: the arrows step through them and the dots tell which is shown.
public partial class UITriggerOfferPanel
{
    public void OnLeftClick()
    {
        if (mTriggerOfferList.Count == 0 || mCurIndex <= 0)
            return;
        mCurIndex--;
        Refrash();
    }

    public void OnRightClick()
    {
        // An empty list needs no check of its own: the index 0 is already past -1.
        if (mCurIndex >= mTriggerOfferList.Count - 1)
            return;
        mCurIndex++;
        Refrash();
    }

    private void InitPagePoint()
    {
        for (var i = 0; i < mTriggerOfferList.Count; i++)
        {
            if (i < mPagePointList.Count)
                mPagePointList[i].SceneObject.SetActive(true);
            else
            {
                var dot = Instantiate(WritePoint, WritePointParent);
                dot.Transform.SiblingIndex = i;
                dot.SceneObject.SetActive(true);
                mPagePointList.Add(dot);
            }
        }
        // Dots are kept between openings: with five made and three offers now, the last two are
        // only hidden.
        for (var i = mTriggerOfferList.Count; i < mPagePointList.Count; i++)
            mPagePointList[i].SceneObject.SetActive(false);
    }

    private void SetPagePointColor()
    {
        for (var i = 0; i < mPagePointList.Count; i++)
            mPagePointList[i].Color = i == mCurIndex ? CurrentPointColor : NotCurrentPointColor;
    }

    private void SetArrowColor()
    {
        var isSingle = mTriggerOfferList.Count == 1;
        LeftBtn.SceneObject.SetActive(!isSingle);
        RightBtn.SceneObject.SetActive(!isSingle);
        LeftArrow.Color = mCurIndex == 0 ? UnnormalArrowColor : NormalArrowColor;
        RightArrow.Color = mCurIndex == mTriggerOfferList.Count - 1 ? UnnormalArrowColor : NormalArrowColor;
    }
}
