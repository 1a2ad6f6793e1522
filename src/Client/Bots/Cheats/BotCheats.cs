using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

public enum BotCheatType
{
    MoveBotToCenter = 1,
    FreezeBot = 2,
}

/// <summary>Marks where <see cref="BotCheats.MoveBotToCenter"/> gathers the bots.</summary>
public sealed class BotTestSpawnPoint : Component;

/// <summary>A developer's hold on the bots that this client drives.</summary>
public sealed class BotCheats
{
    private bool isBotMovementFrozen;

    private static SceneManager Scenes => World.Current.Scenes;

    public Action OperationOf(BotCheatType type) =>
        type switch
        {
            BotCheatType.MoveBotToCenter => MoveBotToCenter,
            BotCheatType.FreezeBot => FreezeBot,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public void MoveBotToCenter()
    {
        if (Scenes.FindAll<BotTestSpawnPoint>().FirstOrDefault() is not { } center)
            return;
        foreach (var bot in Scenes.FindAll<BotCharacter>())
            bot.Object.Find<NavigationAgent>()?.Warp(center.Object.Position);
    }

    /// <summary>Freezes them, and the next time lets them go.</summary>
    public void FreezeBot()
    {
        isBotMovementFrozen = !isBotMovementFrozen;
        foreach (var bot in Scenes.FindAll<BotCharacter>())
            bot.FreezeBotMovement(isBotMovementFrozen);
    }
}
