/*
 * Pictures the trial game half a second in, then as a six-picture strip of the same run.
 */
namespace Morvane.Workbench;

internal sealed class TrialSheet : IGallerySheet
{
    public void Shoot(Studio studio)
    {
        using var host = new TestHost(TrialGame.Definition);
        host.Run(0.5f);
        studio.Shoot(host, "trial");
        studio.Strip(host, "trial-motion", pictures: 6);
    }
}
