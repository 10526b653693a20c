/*
 * Fills a fresh configuration with the real cast and puts each entry on live characters in an
 * arena. The constructor installs that configuration in the shared ConfigManager, from which the
 * GameManager lookups are then expected to return the very same entries. The tests go through
 * nextbot looks, survivor skins, arms and pets, playing their moves over some frames and checking
 * what is visible and how moves end. Spawn brings characters into the level in a fixed order, and
 * each one is destroyed before the next entry is tried.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Exhibits;
using Vantorrow.Content.Setup;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Content;

/// <summary>Every entry of the cast's catalogues, put on the real actors through the game's own calls.</summary>
public sealed class CastCatalogueTests : IDisposable
{
    private readonly CombatArena _arena = new();
    private readonly GameConfig _config = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own arena and its own
    /// filled configuration. The field initialisers have already built the arena when this runs.
    /// </summary>
    public CastCatalogueTests()
    {
        CastCatalogue.Fill(_config);
        _config.extraFeatureConfig.nameList = Names.Json;
        ConfigManager.Instance.gameCfg = _config;
    }

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void EntriesAreFoundByTheirIdsAndNames()
    {
        foreach (var (id, look) in _config.nextbotModelConfig.nextbotModelInfors.Index())
        {
            // An entry's id has to equal its position in the list, so inserting or reordering
            // looks breaks this.
            Assert.Equal(id, look.id);
            Assert.Same(look, GameManager.Instance.GetNextbotSkinInfor(id));
            Node model = look.nextbotModelPrefab.Build();
            // Heads are picked by whether their name contains the icon's name, so exactly one head
            // may match or a look would show two faces.
            Assert.Single(model.Need<NextbotPart>().headPart, head => head.Name.Contains(look.nextbotIcon.Name));
            model.Destroy();
        }

        var skins = _config.survivorModelConfig.survivorModelInfors;
        var pets = _config.petModelConfig.petModelInfors;
        // Compares whole sequences, so the order of the catalogue counts as well as its names.
        Assert.Equal(SurvivorSkins.All.Select(skin => skin.Name), skins.Select(skin => skin.survivorModelPrefab.Name));
        Assert.Equal(PetLooks.All.Select(pet => pet.Name), pets.Select(pet => pet.petModelPrefab.Name));
        // Same rather than Equal: the lookup must hand back the catalogue's own entry, not one
        // that merely looks alike.
        Assert.All(skins, skin => Assert.Same(skin, GameManager.Instance.GetSkinStoreInfor(skin.survivorModelPrefab.Name)));
        Assert.All(pets, pet => Assert.Same(pet, GameManager.Instance.GetPetStoreInfor(pet.petModelPrefab.Name)));
        // The grab-pack test picks its skin by this arm and could not run without one.
        Assert.Contains(skins, skin => skin.survivorArm == _config.equipmentConfig.grabPackArm);
    }

    [Fact]
    public void EveryLookDressesANextbotThatMovesFlashesAndScares()
    {
        Player player = _arena.PlacePlayer();
        foreach (var look in _config.nextbotModelConfig.nextbotModelInfors)
        {
            Nextbot nextbot = Spawn(_config.levelManagerConfig.nextbotPrefab, new(0, 0, 8), character =>
                character.ModelController.SetNextbotSkin(look.nextbotModelPrefab, look.nextbotIcon.Name));
            NextbotModelController model = nextbot.ModelController;
            Node skin = model.ModelTransform!;
            NextbotPart parts = skin.Need<NextbotPart>();
            // The model carries more heads than it shows; the only active one must belong to this
            // look.
            Assert.Equal(new[] { look.nextbotIcon.Name }, parts.headPart.Where(head => head.ActiveSelf).Select(head => head.Name));
            Assert.Single(parts.toiletPart, shoe => shoe.ActiveSelf);
            Assert.Equal(new Vector3(NextbotLooks.ScaleInPlay), skin.LocalScale);
            Assert.Equal(2, model.NextbotRenderer.Length);
            // The look-at point has to be a node of its own, not the nextbot's root, which stands
            // at its feet.
            Assert.NotSame(nextbot.Node, nextbot.LookAtPoint);
            AssertStandsOnItsFeet(skin, height: (2.4f, 3.2f));

            bool flashed = false;
            // The flash may be over before the frames are, so it is caught with an or across all
            // of them instead of being read once at the end.
            _arena.AfterFrame = () => flashed |= model.NextbotRenderer.All(renderer => renderer.Flash);
            model.ReceiveDamageFlicker();
            _arena.Step(3);
            Assert.True(flashed);
            _arena.AfterFrame = null;

            // Nothing is asserted about these moves; the loop passes when each can be started and
            // stepped for ten frames without an exception.
            foreach (Action play in (Action[])[model.PlayWalking, model.PlayRunning, model.PlayAttacking, model.PlayInvestigating,
                model.PlayVictory, model.PlayJumpScare, () => model.PlayDying(false)])
            {
                play();
                _arena.Step(10);
            }

            nextbot.Node.Destroy();
        }

        foreach (var look in _config.nextbotModelConfig.nextbotModelInfors)
        {
            // The role layer is set before the model is changed, because the player started out as
            // a survivor.
            player.Node.Layer = Layers.Nextbot;
            player.SetPlayerModelAsNextbot(look.id);
            PlayerArmModel claws = ArmOf(player);
            Assert.Equal(ArmType.LongArm, claws.armType);
            player.PlayerModelController.PlayAttack();
            _arena.Run(1);
            // The claws must have swung and come back to idle by themselves within the second.
            Assert.True(player.PlayerModelController.IsPlayingIdle());
            player.PlayerModelController.PlayVictory();
            _arena.Step(5);
        }
    }

    [Fact]
    public void EverySkinDressesASurvivorThatShootsAndThePlayerWithEveryWeapon()
    {
        Player player = _arena.PlacePlayer();
        PlayerModelController model = player.PlayerModelController;
        foreach (var skin in _config.survivorModelConfig.survivorModelInfors)
        {
            Survivor survivor = Spawn(_config.levelManagerConfig.survivorPrefab, new(3, 0, 6), character =>
                character.survivorModelController.SetSurvivorSkin(skin.survivorModelPrefab));
            SurvivorModelController body = survivor.survivorModelController;
            Assert.True(survivor.IsShootable());
            // A survivor's sex follows from "woman" in the prefab's name, so renaming a skin can
            // change it.
            Assert.Equal(skin.survivorModelPrefab.Name.Contains("woman"), survivor.IsFemale());
            Assert.NotNull(body.SurvivorRenderer);
            AssertStandsOnItsFeet(body.survivorModelContainer, height: (1.75f, 2.15f));
            foreach (Action play in (Action[])[body.PlayWalking, body.PlayRunning, body.PlayScare, body.PlayAttack, body.PlayVictory, body.PlayIdle,
                body.PlayDying])
            {
                play();
                _arena.Step(10);
            }

            survivor.Node.Destroy();

            // Puts the player on the survivor role before it wears the skin and takes up guns and
            // melee weapons in turn.
            player.Node.Layer = Layers.Survivor;
            player.SetPlayerModel(skin.survivorModelPrefab.Name, false);
            foreach (GunType gun in Enum.GetValues<GunType>())
            {
                player.GetEquipment(gun);
                Assert.True(player.GunAvailable);
                Assert.True(player.MaxAmmo > 0);
                // Each gun goes through the whole chain of drawing, walking, shooting and
                // reloading with the skin's own arm, and a state without a way back to idle would
                // show up at the end.
                model.PlayPrepare(false);
                _arena.Run(0.7f);
                model.PlayMove();
                _arena.Step(5);
                model.PlayAttack();
                _arena.Step(5);
                model.PlayReload(1);
                _arena.Run(1.5f);
                // The message names the skin and the weapon, since otherwise a failure inside
                // these nested loops could not be placed.
                Assert.True(model.IsPlayingIdle(), $"{skin.survivorModelPrefab.Name} with {gun}");
            }

            foreach (MeleeType melee in Enum.GetValues<MeleeType>())
            {
                player.GetEquipment(melee);
                model.PlayJump();
                _arena.Run(1);
                model.PlayMove();
                // The returned length of a swing must stay near one second, and the 1.2 seconds
                // run next outlast it before idle is checked.
                Assert.InRange(model.PlayAttack(), 0.9f, 1.1f);
                _arena.Run(1.2f);
                Assert.True(model.IsPlayingIdle(), $"{skin.survivorModelPrefab.Name} with {melee}");
            }

            model.PlayVictory();
            _arena.Step(5);
        }
    }

    [Fact]
    public void TheGrabpackPushesOnlyWhileItsGlovesAreOut()
    {
        Player player = _arena.PlacePlayer();
        var skin = _config.survivorModelConfig.survivorModelInfors.First(skin => skin.survivorArm == _config.equipmentConfig.grabPackArm);
        player.SetPlayerModel(skin.survivorModelPrefab.Name, false);
        player.GetEquipment(MeleeType.Plunger);
        Assert.Equal(ArmType.Grabpack, ArmOf(player).armType);
        // Collected after the weapon is taken, so that the colliders belong to the arm in use.
        Collider[] gloves = [.. ArmOf(player).Node.GetAllInChildren<Knockback>().Select(glove => glove.knockBackCollider)];
        Assert.Equal(2, gloves.Length);
        Assert.All(gloves, glove => Assert.False(glove.Enabled));

        // Keeps each combination of the two colliders seen in any frame; one frame with both
        // enabled is enough, however short the push.
        var seen = new HashSet<(bool, bool)>();
        _arena.AfterFrame = () => seen.Add((gloves[0].Enabled, gloves[1].Enabled));
        player.PlayerModelController.PlayAttack();
        _arena.Run(1.5f);
        Assert.Contains((true, true), seen);
        // Checked again after the swing, because gloves left enabled would go on pushing.
        Assert.All(gloves, glove => Assert.False(glove.Enabled));
    }

    [Fact]
    public void EveryPetFollowsItsOwner()
    {
        Player player = _arena.PlacePlayer();
        foreach (var entry in _config.petModelConfig.petModelInfors)
        {
            Pet pet = _config.petModelConfig.petPrefab.Spawn(_arena.Stage.Node);
            pet.InitOwner(player);
            pet.InitPet(entry.petModelPrefab);
            // Placed 8 behind the owner, far enough that the pet has to start moving before it can
            // settle again.
            pet.Node.Position = new(0, 0, -8);
            pet.SetActive(true);
            Assert.NotNull(pet.modelController.PetRenderer);
            // Waiting for Move first matters: a pet that has not yet set off could already be idle
            // and pass the second wait at once.
            _arena.RunUntil(() => pet.state == PetState.Move, limit: 3);
            _arena.RunUntil(() => pet.state == PetState.Idle, limit: 10);
            pet.modelController.PlayVictory();
            _arena.Step(10);
            pet.modelController.PlayDie();
            _arena.Step(10);
            pet.Node.Destroy();
        }
    }

    /// <summary>Checks the height of a body, hair and hats included, whose character stands on the floor at 0.</summary>
    private static void AssertStandsOnItsFeet(Node body, (float Low, float High) height)
    {
        Bounds box = Studio.BoundsOf(body);
        // Feet may sink up to 0.15 into the floor but float only 0.05 above it.
        Assert.InRange(box.Min.Y, -0.15f, 0.05f);
        // The floor is at 0, so the top of the box is the height itself.
        Assert.InRange(box.Max.Y, height.Low, height.High);
    }

    /// <summary>
    /// The arm is read anew at each call, as a change of model can change it; there has to be one,
    /// since null is not checked.
    /// </summary>
    private static PlayerArmModel ArmOf(Player player) => player.CameraHolder.playerArmContainer.CurrentArm!;

    /// <summary>
    /// Position, level and skin are set before the node is activated, so the character's first
    /// active frame already finds them. Availability comes next, and clearing the wait last lets it
    /// act.
    /// </summary>
    private T Spawn<T>(ITemplate<T> template, Vector3 at, Action<T> dress)
        where T : Character
    {
        T character = template.Spawn(_arena.Stage.Node);
        character.Node.Position = at;
        character.SetCurrentLevel(_arena.Stage);
        dress(character);
        character.Node.SetActive(true);
        character.SetAvailable(true);
        character.SetWaiting(false);
        return character;
    }
}
