/*
 * Measures the memory that each quiet frame allocates on the game's thread, with one rider and
 * with two hundred.
 */
namespace Tobrin.Tests;

public class IdleFrameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void AFrameWithNoTrickOrPurchaseAllocatesUnderAKilobyte(int riders)
    {
        using var game = HeadlessGame.Start();

        // Passing an obstacle is a trick too, and in a crowd somebody always is.
        foreach (var point in RidersView.instance.points)
            point.isForSmallRampTrick = false;
        for (; game.riders.Count < riders; game.Frame())
            GameRoot.instance.Require<RidersController>().CreateEntity();
        game.Run(3);

        for (int frame = 0; frame < 300; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            // Each of the 300 frames must pass by itself, so a single spike fails the test where
            // an average would hide it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1023);
        }
    }
}
