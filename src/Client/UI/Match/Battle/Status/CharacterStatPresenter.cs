/*
 * Feeds a stat bar from the game state, once at construction and again on every update; the
 * derived classes only choose which fraction to read.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public abstract class CharacterStatPresenter : BasePresenter<ICharacterStatView>
{
    protected CharacterStatPresenter(ICharacterStatView view, GameBase game)
        : base(view)
    {
        // Runs before a derived constructor's body, so an override should depend on nothing but
        // the view and the given game.
        UpdateValue(game);
        Listen(game.StateUpdated, _ => UpdateValue(game));
        view.Show();
    }

    protected abstract void UpdateValue(GameBase game);
}

public sealed class CharacterHealthStatPresenter(ICharacterStatView view, GameBase game)
    : CharacterStatPresenter(view, game)
{
    protected override void UpdateValue(GameBase game) => View.Value = game.LocalHealthFraction;
}

public sealed class CharacterArmorStatPresenter(ICharacterStatView view, GameBase game)
    : CharacterStatPresenter(view, game)
{
    protected override void UpdateValue(GameBase game) => View.Value = game.LocalArmorFraction;
}
