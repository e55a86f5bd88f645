namespace Tidewake.Game.Lobby;

// Copies made ahead, as the harbour's load ends: blank tags, as many as the activities that the board would list then,
// and a page of each kind among them, made asleep and hidden under the hidden board. Its first opening takes them
// where it would copy them amid its click, which made some thousand objects there. A spare is what a copy made at the
// click is before it is handed anything: a tag is bound to its activity, and a page handed its activity, only as the
// board lists and selects them. Made as the scene wakes, they missed the activities that the sign-in's answers bring
// in later.
public partial class UIAnnouncement
{
    private readonly Stack<UIAnnounceTag> mSpareTags = [];
    private readonly Dictionary<Component, Component> mSparePages = [];

    internal void MakeSparesAsTheLoadEnds()
    {
        LoadingScreen.OnEndLoading -= MakeSparesAsTheLoadEnds;
        // A board gone with its scene before the load ended has nothing to make them in.
        if (this == null || !mIsClosedPage)
            return;
        Gather(Activities.LocalConfigData);
        while (mSpareTags.Count < mGathered.Count)
            mSpareTags.Push(CopyAsleep(TagPrefab, TagParent));
        foreach (var (activity, _) in mGathered)
        {
            if (CopiedPageOf(activity) is not { } template || mSparePages.ContainsKey(template))
                continue;
            var page = Instantiate(template, TemplateParent);
            page.SceneObject.SetActive(false);
            mSparePages[template] = page;
        }
        mGathered.Clear();
    }

    private UIAnnounceTag NewTag() => mSpareTags.TryPop(out var spare) ? spare : CopyAsleep(TagPrefab, TagParent);

    /// <summary>A copy of a page template under the template parent, the spare one if it was made ahead.</summary>
    private T NewPage<T>(T template)
        where T : Component
    {
        if (!mSparePages.Remove(template, out var spare))
            return Instantiate(template, TemplateParent);
        // Copied at the click, a page comes out switched on under the hidden board, which the caller may rely on.
        spare.SceneObject.SetActive(true);
        return (T)spare;
    }

    /// <summary>The template that the board copies to show the activity, as its tag's selection picks it; none for a fixed page.</summary>
    private Component? CopiedPageOf(ActivityConfigBase activity) => PageOf(activity).CopiedFrom;
}
