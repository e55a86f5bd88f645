namespace Tidewake.Engine.Core;

/// <summary>While one is open, new objects stay asleep: for good in a template, until it is whole in a scene.</summary>
public sealed class Dormancy : IDisposable
{
    private static Dormancy? sCurrent;

    private readonly Dormancy? mOuter = sCurrent;
    private readonly List<SceneObject> mObjects = [];
    private readonly bool mWakesAtEnd;
    private List<SceneObject>? mHeld;

    private Dormancy(bool wakesAtEnd)
    {
        mWakesAtEnd = wakesAtEnd;
        sCurrent = this;
    }

    internal static bool IsOpen => sCurrent != null;

    /// <summary>What is made until this is disposed becomes a template.</summary>
    public static Dormancy ForTemplate() => new(wakesAtEnd: false);

    /// <summary>What is made until this is disposed wakes together at that moment.</summary>
    public static Dormancy UntilBuilt() => new(wakesAtEnd: true);

    /// <summary>What is made until this is disposed stays asleep and joins <paramref name="held"/>, until <see cref="Wake"/>.</summary>
    internal static Dormancy HoldingIn(List<SceneObject> held) => new(wakesAtEnd: true) { mHeld = held };

    /// <summary>Wakes together what was held, in the order it was made, as if it had been made in one dormancy.</summary>
    internal static void Wake(List<SceneObject> held)
    {
        held.RemoveAll(IsNoLongerAsleepRoot);
        WakeAll(held);
    }

    /// <summary>Makes something that must run at once, such as a service that a builder is the first to need.</summary>
    public static T Outside<T>(Func<T> make)
    {
        var open = sCurrent;
        sCurrent = null;
        try
        {
            return make();
        }
        finally
        {
            sCurrent = open;
        }
    }

    public void Dispose()
    {
        sCurrent = mOuter;
        mObjects.RemoveAll(IsNoLongerAsleepRoot);
        if (!mWakesAtEnd)
            Scenes.Roots.ExceptWith(mObjects);
        else if (mHeld != null)
            mHeld.AddRange(mObjects);
        else if (mOuter != null)
            mOuter.mObjects.AddRange(mObjects);
        else
            WakeAll(mObjects);
    }

    internal static void Track(SceneObject made) => sCurrent?.mObjects.Add(made);

    private static bool IsNoLongerAsleepRoot(SceneObject made) =>
        made == null || made.Transform.Parent != null || !made.IsDormant;

    private static void WakeAll(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.IsDormant = false;
            root.MarkActivity();
        }
        foreach (var root in roots)
            root.RefreshComponents();
    }
}
