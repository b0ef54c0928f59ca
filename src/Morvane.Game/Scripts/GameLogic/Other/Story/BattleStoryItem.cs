namespace GameLogic.Other.Story;

/// <summary>Something that the story puts on a battlefield. A temporary one leaves when the talking ends.</summary>
public sealed class BattleStoryItem : Component
{
    [Authored] internal bool _isTemporary;
    [Authored] internal float _destroyTime;
    [Authored] internal Template? _destroyEffectPrefab;

    public void TryDestroyItem()
    {
        if (!_isTemporary)
            return;

        _destroyEffectPrefab?.Create(Transform.Position, Quaternion.Identity);
        SceneObject.Destroy(_destroyTime);
    }
}
