/*
 * Keeps the two wallet buttons in step with the player's cash and gold, and turns clicks on them
 * into a stream of offer groups. Amounts flow from the model to the view, both redrawn at each
 * change of the game state. Clicks flow the other way, through Select into the subject that
 * OfferGroupSelected exposes.
 */
using System.Globalization;
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Shows the player's cash and gold. What a click on one leads to is for its owner to decide.</summary>
public sealed class ResourcesBarPresenter : BasePresenter<IResourcesBarView>
{
    private readonly MetaGame model;
    /// <summary>
    /// A subject keeps no past values, so a click made before anyone subscribes is lost.
    /// </summary>
    private readonly Subject<OfferGroup> offerGroupSelected = new();

    public ResourcesBarPresenter(MetaGame model, IResourcesBarView view)
        : base(view)
    {
        this.model = model;
        Listen(handler => model.GameStateChanged += handler, handler => model.GameStateChanged -= handler, Draw);
        Select(view.CashButton, OfferGroup.Soft);
        Select(view.GoldButton, OfferGroup.Hard);
        Draw();
        ShowView();
    }

    public Observable<OfferGroup> OfferGroupSelected => offerGroupSelected;

    private static void Draw(IResourcesBarButtonView button, int amount)
    {
        // The invariant culture keeps the text the same in every locale, without separators: 12500
        // becomes "12500".
        button.ValueLabelText = amount.ToString(CultureInfo.InvariantCulture);
        // Zero counts as empty and is red; 1 is already white.
        button.ValueLabelColor = amount > 0 ? Color.White : Palette.Red;
    }

    private void Select(IResourcesBarButtonView button, OfferGroup group) =>
        Listen(
            handler => button.ClickedEvent += handler,
            handler => button.ClickedEvent -= handler,
            () => offerGroupSelected.OnNext(group)
        );

    private void Draw()
    {
        Draw(View.CashButton, model.Player.Cash);
        Draw(View.GoldButton, model.Player.Gold);
    }
}
