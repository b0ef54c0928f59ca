namespace GameLogic.UI.Scenes.Army.Collection;

/// <summary>Keeps an icon as wide as the strip is high, and out of sight until it has settled.</summary>
public sealed class ArmyUnitIconSizeController : Component
{
    private const float Epsilon = 0.01f;
    private const float SettlingTime = 0.15f;

    [Authored] internal Transform _container = null!;
    [Authored] internal Frame _rectTransform = null!;

    protected override void OnCreated()
    {
        _container.SceneObject.SetActive(false);
        CallLater(SettlingTime, () => _container.SceneObject.SetActive(true));
    }

    protected override void OnUpdate()
    {
        var size = _rectTransform.Size;
        if (MathF.Abs(size.Y - size.X) > Epsilon)
            _rectTransform.SizeDelta = new(size.Y);
    }
}
