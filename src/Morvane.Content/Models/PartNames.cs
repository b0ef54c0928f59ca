/*
 * Holds the names by which parts of a rig are found. Rig compares them by exact text, so a part
 * must be built under the same spelling.
 */
namespace Morvane.Content.Models;

/// <summary>The parts of unit models that templates and animations look for.</summary>
public static class PartNames
{
    public const string Body = "Body";
    public const string Barrel = "Barrel";
    public const string Muzzle = "Muzzle";
    public const string Turret = "Turret";
    public const string Exhaust = "Exhaust";
    public const string Disk = "Disk";
    public const string Orbs = "Orbs";
    public const string Lid = "Lid";
    /// <summary>
    /// Rig.Pair and Rig.Twins append "Right" and "Left" to a base name, so "Arm" yields these two.
    /// </summary>
    public const string ArmLeft = "ArmLeft";
    public const string ArmRight = "ArmRight";
    public const string HandLeft = "HandLeft";
    public const string HandRight = "HandRight";
    public const string LeftTower = "LeftTower";
    public const string RightTower = "RightTower";

    public static string Head(int index) => $"Head{index}";
}
