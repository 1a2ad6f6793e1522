using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Client.Realtime.Systems;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Realtime.Simulation;

public interface IClientSimulation
{
    GameBase Game { get; }
    IClientTicker Ticker { get; }

    /// <summary>Runs at the next simulated tick, and goes to the server if the prediction accepts it.</summary>
    void AddCommand(IGameCommandData command);

    /// <summary>Goes to the server at once, reliably and unpredicted.</summary>
    void AddCommand(IServiceCommandData command);
}

/// <summary>Predicts one player whom this client controls: the user or a hosted bot.</summary>
public sealed class ClientSimulation : IClientSimulation
{
    private readonly INetworkService networkService;
    private readonly ILocalStateProvider<PlayerState> history;
    private readonly IObjectProvider objectProvider;
    private readonly GameCommands gameCommands = new(EnumTraits<SimulationDataCode>.ValuesCount);
    private readonly ClientSystemCollectionExecutor systemExecutor;
    private readonly NewestEntry newestEntry;

    public ClientSimulation(
        INetworkService networkService,
        ILocalStateProvider<PlayerState> localPlayerStateProvider,
        GameBase game,
        IClientTicker ticker,
        ISystemGroupCollectionFactory systemGroupCollectionFactory,
        IObjectProvider objectProvider
    )
    {
        this.networkService = networkService;
        this.objectProvider = objectProvider;
        history = localPlayerStateProvider;
        newestEntry = new NewestEntry(history);
        Game = game;
        Ticker = ticker;
        systemExecutor = new ClientSystemCollectionExecutor(
            systemGroupCollectionFactory.Create(),
            new ClientSystemExecutorCollection(gameCommands, networkService),
            Events
        );
    }

    public GameBase Game { get; }
    public IClientTicker Ticker { get; }
    public SimulationEvents Events { get; } = new();

    public void Start(int currentWorldTick, in PlayerState initState) =>
        history.Start(currentWorldTick, CopyOf(initState));

    public void AddCommand(IGameCommandData command)
    {
        if (!gameCommands.Contains(command.Code))
            gameCommands.Add(command.Code, objectProvider.GameCommandDataListPool.Get());
        gameCommands[command.Code].Add(command);
    }

    public void AddCommand(IServiceCommandData command) => networkService.QueueCommand(command);

    /// <summary>Carries the player's state over into the history entry on which this tick's systems will work.</summary>
    public void CreatePlayerStateForTheSimulationTick(int tick)
    {
        var player = Game.LocalPlayer!;
        history.Insert(tick, CopyOf(player.State));
        player.ApplyState(newestEntry);
    }

    public void Simulate()
    {
        try
        {
            systemExecutor.Execute(Game, Ticker);
        }
        finally
        {
            // A command that made a system fail would otherwise do so on every tick to come.
            gameCommands.Clear();
        }
    }

    public void UpdateWorldState(SimulationRef serverStateAtServerTick, Tick worldTick, Tick clientTick)
    {
        if (Game.LocalPlayer == null && clientTick > history.LastTick)
        {
            // However long the first character takes to choose, the spawn follows on from the history without a jump.
            if (clientTick - 1 > history.LastTick)
                history.Insert(clientTick - 1, CopyOf(history.GetLastState()));
            foreach (ref var player in serverStateAtServerTick.Value.Players.Span)
                if (player.Id == Game.LocalPlayerId)
                    history.Insert(clientTick, CopyOf(player));
        }
        Game.SetState(serverStateAtServerTick, ClientState.Create(history, worldTick, clientTick), Events);
    }

    public void ProcessEvents()
    {
        Events.ProcessServerEvents();
        Events.ProcessClientEvents();
    }

    private PlayerState CopyOf(in PlayerState source)
    {
        PlayerState copy = default;
        source.Clone(ref copy, objectProvider);
        return copy;
    }

    // Binding the player to a LocalRef would box one on every tick.
    private sealed class NewestEntry(IStateProvider<PlayerState> history) : IRef<PlayerState>
    {
        public ref PlayerState Value => ref history.GetLastState();
    }
}
