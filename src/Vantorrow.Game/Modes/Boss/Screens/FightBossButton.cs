namespace Vantorrow.Game.Modes;

/// <summary>The main menu's way into the boss mode, lit once the mode is open and has been introduced.</summary>
public sealed class FightBossButton : QVBehaviour
{
    /// <summary>The displayed level from which the boss mode opens.</summary>
    public const int OpeningLevel = 5;

    public required Node fightable;
    public required Node notFightable;
    public required Node notif;
    public Node? introduceEffect;
    public Curve animationCurve = Curve.Rising;

    public static bool IsOpen(GameData.UserData user) => user.level + user.tutLevel + 1 >= OpeningLevel;

    public void TurnOnTheButton()
    {
        Light(true);
        AudioAssistant.Shot(TypeSound.Button);
        Node.TweenScale(1.5f, 0.75f).Eased(animationCurve).Then(() =>
        {
            introduceEffect?.SetActive(true);
            AudioAssistant.Shot(TypeSound.BossVictory);
        });
    }

    protected override void OnEnable()
    {
        var user = Gm.data.user;
        Light(IsOpen(user) && user.hasIntroducedBoss);
        introduceEffect?.SetActive(false);
    }

    private void Light(bool open)
    {
        fightable.SetActive(open);
        notif.SetActive(open);
        notFightable.SetActive(!open);
    }
}
