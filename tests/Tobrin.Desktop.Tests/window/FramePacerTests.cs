/*
 * Checks FramePacer.Period through its inverse, the frame rate: a target of 60 with a vSyncCount
 * of 3 gives 20.
 */
namespace Tobrin.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(-1, 0, 60)]
    [InlineData(30, 1, 30)]
    [InlineData(240, 1, 60)]
    [InlineData(240, 0, 240)]
    [InlineData(60, 3, 20)]
    public void TheSlowerOfTheTargetAndVerticalSyncSetsTheRate(int target, int vSyncCount, int rate) =>
        Assert.Equal(
            rate,
            1 / FramePacer.Period(target, new HeadlessDisplay { vSyncCount = vSyncCount }),
            precision: 6
        );
}
