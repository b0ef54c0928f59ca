namespace GameLogic.Units.Squads;

/// <summary>A squad's level, on a label placed to suit its size.</summary>
public sealed class SquadLevelMark : Component
{
    [Authored] internal SquadLevelMarkView _regularMarkView = null!;
    [Authored] internal SquadLevelMarkView _titanicMarkView = null!;

    public void Init(SquadData squadData)
    {
        _regularMarkView.Init(squadData.SquadLevel);
        _titanicMarkView.Init(squadData.SquadLevel);
        _regularMarkView.SceneObject.SetActive(squadData.IsRegular());
        _titanicMarkView.SceneObject.SetActive(squadData.IsTitanic());
    }
}
