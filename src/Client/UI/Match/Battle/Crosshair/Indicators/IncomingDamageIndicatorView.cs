/*
 * Draws arcs that turn about the crosshair and fade as their time runs out. A view does not work
 * out its own state: its LateUpdate raises UpdateRequired, and the listener answers by setting the
 * rotation and the time left. The collection view builds pooled arcs that share one settings
 * object.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IIncomingDamageIndicatorView : IView
{
    Vector3 LocalEulerRotation { get; set; }
    float ShowingTimeRemaining { get; set; }

    /// <summary>Fires once a frame, after everything has moved.</summary>
    Observable<Unit> UpdateRequired { get; }
}

/// <summary>An arc that circles the crosshair, pointing at an attacker. Up is straight ahead.</summary>
public sealed class IncomingDamageIndicatorView : View, IIncomingDamageIndicatorView, ILateUpdatable
{
    private readonly Subject<Unit> updateRequired = new();
    private readonly GameVisualSettings gameVisualSettings;
    private readonly Image indicatorImage;

    public IncomingDamageIndicatorView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        // The picture sits 230 units from the centre of this element, so turning the element
        // swings the arc round the crosshair.
        indicatorImage = this.CenterAt(Anchor.Center)
            .Add(Kit.Picture("damage_arc").Named("damage_arc").Size(200, 62).CenterAt(Anchor.Center, y: 230));
    }

    public Observable<Unit> UpdateRequired => updateRequired;

    public Vector3 LocalEulerRotation
    {
        get;
        set => LocalEulerAngles = field = value;
    }

    public float ShowingTimeRemaining
    {
        get;
        // Opacity is the share of the showing time that is left: with a showing time of 2 seconds,
        // 0.5 left gives 0.25.
        set =>
            indicatorImage.Opacity = Maths.InverseLerp(0, gameVisualSettings.IncomingDamageShowingTime, field = value);
    }

    public void LateUpdate() => updateRequired.OnNext(default);
}

public sealed class IncomingDamageIndicatorsView : PooledCollectionView<IncomingDamageIndicatorView>
{
    public IncomingDamageIndicatorsView(GameVisualSettings gameVisualSettings)
        : base(() => new(gameVisualSettings)) => this.Fill();
}
