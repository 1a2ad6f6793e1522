/*
 * Builds the battle buttons, lays them out and gives them their keys and mouse buttons. The
 * constructor creates the buttons, puts them in two rows with the aimed-fire button apart from
 * both, and then exposes them as interfaces for presenters to drive. The skill slots come from the
 * list of skill keys, which fixes both their number and their order.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDCharacterControlsView : IView
{
    IBattleHUDAttackButtonView LeftAttackButtonView { get; }
    IBattleHUDAttackButtonView RightAttackButtonView { get; }
    IBattleHUDAimButtonView AimButtonView { get; }
    IBattleHUDReloadButtonView ReloadButtonView { get; }
    IBattleHUDMedKitButtonView MedKitButtonView { get; }
    IBattleHUDUniversalSkillView GrenadeButtonView { get; }
    /// <summary>
    /// Skills are matched to these views by index, so the order is part of the contract.
    /// </summary>
    IReadOnlyList<IBattleHUDUniversalSkillView> SkillViews { get; }
}

/// <summary>Skills and supplies along the bottom edge, and the weapon in the right corner.</summary>
public sealed class BattleHUDCharacterControlsView : View, IBattleHUDCharacterControlsView
{
    private const float SkillSize = 112;
    private const float SupplySize = 92;
    private const float WeaponButtonSize = 76;

    /// <summary>
    /// One slot is made per key, in this order: the first skill sits on Q and the fourth on C. A
    /// key added here adds a slot to the row.
    /// </summary>
    private static readonly Key[] SkillKeys = [Key.Q, Key.E, Key.F, Key.C];

    public BattleHUDCharacterControlsView()
    {
        var skillViews = Array.ConvertAll(SkillKeys, key => Bound(new BattleHUDUniversalSkillView(), key, SkillSize));
        var grenadeButtonView = Bound(new BattleHUDUniversalSkillView(), Key.G, SupplySize);
        var medKitButtonView = Bound(new BattleHUDMedKitButtonView(), Key.H, SupplySize);
        var leftAttackButtonView = new BattleHUDAttackButtonView("battle_fire")
            .Size(WeaponButtonSize)
            .Set(view => view.Button.WorkedBy(MouseButton.Left));
        var aimButtonView = new BattleHUDAimButtonView()
            .Size(WeaponButtonSize)
            .Set(view => view.Button.WorkedBy(MouseButton.Right));
        // No size is given here, because the reload view sets its own in its constructor.
        var reloadButtonView = new BattleHUDReloadButtonView().Set(view => view.Button.WorkedBy(Key.R));
        // Stands outside the rows and, unlike the other buttons here, gets no key or mouse button.
        // It is added through the ShownByTouch wrapper.
        var rightAttackButtonView = new BattleHUDAttackButtonView("battle_aimed_fire")
            .Size(150)
            .At(Anchor.BottomRight, -150, 260);
        // The bottom row runs med kit, Q, E, F, C, grenade. Its buttons are 92 and 112 in size, so
        // Align.End is what lines them up along one edge.
        this.Fill()
            .With(
                Kit.Row([medKitButtonView, .. skillViews, grenadeButtonView])
                    .Gap(Space.L)
                    .Across(Align.End)
                    .At(Anchor.Bottom, y: Space.Edge),
                Kit.Row(leftAttackButtonView, aimButtonView, reloadButtonView)
                    .Gap(20)
                    .Across(Align.End)
                    .At(Anchor.BottomRight, -Space.Edge, Space.Edge),
                new ShownByTouch(rightAttackButtonView)
            );
        (LeftAttackButtonView, RightAttackButtonView, AimButtonView, ReloadButtonView) = (
            leftAttackButtonView,
            rightAttackButtonView,
            aimButtonView,
            reloadButtonView
        );
        (MedKitButtonView, GrenadeButtonView, SkillViews) = (medKitButtonView, grenadeButtonView, skillViews);
    }

    public IBattleHUDAttackButtonView LeftAttackButtonView { get; }
    public IBattleHUDAttackButtonView RightAttackButtonView { get; }
    public IBattleHUDAimButtonView AimButtonView { get; }
    public IBattleHUDReloadButtonView ReloadButtonView { get; }
    public IBattleHUDMedKitButtonView MedKitButtonView { get; }
    public IBattleHUDUniversalSkillView GrenadeButtonView { get; }
    public IReadOnlyList<IBattleHUDUniversalSkillView> SkillViews { get; }

    /// <summary>
    /// The size goes on the view but the key goes on its inner button, which the constraint makes
    /// reachable. Returning T keeps the concrete type, so the med kit view still fits its own
    /// interface.
    /// </summary>
    private static T Bound<T>(T view, Key key, float size)
        where T : BattleHUDActiveSkillView => view.Size(size).Set(it => it.Button.WorkedBy(key));
}
