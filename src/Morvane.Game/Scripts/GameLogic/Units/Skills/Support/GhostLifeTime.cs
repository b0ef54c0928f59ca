namespace GameLogic.Units.Skills.Support;

/// <summary>A ghost lasts as long as the skill of the tank that leaves it says.</summary>
public sealed class GhostLifeTime : TemporaryUnit
{
    protected override void OnStarted() => SetLifeTime(UnitName.GhostTank.GetStaticData().Skill!.Duration);
}
