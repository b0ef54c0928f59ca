namespace GameLogic.Scenes.WorldMap.Data;

/// <summary>The battles that must be won, one after another, to capture a point.</summary>
public sealed class WorldMapPointBattlesStaticData
{
    public int StartComplexity { get; init; } = 1;
    public int ComplexityStep { get; init; } = 1;
    public int BattlesCount { get; init; } = 1;

    /// <summary>0 has it computed from the battle's level.</summary>
    public int StructuresLevel { get; init; }

    public int StartLegends { get; init; }
    public float PlayerArmor { get; init; }

    /// <summary>Scripted enemy lines for the first battles, one entry each.</summary>
    public WorldMapPointTutorialStaticData[] TutorialUnits { get; init; } = [];

    /// <summary>The level of a battle, counted from 1.</summary>
    public int GetComplexity(int step)
    {
        if (step < 1)
            Journal.Error("Level Step is less than 1!");
        return StartComplexity + ComplexityStep * (step - 1);
    }

    public bool IsTutorial(int completedStep) => completedStep < TutorialUnits.Length;

    public UnitName[] GetTutorialUnitLines(int completedStep) => TutorialUnits[completedStep].UnitLines;
}
