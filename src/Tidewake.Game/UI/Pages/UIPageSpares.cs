namespace Tidewake.Game.UI;

/// <summary>
/// A copy made ahead, asleep, of each of a few page templates (or of a panel that a page makes as it starts), which the
/// first opening of its page takes where it would copy the template amid its click: the slowest openings of the
/// harbour's home copied a thousand objects and more there. The copies are made as the harbour's load ends, from the templates built behind its loading screen, and each
/// wakes as it is taken, at the root, as a fresh copy wakes as it is made. Each is taken once; the next opening copies
/// the template again, and what no opening took goes as the next load starts.
/// </summary>
public static class UIPageSpares
{
    private static readonly Dictionary<string, SceneObject> sSpares = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<(string Path, SceneObject Template)> sToCopy = [];
    private static bool sListens;

    /// <summary>Has a spare of each template copied as the load under way ends.</summary>
    public static void CopyAsTheLoadEnds(IEnumerable<(string Path, SceneObject Template)> templates)
    {
        LetGo();
        foreach (var (path, template) in templates)
            sToCopy.Add((AssetBundleDefine.Normalise(path), template));
        if (sListens)
            return;
        LoadingScreen.OnEndLoading += Copy;
        LoadingScreen.OnStartLoading += LetGo;
        sListens = true;
    }

    /// <summary>The spare copy of the page template at the path, woken, while one is left.</summary>
    public static UIPage? Take(string path) => Take<UIPage>(path, parent: null);

    /// <summary>
    /// The spare copy of the template at the path while one is left, put under the parent as a copy made there would
    /// be (its local pose kept, as the last child) and woken there; none when it lacks the component.
    /// </summary>
    public static T? Take<T>(string path, Transform? parent)
        where T : Component
    {
        if (
            !sSpares.TryGetValue(AssetBundleDefine.Normalise(path), out var spare)
            || spare == null
            || spare.GetComponent<T>() is not { } part
        )
            return null;
        sSpares.Remove(AssetBundleDefine.Normalise(path));
        if (parent != null)
            spare.Transform.SetParent(parent, keepWorldPose: false);
        spare.SetActive(true);
        return part;
    }

    /// <summary>Whether the part lies in a spare copy that no opening has taken yet.</summary>
    public static bool Holds(Component part) =>
        part != null && sSpares.Values.Any(spare => spare != null && part.Transform.IsChildOf(spare.Transform));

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
    private static SceneObject CopyAsleep(SceneObject template)
    {
        template.SetActive(false);
        try
        {
            var copy = EngineObject.Instantiate(template);
            copy.GetComponent<UIPage>()?.ReadyAsleep();
            return copy;
        }
        finally
        {
            template.SetActive(true);
        }
    }

    private static void LetGo()
    {
        foreach (var spare in sSpares.Values)
        {
            if (spare != null)
                EngineObject.Destroy(spare);
        }
        sSpares.Clear();
        sToCopy.Clear();
    }
}
