namespace Tidewake.Game.UI;

public partial class UIManager
{
    public const float PAGE_LOADING_TIMEOUT_TIME = 60;
    public const float PAGE_TWEEN_CANVAS_ALPHA = 0.75f;

    private readonly List<UIPage> mPageBuffer = [];
    private UIPage? mCurrentPage;
    private int mOpeningPageIndex;

    /// <summary>The page that began to fade in last. It is not cleared when that page closes.</summary>
    public UIPage? CurrentPage => mCurrentPage;
    public bool IsOpeningPage => mOpeningPageIndex > 0;
    public int PageBufferCount => mPageBuffer.Count;

    /// <summary>Opens a page, or brings a stacked one forward. Dropped while another is opening, unless forced.</summary>
    /// <param name="callback">Runs once the page is ready and entering.</param>
    /// <param name="endLoadCallback">Runs as soon as the page exists, before it starts.</param>
    public void OpenPage(
        UIPAGE_TYPE pageType,
        UIPageLoader.OnPageLoadedDelegate? callback = null,
        bool forceOpen = false,
        UIPageLoader.OnPageLoadedDelegate? endLoadCallback = null,
        bool checkCanOpenPage = true
    )
    {
        if (checkCanOpenPage && !CanOpenPageIfShipIsInBattle(pageType))
            return;
        TryGC();
        if (pageType == UIPAGE_TYPE.NONE || (IsOpeningPage && !forceOpen))
            return;
        if (GetPage<UIPage>(pageType) is { } stacked)
        {
            endLoadCallback?.Invoke(stacked);
            if (stacked.SceneObject.ActiveSelf)
                callback?.Invoke(stacked);
            else
                StartRoutine(InvokePageReady(stacked, callback));
        }
        else
            LoadPage(pageType, callback, endLoadCallback);
    }

    /// <summary>The same for callers that need the page as its own class; a page of another class is left alone.</summary>
    public void OpenPage<T>(UIPAGE_TYPE pageType, Action<T> whenReady)
        where T : UIPage => OpenPage(pageType, page =>
        {
            if (page is T wanted)
                whenReady(wanted);
        });

    public void CloseCurrentPage()
    {
        if (mCurrentPage != null)
            mCurrentPage.Close();
    }

    public T? GetPage<T>(UIPAGE_TYPE pageType)
        where T : UIPage => mPageBuffer.Find(page => page != null && page.PageType == pageType) as T;

    public UIPage? GetLastPage() => mPageBuffer.LastOrDefault();

    public UIPage? GetLastLastPage() => mPageBuffer.ElementAtOrDefault(PageBufferCount - 2);

    public void AddPage(UIPage page)
    {
        mPageBuffer.Remove(page);
        mPageBuffer.Add(page);
    }

    /// <summary>Takes the top page off the stack without destroying it.</summary>
    public UIPage? RemoveLastPage()
    {
        var page = GetLastPage();
        if (page is not null)
            mPageBuffer.RemoveAt(PageBufferCount - 1);
        return page;
    }

    public void RemovePage(UIPAGE_TYPE pageType) => RemovePage(GetPage<UIPage>(pageType));

    public void RemovePage(UIPage? page)
    {
        if (page is not null && mPageBuffer.Remove(page))
            Util.Destroy(page.SceneObject);
    }

    public void ClearPageBuffer() => DestroyPagesAbove(0);

    public void ReturnToFirstPage()
    {
        if (PageBufferCount < 2)
            return;
        var top = mPageBuffer[^1];
        top.OnClosePage = () => DoPageCloseAction(top, () =>
            {
                Util.Destroy(top.SceneObject);
                DestroyPagesAbove(1);
                UncoverTopPage();
            });
        top.Close();
    }

    public void ReturnToPage(UIPAGE_TYPE pageType)
    {
        if (GetPage<UIPage>(pageType) is not { } page)
            OpenPage(pageType);
        else if (mCurrentPage == null || mCurrentPage.PageType != pageType)
        {
            DestroyPagesAbove(mPageBuffer.IndexOf(page) + 1);
            FadeInPage(page);
        }
    }

    public void FixPageTrans(UIPage page)
    {
        TopMid.SceneObject.SetActive(page.IsDialog);
        page.Transform.SetParent(page.IsDialog ? TopMid : UIPageObject, keepWorldPose: false);
        page.Transform.ResetLocalPose();
        page.RectTransform.Stretch();
    }

