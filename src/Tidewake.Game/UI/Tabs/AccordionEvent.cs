namespace Tidewake.Game.UI;

/// <summary>The header that has just opened or closed.</summary>
public sealed class AccordionEvent : SignalBase<Action<UIAccordionTabBarTemplate.AccordionItem>>
{
    public void Invoke(UIAccordionTabBarTemplate.AccordionItem item)
    {
        Bound?.Invoke(item);
        Listeners?.Invoke(item);
    }
}
