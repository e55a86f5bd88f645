/*
 * Flags that combine, so bold italic is Bold | Italic, 3.
 */
namespace Tidewake.Engine.UI;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
