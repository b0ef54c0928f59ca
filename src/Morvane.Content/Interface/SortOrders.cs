/*
 * Ui.Root hands such a number to ScreenRoot.SortOrder, and Ui.Screen takes Scene, the lowest, when
 * its caller names none.
 */
namespace Morvane.Content.Interface;

/// <summary>Which screen roots lie in front of which.</summary>
public static class SortOrders
{
    public const int Scene = 0;
    public const int Menu = 100;
    public const int Celebration = 200;
    public const int Announcement = 250;
    public const int Story = 300;
    public const int Notice = 400;
    public const int Question = 500;
    public const int Blackout = 900;
    public const int Developer = 1000;
}
