namespace Tarnvale.Client.Match.Effects;

/// <summary>Lets the game flow fill the effect pools while the player waits for a match, and empty them after it.</summary>
public interface IWarmupEffectsController
{
    void WarmupBattleSceneAssets();
    void DisposeBattleSceneAssets();
}

public sealed class WarmupEffectsController : IWarmupEffectsController
{
    public void WarmupBattleSceneAssets() => EffectsManager.Instance?.WarmupEffects();

    public void DisposeBattleSceneAssets() => EffectsManager.Instance?.DestroyEffects();
}
