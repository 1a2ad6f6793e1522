using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Something that the bot which runs the tree does.</summary>
public abstract class BotAction : ActionTask
{
    public BotCharacter Bot { get; private set; } = null!;
    public EnemyObserver Observer => Bot.Observer;
    public BotNavigationController NavigationController => Bot.NavigationController;

    public override void OnLoad() => Bot = Object.Get<BotCharacter>();
}
