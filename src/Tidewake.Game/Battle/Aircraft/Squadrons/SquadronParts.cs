namespace Tidewake.Game.Battle;

/// <summary>
/// Copies of the templates of a deck's squadron, its planes and their models and weapons, made ahead and asleep under
/// a holder of their own that is never active, outside the ship, whose parts they would otherwise seem. A bot's deck
/// launches its first squadrons in the thick of a battle, where one frame would otherwise make a squadron's few hundred
/// objects; a copy taken from here wakes as it joins the scene, as one just made would.
/// </summary>
internal sealed class SquadronParts
{
    private readonly Transform mHolder;
    private readonly Dictionary<EngineObject, Stack<EngineObject>> mCopies = [];

    public SquadronParts()
    {
        var holder = new SceneObject(nameof(SquadronParts));
        holder.SetActive(false);
        mHolder = holder.Transform;
    }

    /// <summary>The copies waiting.</summary>
    public int Count => mHolder.ChildCount;

    /// <summary>Destroys the copies that no squadron took.</summary>
    public void Destroy() => EngineObject.Destroy(mHolder.SceneObject);

    public void MakeAhead(EngineObject template)
    {
        if (!mCopies.TryGetValue(template, out var copies))
            mCopies[template] = copies = [];
        copies.Push(EngineObject.Instantiate(template, mHolder));
    }

    /// <summary>A copy made ahead, put where a new one would be made, or else a new one.</summary>
    public T Copy<T>(T template, Transform? parent)
        where T : EngineObject
    {
        while (mCopies.GetValueOrDefault(template)?.TryPop(out var copy) == true)
        {
            if (copy is not T made || made == null)
                continue;
            (made is Component component ? component.Transform : ((SceneObject)(EngineObject)made).Transform).SetParent(
                parent,
                keepWorldPose: false
            );
            return made;
        }
        return EngineObject.Instantiate(template, parent);
    }
}
