namespace Tarnvale.Client.Realtime.States;

/// <summary>A phase of the match connection, updated once a frame and disposed when the next one begins.</summary>
public interface IGameState : IDisposable
{
    void Update();
}

public sealed class GameStateController
{
    private IGameState currentState = new GameDisconnectedState(DisconnectReason.GameEnd);

    public event Action<IGameState>? StateChanged;

    public bool IsCurrent(IGameState state) => currentState == state;

    public void SetCurrentState(IGameState state)
    {
        ArgumentNullException.ThrowIfNull(state, nameof(SetCurrentState));
        currentState.Dispose();
        currentState = state;
        StateChanged?.Invoke(state);
    }

    public void Disconnect(DisconnectReason reason) => SetCurrentState(new GameDisconnectedState(reason));

    public void UpdateCurrentState() => currentState.Update();
}
