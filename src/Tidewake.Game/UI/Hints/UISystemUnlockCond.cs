namespace Tidewake.Game.UI;

/// <summary>A further condition of a <see cref="UISystemUnlockHelper"/>.</summary>
public class UISystemUnlockCond : Component
{
    private Action? mUnlockUpdateCB;

    public virtual void RegisterUpdate(Action? callback) => mUnlockUpdateCB = callback;

    /// <summary>Call it when the answer may have changed.</summary>
    public virtual void OnUpdateUnlock() => mUnlockUpdateCB?.Invoke();

    public virtual bool IsUnlocked() => false;
}
