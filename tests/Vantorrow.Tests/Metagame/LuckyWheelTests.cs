/*
 * Checks the wheel's odds, its stopping angle, the boxes earned by spinning, and slices that turn
 * from a pet into money. A spin first picks a slice from the chances, then takes a stop angle
 * inside it, then works out the full turn to that angle. The boxes depend on the spin count in the
 * user record.
 */
namespace Vantorrow.Tests.Metagame;

public sealed class LuckyWheelTests : MetaDesk
{
    [Fact]
    public void SlicesWinInProportionToTheirChancesAndAZeroChanceNever()
    {
        var odds = new WheelOdds([10, 0, 30, 60]);
        var wins = new int[4];
        const int rolls = 10_000;
        for (var i = 0; i < rolls; i++)
        {
            // Evenly spaced rolls stand in for random ones, so the counts are exact: a chance of
            // 10 in 100 wins 1000 of 10,000.
            wins[odds.Pick((i + 0.5) / rolls, i % 7 / 7f)]++;
        }

        Assert.Equal([1000, 0, 3000, 6000], wins);
        // A roll of 0 must pass over the empty first slice; the second roll of 0.9 then leads to
        // the last of the two equal ones.
        Assert.Equal(2, new WheelOdds([0, 5, 5]).Pick(0, otherRoll: 0.9f));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(8, 5)]
    [InlineData(8, 7)]
    [InlineData(7, 6)]
    public void TheWheelStopsInsideTheWonSliceAfterAllItsRevolutions(int slices, int won)
    {
        var odds = new WheelOdds([.. Enumerable.Repeat(1f, slices)]);
        foreach (var roll in new[] { 0f, 0.5f, 1f })
        {
            var stop = odds.StopTurn(won, roll);
            var end = WheelOdds.SpinTo(from: 123, stop, revolutions: 16);
            // The angle falls as the wheel turns: sixteen whole turns, then at most one more to
            // reach the stop.
            Assert.InRange(123 - end, 16 * 360, 17 * 360);
            Assert.InRange(Maths.TurnBetween(odds.PieceAngle * won, end), -odds.PieceAngle / 2f, odds.PieceAngle / 2f);
        }
    }

    [Fact]
    public void EveryFifthSpinOpensABoxThatPaysOnce()
    {
        int[] spins = [4, 5, 19, 20, 35];
        // Each five spins earn a box, up to four, so 35 spins give no more than 20 do.
        int[] available = [0, 1, 3, 4, 4];
        foreach (var (count, boxes) in spins.Zip(available))
        {
            Assert.Equal(boxes, Enumerable.Range(0, 4).Count(box => WheelMilestones.IsAvailable(box, count)));
        }

        User.spinCounter = 10;
        // Ten spins earn boxes 0 and 1, which may be opened in either order.
        Assert.False(WheelMilestones.Open(User, 2));
        Assert.True(WheelMilestones.Open(User, 1));
        Assert.False(WheelMilestones.Open(User, 1));
        Assert.True(WheelMilestones.HasBoxToOpen(User));
        Assert.True(WheelMilestones.Open(User, 0));
        Assert.False(WheelMilestones.HasBoxToOpen(User));
    }

    [Fact]
    public void AnOwnedPetSlicePaysMoneyInstead()
    {
        var pet = new WheelPiece { ItemType = ItemType.Pet, Content = "Panda" };
        Assert.False(pet.PaysMoney);
        pet.BecomeMoney(moneyIcon: null);
        Assert.Equal((true, 200), (pet.PaysMoney, pet.Amount));
        Assert.Equal(0, new WheelPiece { Content = "lots" }.Amount);
    }
}
