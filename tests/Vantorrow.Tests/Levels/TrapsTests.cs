/*
 * Runs the map's traps in a CombatArena and checks their timing and whom they affect. Most are
 * built from a Mark through Traps.Place or spawned from a template. Spikes, saw and plant are put
 * together by hand under a switched-off root, so that they come on with their parts already
 * assigned. Time moves only through Step and Run, so a trap's state can be read at exact moments
 * of its cycle. Characters are moved by setting their position, and the steps after that let the
 * contact take effect.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Places;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Levels;

public sealed class TrapsTests
{
    private static readonly Vector3 Spot = new(8, 0, 8);
    private static readonly Vector3 Away = new(-15, 0, -15);

    [Fact]
    public void AManholeOpensUnderThePlayerAloneAndItsBottomKillsOnceThePlayerCanBeHurt()
    {
        using var arena = new CombatArena();
        var manhole = Place(arena, new Mark(MarkKind.Manhole, new(Spot))).Need<Manhole>();
        var lodger = arena.Survivor(Spot);
        // A long stun keeps the survivor standing on the cover, which must stay shut under anyone
        // but the player.
        lodger.Stun(100);
        arena.Step(3);
        Assert.True(manhole.holeCover.ActiveSelf);

        var player = arena.PlacePlayer(Spot);
        // One second of invincibility separates the two effects: the hole opens at once, but its
        // bottom can kill only when the protection has run out.
        player.MakeInvincible(1);
        arena.Step(3);
        Assert.False(manhole.holeCover.ActiveSelf);
        Assert.True(player.IsAlive);

        arena.Run(1.2f);
        Assert.False(player.IsAlive);
        // The hole's bottom is reported as the killer.
        Assert.Equal([(false, (Node?)manhole.holeBottom)], arena.Stage.endings);
    }

    [Fact]
    public void ATeleporterSendsEachCharacterOnceAndSendsItBackOnlyAfterItHasWalkedOutOfTheArrival()
    {
        using var arena = new CombatArena();
        Vector3 other = Spot + new Vector3(0, 0, 10);
        Place(arena, new Mark(MarkKind.Teleporters, new(Spot)) { Partner = new(other) });
        var survivor = arena.Survivor(Spot + new Vector3(0, 0, -6));
        // Stunned so that it stays where the test puts it and cannot wander into or out of a
        // teleporter.
        survivor.Stun(100);
        var player = arena.PlacePlayer(Away);

        player.Node.Position = Spot;
        arena.Step(3);
        Assert.True(Near(player, other));
        // The player stands on the arrival for a second and must not be sent straight back.
        arena.Run(1);
        Assert.True(Near(player, other));

        // The survivor is sent while the player still stands at the other end, so the block on
        // returning holds for each character and not for the teleporter as a whole.
        survivor.Node.Position = Spot;
        arena.Run(1);
        Assert.True(Near(survivor, other));

        // Walking out and in again lifts the block for the player. The survivor has not left the
        // arrival, so it stays there.
        player.Node.Position = Away;
        arena.Step(3);
        player.Node.Position = other;
        arena.Step(3);
        Assert.True(Near(player, Spot));
        Assert.True(Near(survivor, other));
    }

    [Fact]
    public void SpikesSinkWaitAndRiseEveryThreeSecondsWithTheirSoundOnFromTheRiseToTheEndOfTheFall()
    {
        using var arena = new CombatArena();
        Node root = arena.Root("Spikes", Spot);
        root.SetActive(false);
        var spikes = root.Add(new IronPikesBase { pikes1 = root.Child("One"), pikes2 = root.Child("Two"), audioSource = root.Add<SoundSource>() });
        root.SetActive(true);

        (float At, float Z, bool Sounding)[] moments =
        [
            (0.75f, -0.045f, true), (1.6f, -0.06f, false), (2.45f, -0.06f, false), (2.75f, -0.015f, true), (3.05f, 0, true), (3.8f, -0.047f, true),
        ];
        // The moments are counted from the start, so each round runs just the difference, such as
        // 1.6 - 0.75 = 0.85 seconds. The spikes sink to -0.06, wait there silently, rise again to
        // 0 by 3.05 and are falling once more at 3.8, three seconds after the first fall.
        var now = 0f;
        foreach (var (at, z, sounding) in moments)
        {
            arena.Run(at - now);
            now = at;
            // The tolerance of 0.006 is a tenth of the full travel, room enough for frame steps in
            // moments taken in mid-movement.
            Assert.Equal(z, spikes.pikes2.LocalPosition.Z, 0.006f);
            Assert.Equal(sounding, spikes.audioSource!.Enabled);
        }

        root.SetActive(false);
        // Switched off, the spikes must freeze where they are and not finish their movement.
        var held = spikes.pikes1.LocalPosition.Z;
        arena.Run(2);
        Assert.Equal(held, spikes.pikes1.LocalPosition.Z);
    }

    [Fact]
    public void ADoorStaysShutThreeSecondsSlidesApartByItsWidthStaysOpenTwoAndReturnsHomeWhenSwitchedOff()
    {
        using var arena = new CombatArena();
        var door = Place(arena, new Mark(MarkKind.SlidingDoor, new(Spot))).Need<CloseDoor>();
        float home = door.doorHalf1.LocalPosition.X;
        // The door has two halves, so each slides by half of its width.
        float width = Room.DoorWidth / 2;

        (float At, float Offset)[] moments = [(2.9f, 0), (3.35f, -width), (5.2f, -width), (5.6f, 0), (8.3f, 0), (8.9f, -width)];
        // As with the spikes, the times are absolute. The door is shut at 2.9, open from 3.35 to
        // 5.2, shut from 5.6 to 8.3 and open again at 8.9.
        var now = 0f;
        foreach (var (at, offset) in moments)
        {
            arena.Run(at - now);
            now = at;
            Assert.Equal(home + offset, door.doorHalf1.LocalPosition.X, 0.01f);
            // The second half mirrors the first: it starts at -home and moves the other way, so
            // with an offset of -width it stands at -home + width.
            Assert.Equal(-offset, door.doorHalf2.LocalPosition.X - (-home), 0.01f);
        }

        // At this point the door is open, and no time runs afterwards, so switching it off has to
        // put the halves back at once.
        door.Node.SetActive(false);
        Assert.Equal(home, door.doorHalf1.LocalPosition.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateDischargesTwoSecondsInFiveStunningWhoeverItCatchesWithAClipEachTimeIfItHasAny(bool withClips)
    {
        using var arena = new CombatArena();
        List<SoundClip> played = [];
        arena.World.System<Mixer>().Played.Add(played.Add);
        var gate = Traps.ElectricGate(Room.DoorWidth).Spawn(arena.Root("Traps"));
        // Keeps the gate's clips in hand, because the field may be emptied below while the count
        // at the end still needs them.
        var clips = gate.electricSFX;
        gate.Node.Position = Spot;
        if (!withClips)
        {
            // Emptied before the gate is switched on, so the first discharge already has no clip
            // to play.
            gate.electricSFX = [];
        }

        gate.Node.SetActive(true);
        var player = arena.PlacePlayer(Away);

        // The gate discharges from 0 to 2 seconds and again from 5. At 2.2 it is off, and a player
        // standing in it goes unharmed.
        arena.Run(2.2f);
        Assert.False(gate.electricalCurrent.ActiveSelf);
        player.Node.Position = Spot;
        arena.Step(3);
        Assert.False(player.IsStun);

        arena.Run(3);
        Assert.True(gate.electricalCurrent.ActiveSelf);
        Assert.True(player.IsStun);
        // Two discharges have begun by now, one at the start and one after five seconds, so two
        // clips were played. Without clips the gate still stuns.
        Assert.Equal(withClips ? 2 : 0, played.Count(clips.Contains));
    }

    [Theory]
    [InlineData(MusicPlayType.Frequent, true, false)]
    [InlineData(MusicPlayType.Loop, true, true)]
    [InlineData(MusicPlayType.None, false, false)]
    public void AMusicBoxPlaysAtOnceAndThenNowAndThenOrOnAndOnOrNever(MusicPlayType type, bool playsAtOnce, bool playsOn)
    {
        using var arena = new CombatArena();
        var box = Traps.MusicBox.Spawn(arena.Root("Traps"));
        // The type is set before the box is switched on, since it decides whether the first step
        // already plays.
        box.type = type;
        box.Node.SetActive(true);
        arena.Step();
        Assert.Equal(playsAtOnce, box.audioSource.IsPlaying);

        // The first wait ends by 15 s, and the tune that it starts stops by 8 s later, well before the next one.
        arena.Run(23.2f);
        Assert.Equal(playsOn, box.audioSource.IsPlaying);
    }

    [Fact]
    public void ASawRunsEndToEndAndSwingsItsTrailBehindItAtEachEnd()
    {
        using var arena = new CombatArena();
        Node root = arena.Root("Saw", Spot);
        root.SetActive(false);
        var trail = root.Add(new ChangeSawTrailDirection { refContainer = root.Child("Trail") });
        var saw = root.Add(new MovingSawSwitchDir { sawBladePosition = root.Child("Blade"), changeSawTrailDirection = trail });
        root.SetActive(true);

        // One pass takes a second, and the extra 0.02 carries the saw just past the turn, so that
        // the trail has already swung round.
        arena.Run(1.02f);
        Assert.Equal(saw.toY, saw.sawBladePosition.LocalPosition.Y, 0.001f);
        Assert.Equal(60, Maths.ToEuler(trail.refContainer.LocalRotation).X, 0.5f);
        arena.Run(1);
        Assert.Equal(saw.fromY, saw.sawBladePosition.LocalPosition.Y, 0.001f);
        // 300 degrees is -60 in the range up to 360, the mirror image of the 60 at the other end.
        Assert.Equal(300, Maths.ToEuler(trail.refContainer.LocalRotation).X, 0.5f);
    }

    [Fact]
    public void APlantPuffsOnlyOnceItHasSproutedAndThenRestsAndPuffsInTurn()
    {
        using var arena = new CombatArena();
        Node root = arena.Root("Plant", Spot);
        root.SetActive(false);
        // With autoBoot off the plant waits to be started by its sprout.
        var plant = root.Add(new PoisonedPlant { poison = root.Child("Cloud", active: false), autoBoot = false });
        var sprout = root.Add(new PlantObject { plant = plant, plantAppearFX = root.Child("Sprouting", active: false) });
        root.SetActive(true);
        Assert.True(sprout.plantAppearFX.ActiveSelf);

        // Three seconds would be long enough for a puff, as the times below show, so the missing
        // cloud proves that the plant is still waiting.
        arena.Run(3);
        Assert.False(plant.poison.ActiveSelf);
        // Stands in for the end of the sprouting, from which the plant's times are counted:
        // nothing at 2.1 seconds, a cloud at 2.4, gone again by 4.2.
        sprout.PlantAppearCompleted();
        Assert.False(sprout.plantAppearFX.ActiveSelf);
        arena.Run(2.1f);
        Assert.False(plant.poison.ActiveSelf);
        arena.Run(0.3f);
        Assert.True(plant.poison.ActiveSelf);
        arena.Run(1.8f);
        Assert.False(plant.poison.ActiveSelf);
    }

    [Fact]
    public void EveryKindOfTrapMarkIsBuiltAndOtherMarksAreLeftAlone()
    {
        using var arena = new CombatArena();
        Node parent = arena.Root("Traps");
        MarkKind[] traps = [MarkKind.SlidingDoor, MarkKind.ElectricGate, MarkKind.Saw, MarkKind.Spikes, MarkKind.Manhole, MarkKind.MusicBox];
        foreach (var kind in traps)
        {
            Assert.True(Traps.Place(new Mark(kind, new(Spot)), parent) is { ActiveSelf: true });
        }

        // Teleporters are built apart from the others because their mark also needs a partner
        // spot.
        Assert.NotNull(Traps.Place(new Mark(MarkKind.Teleporters, new(Spot)) { Partner = new(Away) }, parent));
        // A mark that is no trap gives null, which tells the caller that nothing was built.
        Assert.Null(Traps.Place(new Mark(MarkKind.Coins, new(Spot)), parent));
        // Runs the traps together for a while, so that one that throws in its first seconds fails
        // the test.
        arena.Run(4);
    }

    /// <summary>
    /// For trap marks only: Traps.Place returns null for other kinds, and the tests use the result
    /// straight away.
    /// </summary>
    private static Node Place(CombatArena arena, Mark mark) => Traps.Place(mark, arena.Root("Traps"))!;

    /// <summary>
    /// Height is left out, and half a unit of slack allows for small movements after the arrival.
    /// </summary>
    private static bool Near(Character character, Vector3 spot) => (character.Node.Position - spot).Flat().Length() < 0.5f;
}
