namespace Tidewake.Game.UI;

/// <summary>The header that has just opened or closed.</summary>
public sealed class AccordionEvent : Signal<UIAccordionTabBarTemplate.AccordionItem>;
