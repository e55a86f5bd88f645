namespace Tidewake.Game.Lobby;

/// <summary>Raised with the step that ends. A listener is held once, however often it is added.</summary>
[Copied]
public class ComponentEndEvent
{
    private Action<TutorialStepComponent>? mListeners;

    public void AddListener(Action<TutorialStepComponent> listener)
    {
        mListeners -= listener;
        mListeners += listener;
    }

    public void RemoveListener(Action<TutorialStepComponent> listener) => mListeners -= listener;

    public void Invoke(TutorialStepComponent step) => mListeners?.Invoke(step);
}
