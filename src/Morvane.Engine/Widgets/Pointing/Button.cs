/*
 * Raises Clicked when a click arrives, but only while IsInteractable is true.
 */
namespace Morvane.Engine.Widgets;

public sealed class Button : Pressable, IPointerClickHandler
{
    public event Action? Clicked;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
