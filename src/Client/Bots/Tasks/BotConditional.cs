using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>A question about the bot which runs the tree.</summary>
public abstract class BotConditional : ConditionalTask
{
    public BotCharacter Bot { get; private set; } = null!;
    public EnemyObserver Observer => Bot.Observer;

    public override void OnLoad() => Bot = Object.Get<BotCharacter>();
}
