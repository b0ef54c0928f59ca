/*
 * Holds the result of one battle and prints it as a line of a table, under a heading with the same
 * columns.
 */
using System.Globalization;

namespace Morvane.Workbench;

/// <summary>One battle that the campaign bot fought.</summary>
internal sealed record BattleRow(int PointID, BattleType Mode, int Level, int Army, int Enemies, float Seconds, bool IsWon, int Runes)
{
    /// <summary>
    /// The widths must match those in ToString; the length's 7 are its 6 digits and the "s".
    /// </summary>
    public static string Heading => $"{"point",5} {"mode",-14} {"level",5} {"units",9} {"length",7}  result  runes";

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{PointID,5} {Mode,-14} {Level,5} {$"{Army} v {Enemies}",9} {Seconds,6:0}s  {(IsWon ? "won " : "lost"),-6}  {Runes,5}");
}
