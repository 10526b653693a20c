namespace Vantorrow.Game.Services;

/// <summary>The service through which messages could reach this installation.</summary>
public interface IMessaging
{
    Relay<string> TokenReceived { get; }

    void EnableTokenRegistration();
}
