/*
 * Fills the intro from the lobby menu as soon as its node is enabled, then waits and starts the
 * fight. OnEnable reads the role, weapon and objective from the LobbyScreen above it, so those
 * must be settled before this node is switched on. HandOver then calls back into the same menu.
 */
namespace Vantorrow.Game.UI;

/// <summary>Shows the chosen role and the objective for a moment, then hands over to the level.</summary>
public sealed class RoleIntroScreen : QVBehaviour
{
    public required Label roleText;
    public required Label objectiveText;
    public required RoleIllustration roleIllustration;
    public float delay = 2;

    protected override void OnEnable()
    {
        var menu = Node.GetInParent<LobbyScreen>()!;
        AudioAssistant.Shot(TypeSound.RoleSelect);
        objectiveText.Text = menu.ObjectiveLine;
        // Stands for survivors; the nextbot branch below replaces it with the nextbot's name.
        roleText.Text = menu.CurrentWeaponName;
        // A nextbot without an avatar fails this test and is shown by weapon instead.
        if (!menu.IsPlayerSurvivor && menu.CurrentNextbotAvatar is { } avatar)
        {
            roleIllustration.SetVariables(avatar);
            roleText.Text = SelectNextbotButton.NameOf(avatar);
        }
        else if (menu.CurrentCombatType == CombatType.Range)
        {
            roleIllustration.SetVariables(menu.CurrentGunType);
        }
        else
        {
            roleIllustration.SetVariables(menu.CurrentEquipmentType);
        }

        StartRoutine(HandOver(menu));
    }

    private IEnumerator<Wait> HandOver(LobbyScreen menu)
    {
        yield return Yielders.Get(delay);
        menu.BeginFight();
        menu.ResetPhase();
    }
}
