namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Hears, on any thread, when a kind of client loses and regains its server.</summary>
public interface IConnectionListener
{
    void Disconnected(Type clientType);
    void Connected(Type clientType);
}
