namespace GameLogic.Units.Data;

/// <summary>The pattern in which a squad's units stand.</summary>
public enum SquadType
{
    Single,
    Triple,
    Nine,
    Double,
    Five,
}
