/*
 * Keeps one arc on the screen for each inflictor in the crosshair model. The outer presenter
 * rebuilds the whole set when the list changes, pairing a view from the collection with a nested
 * presenter. Each nested presenter then aims its arc again whenever its view raises
 * UpdateRequired.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class IncomingDamageIndicatorsPresenter : BasePresenter<ICollectionView<IIncomingDamageIndicatorView>>
{
    public IncomingDamageIndicatorsPresenter(
        ICollectionView<IIncomingDamageIndicatorView> view,
        CrosshairModelProvider crosshairModelProvider
    )
        : base(view)
    {
        Listen(crosshairModelProvider.IncomingDamageInflictorsChanged, Rebuild);
        // Builds the arcs for the list as it stands now, without waiting for a change.
        Rebuild(crosshairModelProvider.IncomingDamageInflictors);
        view.Show();
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }

    private void Rebuild(IReadOnlyList<IncomingDamageInflictor> inflictors)
    {
        // The presenters go before the views that they write to, and both go before new pairs are
        // made.
        NestedPresenters.Clear();
        View.Clear();
        foreach (var incomingDamageInflictor in inflictors)
            Nest(new IncomingDamageIndicatorPresenter(View.Add(), incomingDamageInflictor));
    }
}

public sealed class IncomingDamageIndicatorPresenter : BasePresenter<IIncomingDamageIndicatorView>
{
    public IncomingDamageIndicatorPresenter(
        IIncomingDamageIndicatorView view,
        IncomingDamageInflictor incomingDamageInflictor
    )
        : base(view)
    {
        Listen(view.UpdateRequired, _ => Aim());
        // Sets the angle and opacity before the view is shown.
        Aim();
        view.Show();

        void Aim()
        {
            // Positions are read afresh on each call, so the arc follows both characters as they
            // move.
            var angle = Utils3D.LookAtAngleHorizontal(
                incomingDamageInflictor.LocalCharacterPosition,
                incomingDamageInflictor.LocalCharacterForward,
                incomingDamageInflictor.DamageInflictorPostion
            );
            (view.LocalEulerRotation, view.ShowingTimeRemaining) = (
                new(0, 0, -angle),
                incomingDamageInflictor.TimeRemaining
            );
        }
    }
}