    public IEnumerator InvokePageReady(UIPage page, UIPageLoader.OnPageLoadedDelegate? callback)
    {
        BeginWaiting(PAGE_LOADING_TIMEOUT_TIME);
        var deadline = Time.RealSinceStartup + PAGE_LOADING_TIMEOUT_TIME;
        while (page != null && !page.IsInitialized && Time.RealSinceStartup <= deadline)
            yield return Wait.EndOfFrame;
        EndWaiting();
        if (page == null)
            yield break;
        if (page.IsInitialized)
        {
            DoPageEnterAction(page);
            callback?.Invoke(page);
            yield break;
        }
        Util.Destroy(page.SceneObject);
        UITipMessageBox.ShowLocId("LOC_PAGE_OPEN_FAILED");
        Log.Error("Open page time out ! " + page.PageType);
    }

    public void DoPageEnterAction(UIPage page)
    {
        page.OnClosePage = () =>
        {
            if (GetLastPage() == page)
                DoPageCloseAction(page, () =>
                {
                    Util.Destroy(page.SceneObject);
                    UncoverTopPage();
                });
            else
                CloseWithThoseAbove(page);
        };
        var covered = GetLastPage();
        if (covered != null)
            covered.FadeOut(() => FadeInPage(page));
        else
            FadeInPage(page);
        AddPage(page);
    }

    public void FadeInPage(UIPage? page)
    {
        if (page == null)
            return;
        mCurrentPage = page;
        TopMid.SceneObject.SetActive(page.IsDialog);
        BarController.ShowTopBar(page);
        page.FadeIn();
    }

    /// <summary>Pops and fades out the top page: whoever closes a page closes that one.</summary>
    public void DoPageCloseAction(UIPage page, Action? callback) => RemoveLastPage()?.FadeOut(callback);

    public void OnOpenPageCount(UIPAGE_TYPE pageType)
    {
        if (pageType != UIPAGE_TYPE.NONE && NetworkManager.sInstance != null)
            NetworkManager.sInstance.Send(new user_last_operator { Menu = (uint)pageType });
    }

    private void LoadPage(
        UIPAGE_TYPE pageType,
        UIPageLoader.OnPageLoadedDelegate? callback,
        UIPageLoader.OnPageLoadedDelegate? endLoadCallback
    )
    {
        var path = GetPagePrefabPath(pageType);
        BeginWaiting();
        _ = new UIPageLoader(path, page =>
        {
            if (this == null)
            {
                Destroy(page?.SceneObject);
                return;
            }
            EndWaiting();
            if (page == null)
            {
                Log.Error("Get page component failed at path: " + path);
                return;
            }
            page.PageType = pageType;
            // The frame that builds a page, which draws it at the start of its fade-in, need not draw the scene too.
            Graphics.ShowSceneAsItStood();
            FixPageTrans(page);
            endLoadCallback?.Invoke(page);
            StartRoutine(InvokePageReady(page, callback));
            OnOpenPageCount(pageType);
        });
    }

    private void BeginWaiting(float duration = -1)
    {
        mOpeningPageIndex++;
        UILoading.sInstance.Show(duration: duration);
    }

    private void EndWaiting()
    {
        mOpeningPageIndex--;
        UILoading.sInstance.Hide();
    }

    private void DestroyPagesAbove(int kept)
    {
        while (PageBufferCount > kept)
            Util.Destroy(RemoveLastPage()?.SceneObject);
    }

    /// <summary>
    /// A page that closes while others stand over it goes with them, as a return to the page below it: popping only
    /// the top in its place would fade out the page in front and fade in the closed one, leaving no page shown and
    /// nothing to press. A page that has already left the stack closes nothing more.
    /// </summary>
    private void CloseWithThoseAbove(UIPage page)
    {
        var kept = mPageBuffer.IndexOf(page);
        if (kept < 0)
            return;
        var top = mPageBuffer[^1];
        if (top == null)
        {
            DestroyPagesAbove(kept);
            UncoverTopPage();
            return;
        }
        top.OnClosePage = () => DoPageCloseAction(top, () =>
            {
                Util.Destroy(top.SceneObject);
                DestroyPagesAbove(kept);
                UncoverTopPage();
            });
        top.Close();
    }

    // A fade-out leaves the input blocked for the fade-in that follows, if one does. A page destroyed while it was
    // covered has no place on the stack: the first that still stands is uncovered.
    private void UncoverTopPage()
    {
        while (PageBufferCount > 0 && GetLastPage() is var gone && gone == null)
            RemoveLastPage();
        if (GetLastPage() is var page && page != null)
            FadeInPage(page);
        else
            SetBlockActive(false);
    }
}
