namespace Vantorrow.Game.Modes;

/// <summary>A scene light that turns with the boss it is given; without one it keeps the turn that the scene gave it.</summary>
public sealed class BossLight : QVBehaviour
{
    private Boss? _curBoss;

    public void AssignCurrentBoss(Boss boss) => _curBoss = boss;

    protected override void OnFrame()
    {
        if (_curBoss.IfLive() is { } boss)
        {
            Node.LocalRotation = boss.Node.LocalRotation;
        }
    }
}
