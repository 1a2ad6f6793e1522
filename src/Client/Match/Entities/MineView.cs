using Tarnvale.Client.Bots;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Entities;

/// <summary>
/// A mine, modelled with a diameter of 1. Once armed it watches for the characters that this client drives, and reports
/// their stepping on it in their name.
/// </summary>
public abstract class MineView : Component, IEntityView, IUpdatable
{
    private GameBase game = null!;
    private IMine? entity;

    public required int AllyLayer { get; init; }
    public required int EnemyLayer { get; init; }

    /// <summary>A trigger.</summary>
    public required Collider MineCollider { get; init; }

    public EntityId EntityId { get; private set; }
    public SceneObject SceneObject => Object;
    public bool IsAlly { get; private set; }

    /// <summary>The world tick from which the mine is armed.</summary>
    public int ExplosionActiveAt { get; private set; }
    public float ExplosionRadius { get; private set; }

    /// <summary>A spent mine stays in the match for a moment.</summary>
    public bool IsExploded => entity is { State.Explosion.IsExploded: true };

    protected int TicksUntilActive => ExplosionActiveAt - game.WorldTicker.Current;
    protected abstract string PlacingSound { get; }

    public bool IsActive() => TicksUntilActive <= 0;

    public virtual void Setup(GameBase game, IOwnedEntity entity, bool isAlly)
    {
        this.entity = (IMine)entity;
        var explosion = this.entity.State.Explosion;
        (this.game, EntityId, IsAlly) = (game, entity.Id, isAlly);
        (ExplosionActiveAt, ExplosionRadius) = (explosion.ActiveAt, explosion.ExplosionRadius);

        Object.LocalScale = new(2 * ExplosionRadius);
        Object.SetLayerRecursively(isAlly ? AllyLayer : EnemyLayer);
        MineCollider.Enabled = false;
        AudioController.Instance?.PostEvent(PlacingSound, Object);
    }

    public virtual void ResetView() => (entity, MineCollider.Enabled) = (null, false);

    public virtual void Update() => MineCollider.Enabled = IsActive();

    protected override void OnCreated() => MineCollider.TriggerEntered += TriggerEnteredHandler;

    /// <summary>Null if this player does not set the mine off.</summary>
    protected abstract IMineExplosionCommandData? CommandFor(IPlayer player, bool isOfMinesTeam);

    private void TriggerEnteredHandler(Collider other)
    {
        if (other.Object.FindInParents<LocalCharacter>() is { } local && CommandFor(local.Model, IsAlly) is { } command)
            local.AddCommand(command);
        if (
            other.Object.FindInParents<BotCharacter>() is { Model.IsAlive: true } bot
            && CommandFor(bot.Model, bot.IsEnemy != IsAlly) is { } botCommand
        )
            bot.AddCommand(botCommand);
    }
}
