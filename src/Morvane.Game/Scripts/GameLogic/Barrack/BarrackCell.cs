/*
 * Keeps one squad's data and switches the objects and particles that show the cell's state. Init
 * or InitBigCell gives a newly created cell its index, type and place; AddSquadData and Clear then
 * fill and empty it. IsEmpty and SquadData change together, so that the flag tells whether the
 * data counts.
 */
namespace GameLogic.Barrack;

/// <summary>The place of one squad.</summary>
public sealed class BarrackCell : Component
{
    [Authored] internal SceneObject _selectionEffect = null!;
    [Authored] internal ParticleEmitter _upgradeParticles = null!;
    [Authored] internal ParticleEmitter _deleteParticles = null!;
    [Authored] internal SceneObject _visual = null!;
    [Authored] internal SceneObject _greenView = null!;

    /// <summary>
    /// Holds a squad only while IsEmpty is false; Clear puts the default value back, so check
    /// IsEmpty first.
    /// </summary>
    public SquadData SquadData { get; private set; }

    public int Index { get; private set; }

    public bool IsEmpty { get; private set; } = true;

    public CellType Type { get; private set; }

    public void Init(Vector2 localPosition, int index)
    {
        (Index, Type) = (index, CellType.Regular);
        ChangeLocalPosition(localPosition);
    }

    public void InitBigCell(Vector2 localPosition, int index)
    {
        Init(localPosition, index);
        // Must follow Init, which sets the type to Regular.
        Type = CellType.Titanic;
    }

    public void ChangeLocalPosition(Vector2 localPosition) => Transform.LocalPosition = localPosition.ToVector3();

    public void AddSquadData(SquadData squadData) => (IsEmpty, SquadData) = (false, squadData);

    public void Clear() => (IsEmpty, SquadData) = (true, default);

    public void Select() => _selectionEffect.SetActive(true);

    public void Unselect() => _selectionEffect.SetActive(false);

    public void PlayUpgradeAnimation() => _upgradeParticles.Play();

    public void PlayDeleteAnimation() => _deleteParticles.Play();

    public void SetGreenViewActive(bool isActive) => _greenView.SetActive(isActive);

    public void HideVisual() => _visual.SetActive(false);
}
