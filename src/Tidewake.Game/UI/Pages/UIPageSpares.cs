namespace Tidewake.Game.UI;

/// <summary>
/// A copy made ahead, asleep, of each of a few page templates, which the first opening of its page takes where it would
/// copy the template amid its click: the slowest openings of the harbour's home copied a thousand objects and more
/// there. The copies are made as the harbour's load ends, from the templates built behind its loading screen, and each
/// wakes as it is taken, at the root, as a fresh copy wakes as it is made. Each is taken once; the next opening copies
/// the template again, and what no opening took goes as the next load starts.
/// </summary>
public static class UIPageSpares
{
    private static readonly Dictionary<string, UIPage> sSpares = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<(string Path, UIPage Template)> sToCopy = [];
    private static bool sListens;

    /// <summary>Has a spare of each page template copied as the load under way ends.</summary>
    public static void CopyAsTheLoadEnds(IEnumerable<(string Path, SceneObject Template)> templates)
    {
        LetGo();
        foreach (var (path, template) in templates)
        {
            if (template.GetComponent<UIPage>() is { } page)
                sToCopy.Add((AssetBundleDefine.Normalise(path), page));
        }
        if (sListens)
            return;
        LoadingScreen.OnEndLoading += Copy;
        LoadingScreen.OnStartLoading += LetGo;
        sListens = true;
    }

    /// <summary>The spare copy of the page template at the path, woken, while one is left.</summary>
    public static UIPage? Take(string path)
    {
        if (!sSpares.Remove(AssetBundleDefine.Normalise(path), out var spare) || spare == null)
            return null;
        spare.SceneObject.SetActive(true);
        return spare;
    }

    private static void Copy()
    {
        foreach (var (path, template) in sToCopy)
        {
            if (template != null && !sSpares.ContainsKey(path))
                sSpares[path] = CopyAsleep(template);
        }
        sToCopy.Clear();
    }

    // A template's copy comes out switched on, as the template is, and wakes at once at the root.
    private static UIPage CopyAsleep(UIPage template)
    {
        template.SceneObject.SetActive(false);
        try
        {
            return EngineObject.Instantiate(template);
        }
        finally
        {
            template.SceneObject.SetActive(true);
        }
    }

    private static void LetGo()
    {
        foreach (var spare in sSpares.Values)
        {
            if (spare != null)
                EngineObject.Destroy(spare.SceneObject);
        }
        sSpares.Clear();
        sToCopy.Clear();
    }
}
