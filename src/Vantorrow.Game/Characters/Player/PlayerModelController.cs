/*
 * Swaps the player's body between survivor, titan and nextbot, and keeps the weapon on the body in
 * step with the one in hand. Each Set method destroys the last body of its own kind, spawns the
 * new one, has the player build the matching arm, and shows one holder node while hiding the
 * other. The InitEquipment overloads also store the blend numbers that the arm animations read
 * later, so they must run for the arm to pose with the right weapon.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Builds the player's body and plays the animations of the body and of the first-person arm.</summary>
public sealed partial class PlayerModelController : QVBehaviour
{
    private const float Fade = 0.2f;
    private const float NextbotScale = 1.5f;
    private const float TitanScale = 10;
    private const float TitanRadius = 4;
    private const float TitanHeight = 29;

    public required Player player;
    public required CharacterMotor playerCollider;
    public required Node survivorModel;
    public required Node nextbotModel;

    private Animator? _survivorAnimator;
    private Animator? _nextbotAnimator;
    /// <summary>
    /// Null until a survivor body that carries a GunBridge is built; weapon changes on the body are
    /// then skipped, but the blends are still stored.
    /// </summary>
    private GunBridge? _bodyWeapons;
    private int _currentGunBlend;
    private int _currentMeleeBlend;

    public Player CurPlayer => player;

    public void SetSuvivorModel(string skinName, bool isTitan)
    {
        // A saved name that the catalogue does not hold wears the first look, which every player owns.
        GameData.SurvivorStoreInfor skin = Gm.GetSkinStoreInfor(skinName) ?? Cfg.gameCfg.survivorModelConfig.survivorModelInfors[0];
        Node body = Replace(_survivorAnimator, skin.survivorModelPrefab, survivorModel);
        _survivorAnimator = body.Need<Animator>();
        _bodyWeapons = body.Get<GunBridge>();
        player.InitArm(skin.survivorArm);
        TurnNextbotModel(false);
        TurnSurvivorModel(true);
        if (isTitan)
        {
            body.LocalScale = new Vector3(TitanScale);
            // The centre lies at half the height, 29 / 2 = 14.5, which puts the capsule's foot at
            // the node's origin.
            playerCollider.Center = new Vector3(0, TitanHeight / 2, 0);
            playerCollider.Radius = TitanRadius;
            playerCollider.Height = TitanHeight;
        }
    }

    /// <summary>Makes the capsule at least this tall, standing on the same feet; it never shrinks, so a titan keeps its size.</summary>
    public void ReachOver(float top)
    {
        // With a height of 2, a top of 3 gives height 3 and centre 1.5; a top of 1.8 changes
        // nothing.
        if (top > playerCollider.Height)
        {
            playerCollider.Height = top;
            playerCollider.Center = new Vector3(0, top / 2, 0);
        }
    }

    public void SetNextbotModel(int skinId)
    {
        // The id must be one that the catalogue knows, because the result is used without a null
        // check.
        GameData.NextbotConfigInfor look = Gm.GetNextbotSkinInfor(skinId)!;
        Node body = Replace(_nextbotAnimator, look.nextbotModelPrefab, nextbotModel);
        // The icon's name selects the head, so renaming an icon asset affects the model as well.
        body.Need<NextbotPart>().TurnOnHeadAndRandomToilet(look.nextbotIcon.Name);
        body.LocalScale = new Vector3(NextbotScale);
        _nextbotAnimator = body.Need<Animator>();
        player.InitArm(look.nextbotArm);
        TurnSurvivorModel(false);
        TurnNextbotModel(true);
    }

    public void InitEquipment(MeleeType meleeType)
    {
        _bodyWeapons?.weaponContainer.InitWeapon(meleeType, useWeapon: true);
        ShowBodyWeapons(gun: false, melee: true);
        _currentMeleeBlend = (int)meleeType;
    }

    public void InitEquipment(GunType gunType)
    {
        // The gun on the body gets no wielder; the gun on the first-person arm is the one that is
        // given the player.
        _bodyWeapons?.gunContainer.InitGun(gunType, wielder: null);
        ShowBodyWeapons(gun: true, melee: false);
        _currentGunBlend = (int)gunType;
    }

    public void TurnSurvivorModel(bool active) => survivorModel.SetActive(active);

    public void TurnNextbotModel(bool active) => nextbotModel.SetActive(active);

    public void PlayVictory()
    {
        if (player.IsNextbot)
        {
            _nextbotAnimator?.CrossFade("Victory", Fade);
        }
        else
        {
            // Both weapons on the survivor's body are hidden for this pose and stay hidden until
            // the next InitEquipment.
            PlayEmptyHanded("Victory");
        }
    }

    public void PlayKiss()
    {
        // A nextbot has no such pose, so the call passes without effect.
        if (!player.IsNextbot)
        {
            PlayEmptyHanded("Kiss");
        }
    }

    private static Node Replace(Animator? oldBody, ITemplate<Node> template, Node holder)
    {
        // The old body goes first; on the first call there is none, and the new one is just
        // spawned.
        oldBody?.Node.Destroy();
        return template.Spawn(holder);
    }

    private void PlayEmptyHanded(string state)
    {
        _survivorAnimator?.CrossFade(state, Fade);
        ShowBodyWeapons(gun: false, melee: false);
    }

    private void ShowBodyWeapons(bool gun, bool melee)
    {
        _bodyWeapons?.gunContainer.Node.SetActive(gun);
        _bodyWeapons?.weaponContainer.Node.SetActive(melee);
    }
}
