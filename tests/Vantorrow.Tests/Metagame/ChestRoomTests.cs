/*
 * Checks the rules of a chest room built from the finance config and a seeded random source. One
 * test tries two hundred seeds and compares the grand box with the other eight. The other two
 * follow the keys through picks and refills, and check which of the two ways on shows when the
 * keys or the boxes run out.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class ChestRoomTests : MetaDesk
{
    private GameData.FinanceConfig Finance => Config.financeConfig;

    [Fact]
    public void OneBoxHoldsTheGrandPrizeAndTheOthersSmallSums()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var room = new ChestRoom(9, Finance, new Rng(seed), grandIsSkin: seed % 2 == 0);
            Assert.InRange(room.GrandMoney, 4000, 9980);
            Assert.Equal(0, room.GrandMoney % 20);
            foreach (var box in Enumerable.Range(0, 9).Where(box => box != room.GrandBox))
            {
                Assert.False(room.HoldsSkin(box));
                Assert.InRange(room.ValueOf(box), 200, 499);
            }

            Assert.Equal(room.GrandIsSkin, room.HoldsSkin(room.GrandBox));
            // GrandMoney is in range even when the grand prize is a skin, but the box itself is
            // then worth 0.
            Assert.Equal(room.GrandIsSkin ? 0 : room.GrandMoney, room.ValueOf(room.GrandBox));
        }
    }

    [Fact]
    public void EachKeyOpensOneClosedBoxAndTheWayOnShowsWhenTheKeysRunOut()
    {
        var room = new ChestRoom(9, Finance, new Rng(3), grandIsSkin: false);
        Assert.True(room.Pick(0));
        Assert.False(room.Pick(0));
        Assert.Equal(2, room.KeysLeft);
        Assert.False(room.ShowsDone);

        Assert.True(room.Pick(1) && room.Pick(2));
        // Box 3 is still closed, so only the lack of keys can refuse this pick.
        Assert.False(room.Pick(3));
        Assert.Equal((true, true), (room.ShowsDone, room.ShowsMoreKeys));

        room.RefillKeys();
        Assert.Equal((false, false), (room.ShowsDone, room.ShowsMoreKeys));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(4)]
    public void OnceEveryBoxIsOpenOnlyDoneShows(int boxes)
    {
        var room = new ChestRoom(boxes, Finance, new Rng(5), grandIsSkin: true);
        for (var box = 0; box < boxes; box++)
        {
            if (room.KeysLeft == 0)
            {
                // Four boxes need a refill before box 3 only, so the room ends with keys to spare
                // and nothing left to open.
                room.RefillKeys();
            }

            Assert.True(room.Pick(box));
        }

        Assert.True(room.AllOpen);
        Assert.Equal((true, false), (room.ShowsDone, room.ShowsMoreKeys));
    }
}
