/*
 * Measures the soundtrack's clips in parallel and, after refusing an empty list, fails with the
 * unclean ones by name.
 */
namespace Morvane.Tests;

public sealed class SoundtrackTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var measured = Soundtrack.Clips.AsParallel().Select(entry => (entry.Clip.Name, Measures: ClipMeasures.Of(entry.Clip))).ToList();
        Assert.NotEmpty(measured);
        Assert.DoesNotContain(measured, clip => !clip.Measures.IsClean);
    }
}
