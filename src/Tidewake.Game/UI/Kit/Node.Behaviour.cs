namespace Tidewake.Game.UI;

public sealed partial class Node
{
    /// <summary>Takes its colour from the player's colour theme: <c>nameof(ColorTheme.EnemyColor)</c>.</summary>
    public Node Themed(string colourName) =>
        With<Graphic>(graphic => graphic.SceneObject.GetOrAddComponent<ColorThemeSelector>().ColorTheme = colourName);

    /// <summary>Locks a control until a system opens. With <paramref name="onClick"/>, give the control no handler of its own.</summary>
    public Node Gated(SystemUnlockType system, UILockType look = UILockType.Grey, Action? onClick = null) =>
        With<UISystemUnlockHelper>(gate =>
        {
            (gate.Id, gate.LockType, gate.GreyBrightnessColor) = (system, look, new Color(0.6f, 0, 1));
            (look == UILockType.Hide && onClick != null ? Get<Button>().OnClick : gate.ClickEvent).Bind(onClick);
        });

    /// <summary>Adds a red dot that a hint switches.</summary>
    public Node Hinted<THint>()
        where THint : ButtonHintBase
    {
        var dot = RedDot();
        return Add(dot).With<THint>(hint => hint.RedPoint = dot.Get<Image>());
    }
}
