/*
 * Awake records the resting scale, and Start subscribes to the object's EventTriggerListener,
 * whose down and up callbacks enlarge and restore it. Scale and highlight change together in Show,
 * which OnDisable also uses to undo a press that was cut short.
 */
namespace Tidewake.Game.UI;

/// <summary>Enlarges its object and shows a highlight while it is pressed.</summary>
public class ButtonPressedHighlight : Component
{
    public Image? HighLight;
    public Vector2 ScaleSize = new(1.1f);

    private Vector3 mOriginalSize;
    private Button? mBtn;

    public void OnEnter(SceneObject? pressed)
    {
        // The listener calls back even while this component is disabled, hence the check. Only a
        // button that is not interactable blocks the effect; having no button does not. A resting
        // scale of 2 by 2 grows to 2.2 by 2.2.
        if (Enabled && mBtn is not { Interactable: false })
            Show((ScaleSize * mOriginalSize.XY).WithZ(1), isHighlighted: true);
    }

    public void OnExit(SceneObject? released)
    {
        if (Enabled)
            Show(mOriginalSize, isHighlighted: false);
    }

    protected override void Awake()
    {
        mOriginalSize = Transform.LocalScale;
        Show(mOriginalSize, isHighlighted: false);
    }

    protected override void Start()
    {
        mBtn = GetComponent<Button>();
        var listener = EventTriggerListener.Get(SceneObject);
        listener.onDown += OnEnter;
        listener.onUp += OnExit;
    }

    protected override void OnDisable() => Show(mOriginalSize, isHighlighted: false);

    private void Show(Vector3 scale, bool isHighlighted)
    {
        Transform.LocalScale = scale;
        if (HighLight != null)
            HighLight.SceneObject.SetActive(isHighlighted);
    }
}
