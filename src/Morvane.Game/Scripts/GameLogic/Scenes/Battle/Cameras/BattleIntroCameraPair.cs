namespace GameLogic.Scenes.Battle.Cameras;

/// <summary>One act of the intro flight: a straight line, flown at fixed Euler angles.</summary>
public sealed record BattleIntroCameraPair(Transform FirstPoint, Transform SecondPoint, Vector3 Rotation);
