/*
 * Runs the potion scene for two seconds and then throws its state and the first 20 log lines as an
 * exception message, so the test always ends as a failure.
 */
using Vantorrow.Content.DevScenes;
namespace Vantorrow.Tests.DevScenes;
public sealed class DebugTmp
{
    [Fact]
    public void Dbg()
    {
        using var rig = new GameRig();
        rig.StartGame(DevLaunches.All.Single(launch => launch.Name == "potion"));
        rig.Run(2);
        var m = PoisoningManager.Instance;
        throw new Exception($"scene {Scenes.Current} m={m} cur={m?.currentVictim} live={m?.currentVictim.IsLive()} data={FakeData.Instance?.potionNumber} panel={PoisonJuanScreen.Instance} can={m?.CanDrink}\n" + string.Join("\n", rig.Log.Lines.Take(20)));
    }
}
