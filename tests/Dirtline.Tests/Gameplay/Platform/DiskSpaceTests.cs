/*
 * Checks the numbers that i_disk.info gives for a path and a mode, first from the machine's own
 * temporary folder, then through a PretendPhone shared as the game's Java bridge. The phone rows
 * differ in version, method names and boxed number type, yet must give one result.
 */
namespace Dirtline.Tests.Gameplay.Platform;

public class DiskSpaceTests
{
    [Fact]
    public void The_desktop_asks_the_real_drive()
    {
        using var game = TestGame.With(_ => { });

        // No fixed size can be expected of a real drive, so mode 0 only has to lie between 1 and
        // what mode 2 gives.
        Assert.InRange(i_disk.info(Path.GetTempPath(), 0), 1, i_disk.info(Path.GetTempPath(), 2));
        Assert.Equal(0, i_disk.info(Path.GetTempPath(), 3));
    }

    [Theory]
    [InlineData(17, "", 3_000_000, 4096)]
    [InlineData(18, "Long", 3_000_000L, 4096L)]
    public void A_phone_counts_blocks_without_overflow_and_always_lets_go_of_the_handle(
        int version, string form, object blocks, object size)
    {
        using var game = TestGame.With(_ => { });
        var phone = new PretendPhone(version)
        {
            Answers = { ["getAvailableBlocks" + form] = blocks, ["getBlockSize" + form] = size },
        };
        game.Runtime.Share<IJavaBridge>(phone);

        // 3,000,000 blocks of 4096 bytes are 12,288,000,000 bytes, too many for an int; divided by
        // 1,048,576 that is 11718.75, cut to 11718.
        Assert.Equal(11718, i_disk.info("/data", 0));
        Assert.Equal(0, i_disk.info("/data", 3));
        // Mode 1 asks for an answer that the table lacks, so the lookup throws halfway; the count
        // of handles below must still come back to zero.
        Assert.Throws<KeyNotFoundException>(() => i_disk.info("/data", 1));
        Assert.Equal(0, phone.OpenHandles);
    }
}
