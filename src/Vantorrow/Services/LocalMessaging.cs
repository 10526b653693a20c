namespace Vantorrow.Services;

/// <summary>Messaging that nothing can reach: it hands out one local token, and no message ever comes.</summary>
public sealed class LocalMessaging(World world) : IMessaging
{
    public const string Token = "local-installation";

    public Relay<string> TokenReceived { get; } = new();

    /// <summary>While set, no token is handed out.</summary>
    public bool Failing { get; set; }

    public void EnableTokenRegistration()
    {
        if (!Failing)
        {
            world.Post(() => TokenReceived.Raise(Token));
        }
    }
}
