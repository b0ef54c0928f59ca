/*
 * Opens the trial scene at the single given rate, or at 60 with any other argument count.
 */
using Morvane.Desktop;

namespace Morvane.Workbench;

internal sealed class TrialVerb : IVerb
{
    public string Name => "trial";

    public string Usage => "[FPS]: opens the engine's trial scene in a window";

    public bool Run(string[] arguments) => DesktopHost.Run(TrialGame.Definition, arguments is [var rate] ? int.Parse(rate) : 60) == 0;
}
