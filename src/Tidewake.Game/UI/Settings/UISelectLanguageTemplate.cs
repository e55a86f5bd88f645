/*
 * Shows a pop-up list of text or voice languages and hands the picked row to its caller. After
 * instantiating it, the caller runs Initialize or InitializeAudio once; both end in List, which
 * keeps the callback, fills the rows and marks the language in use. A pick arrives in
 * OnSelectObject, which reports it if it is new and then destroys the pop-up.
 */
namespace Tidewake.Game.UI;

/// <summary>A pop-up list of languages. Any choice closes it; only a new one is reported.</summary>
public partial class UISelectLanguageTemplate : UIComponent
{
    public UIViewLanguageList languageList = null!;
    public Action<UIViewLanguageItemData>? onSelected;

    private int mDefaultLanguage;

    public static string NameOf(int language) =>
        language < 0
            ? Loc.Text("LOC_VOICE_BASE_ON_SHIP")
            : LocalizationManager.sInstance.GetLanguageString((E_LANGUAGE)language);

    public void Initialize(int defaultLanguage, Action<UIViewLanguageItemData>? callback, bool containAll = false)
    {
        var languages = LocalizationManager.sInstance.GetLanguageList();
        // The entry for all languages goes in front of the others, but an empty list stays empty
        // even when it is asked for.
        List(
            containAll && languages.Count > 0 ? [(int)E_LANGUAGE.LANGUAGE_ALL, .. languages] : languages,
            defaultLanguage,
            callback
        );
    }

    public void InitializeAudio(int defaultLanguage, Action<UIViewLanguageItemData>? callback) =>
        List(LocalizationManager.sInstance.GetAudioLanguageList(), defaultLanguage, callback);

    public void Close() => Destroy(SceneObject);

    private void List(List<int> languages, int inUse, Action<UIViewLanguageItemData>? callback)
    {
        (onSelected, mDefaultLanguage) = (callback, inUse);
        languageList.SetItems(languages.Select(id => new UIViewLanguageItemData(id, NameOf(id), inUse)));
        // IndexOf gives -1 for a language that is not listed; then no row is selected and the list
        // does not scroll.
        if (languages.IndexOf(inUse) is >= 0 and var index)
        {
            languageList.Select(index);
            StartRoutine(ScollTo(index));
        }
        // Added after Select, so that marking the language in use cannot reach OnSelectObject,
        // which would close the pop-up as it opens.
        languageList.OnSelect.AddListener(OnSelectObject);
    }

    private IEnumerator ScollTo(int index)
    {
        // Three frame ends give the new rows time to be laid out before the list scrolls to one of
        // them.
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.EndOfFrame;
        languageList.ScrollToIndex(index);
    }

    private void OnSelectObject(int index)
    {
        var row = languageList.DataSource[index];
        if (row.Id != mDefaultLanguage)
            onSelected?.Invoke(row);
        Close();
    }

    private Node Layout() =>
        Dialog(
                "LOC_SELECT_LANGUAGE",
                Close,
                ListOf<UIViewLanguageList>(Prototype<UIViewLanguageItem>()).Height(568).Bind(out languageList)
            )
            .Overlay(SortOrder.Question);
}
