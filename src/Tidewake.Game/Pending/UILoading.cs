/*
 * Accepts Show and Hide in any order, since neither keeps loading state.
 */
namespace Tidewake.Game.UI;

public partial class UILoading : MonoSingleton<UILoading>
{
    public void Show(float fadeinTime, float duration) { }

    public void Hide() { }
}
