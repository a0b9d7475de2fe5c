namespace Quorvane.Platform;

/// <summary>Brings messages from the game's makers to the device.</summary>
public interface IPushService
{
    void Register(Action<string> tokenReceived, Action<IReadOnlyDictionary<string, string>> messageReceived);

    void Subscribe(string topic);
}
