namespace Tidewake.Game.UI;

public sealed partial class Node
{
    public Node Tint(Color colour) => With<Graphic>(graphic => graphic.Color = colour);

    public Node Faded(float alpha) => With<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Paints the node's own box.</summary>
    public Node Skinned(Skin skin)
    {
        SceneObject.GetOrAddComponent<Plate>().Skin = skin;
        return this;
    }

    public Node Grey()
    {
        foreach (var graphic in SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true))
            graphic.Material = Theme.GreyMaterial;
        return this;
    }

    /// <summary>Cuts off what sticks out.</summary>
    public Node Clipped() => With<Mask>();

    /// <summary>Lets a label run over several lines.</summary>
    public Node Wrapped() => With<Text>(text => text.Wraps = true);

    /// <summary>Runs a heading or a short paragraph over lines of about one length, none of them a lone word.</summary>
    public Node Balanced() => With<Text>(text => (text.Wraps, text.Balances) = (true, true));

    /// <summary>
    /// A text that players wrote: a word too long for its line is split where it runs over, so that none of it is
    /// lost behind an ellipsis.
    /// </summary>
    public Node Typed() => With<Text>(text => text.BreaksInsideWords = true);

    public Node FontSize(int size) => With<Text>(text => text.FontSize = size);

    public Node Bold() => With<Text>(text => text.Font = Font.Medium);

    /// <summary>Keeps text and glyphs readable over the sea and the sky.</summary>
    public Node Shadowed()
    {
        foreach (var graphic in SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            if (graphic is not (Text or IconImage))
                continue;
            var shadow = graphic.SceneObject.GetOrAddComponent<Shadow>();
            (shadow.Color, shadow.Distance) = (Theme.Ground.WithAlpha(0.8f), new Vector2(1, -2));
        }
        return this;
    }

    /// <summary>Keeps text readable over a bright picture.</summary>
    public Node Outlined()
    {
        foreach (var text in SceneObject.GetComponentsInChildren<Text>(includeInactive: true))
        {
            var outline = text.SceneObject.GetOrAddComponent<Outline>();
            (outline.Color, outline.Distance) = (Theme.Ground.WithAlpha(0.8f), new Vector2(1.5f));
        }
        return this;
    }

    /// <summary>The text sheet of the keys in this node, where it is not the common one.</summary>
    public Node Sheet(LOC_TYPE sheet)
    {
        foreach (var helper in SceneObject.GetComponentsInChildren<UILocalizationHelper>(includeInactive: true))
            helper.LocType = sheet;
        return this;
    }

    /// <summary>Makes the whole box take the pointer.</summary>
    public Node Touchable()
    {
        (SceneObject.GetComponent<Graphic>() ?? SceneObject.AddComponent<HitArea>()).RaycastTarget = true;
        return this;
    }

    /// <summary>Lets the pointer through all of it.</summary>
    public Node Untouchable() => With<CanvasGroup>(group => group.BlocksRaycasts = false);

    /// <summary>Makes any node a button.</summary>
    public Node OnClick(Action? onClick)
    {
        var button = SceneObject.GetComponent<Button>() ?? AsControl(new Button()).Get<Button>();
        button.OnClick.Bind(onClick);
        return this;
    }

    /// <summary>Has the back key run a method while the node is active and nothing newer listens.</summary>
    public Node OnBack(Action onBack) =>
        With<EscapseGameObjectActive>(listener => listener.deactive = false)
            .With<EscapseGameObjectActive>(listener => listener.OnEscapClick.Bind(onBack));

    /// <summary>Makes any node a toggle; a skin with a selected look shows its state.</summary>
    public Node OnToggle(Action<bool>? onChanged)
    {
        var toggle = SceneObject.GetComponent<Toggle>() ?? AsControl(new Toggle()).Get<Toggle>();
        toggle.OnValueChanged.Bind(onChanged);
        return this;
    }

    /// <summary>Makes any node a control, or one of a class of the screen's own.</summary>
    public Node AsControl(Selectable control) => Touchable().With<ControlLook>().Attach(control);

    /// <summary>Starts a toggle switched on, without a word to its handler.</summary>
    public Node On() => With<Toggle>(toggle => toggle.SetIsOnWithoutNotify(true));

    public Node Disabled() => With<Selectable>(control => control.Interactable = false);

    /// <summary>Lets only one of the toggles inside be on.</summary>
    public Node Grouped(bool allowSwitchOff = false)
    {
        var group = Get<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        foreach (var toggle in SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true))
            toggle.Group ??= group;
        return this;
    }

    /// <summary>Has a toggle show another node, placed anywhere in the layout, while it is on.</summary>
    public Node Shows(Node pane) => With<Toggle>(toggle => toggle.OnLook = pane.SceneObject);
}
