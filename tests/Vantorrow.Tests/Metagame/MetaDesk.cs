namespace Vantorrow.Tests.Metagame;

/// <summary>A fresh save record and tuning on a manual calendar, for the rules of the meta-game.</summary>
public class MetaDesk : IDisposable
{
    public MetaDesk()
    {
        Sandbox.World.MakeCurrent();
        User = new GameData.UserData();
    }

    public Sandbox Sandbox { get; } = new();
    public GameData.UserData User { get; }
    public GameConfig Config { get; } = new();

    public DateTime Now
    {
        get => Sandbox.Calendar.Now;
        set => Sandbox.Calendar.Now = value;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Sandbox.Dispose();
    }
}
