/*
 * Fills in the text and icon, moves a cumulative notice down to its slot and destroys itself after
 * the authored time. The slots are shared by all instances: Init takes one, and OnDestroyed gives
 * it back.
 */
namespace GameLogic.UI.General.Popups;

/// <summary>A short text with an icon. Cumulative ones stack downward, each in the highest free slot.</summary>
public sealed class SmallNotificationView : Component
{
    private const float SlotHeight = 1.1f;

    /// <summary>
    /// True means free, and the reset callback marks all five so.
    /// </summary>
    private static readonly bool[] FreePositions = new bool[5];

    [Authored] internal Label _text = null!;
    [Authored] internal Image _iconImage = null!;
    [Authored] internal Frame _container = null!;
    [Authored] internal float _timeToShow;

    private int _instanceId;
    private bool _isCumulative;

    static SmallNotificationView() => RunState.OnReset(() => Array.Fill(FreePositions, true));

    /// <summary>
    /// A notice that is not cumulative also looks up an index, but neither takes nor frees it.
    /// </summary>
    private bool HasSlot => _isCumulative && _instanceId >= 0;

    public void Init(string text, Sprite icon, bool isCumulative)
    {
        (_text.Text, _iconImage.Sprite, _isCumulative) = (text, icon, isCumulative);
        // Gives -1 when all five are taken; the notice then keeps its authored place and holds no
        // slot.
        _instanceId = Array.IndexOf(FreePositions, true);
        if (HasSlot)
        {
            FreePositions[_instanceId] = false;
            // Slot 0 does not move; at a scale of 1 and a height of 100, slot 2 moves by 2 * 1.1 *
            // 100 = 220.
            _container.Offset -= new Vector2(0, _instanceId * SlotHeight * _container.Transform.LocalScale.Y * _container.Size.Y);
        }

        SceneObject.Destroy(_timeToShow);
    }

    protected override void OnDestroyed()
    {
        if (HasSlot)
            FreePositions[_instanceId] = true;
    }
}
