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
    IReadOnlyList<IBattleHUDUniversalSkillView> SkillViews { get; }
}

/// <summary>Skills and supplies along the bottom edge, and the weapon in the right corner.</summary>
public sealed class BattleHUDCharacterControlsView : View, IBattleHUDCharacterControlsView
{
    private const float SkillSize = 112;
    private const float SupplySize = 92;
    private const float WeaponButtonSize = 76;

    private static readonly Key[] SkillKeys = [Key.Q, Key.E, Key.F, Key.C];

    public BattleHUDCharacterControlsView()
    {
        var skills = Array.ConvertAll(SkillKeys, key => Bound(new BattleHUDUniversalSkillView(), key, SkillSize));
        var grenade = Bound(new BattleHUDUniversalSkillView(), Key.G, SupplySize);
        var medKit = Bound(new BattleHUDMedKitButtonView(), Key.H, SupplySize);
        var attack = new BattleHUDAttackButtonView("battle_fire")
            .Size(WeaponButtonSize)
            .Set(view => view.Button.WorkedBy(MouseButton.Left));
        var aim = new BattleHUDAimButtonView()
            .Size(WeaponButtonSize)
            .Set(view => view.Button.WorkedBy(MouseButton.Right));
        var reload = new BattleHUDReloadButtonView().Set(view => view.Button.WorkedBy(Key.R));
        var aimedAttack = new BattleHUDAttackButtonView("battle_aimed_fire")
            .Size(150)
            .At(Anchor.BottomRight, -150, 260);
        this.Fill()
            .With(
                Kit.Row([medKit, .. skills, grenade]).Gap(Space.L).Across(Align.End).At(Anchor.Bottom, y: Space.Edge),
                Kit.Row(attack, aim, reload).Gap(20).Across(Align.End).At(Anchor.BottomRight, -Space.Edge, Space.Edge),
                new ShownByTouch(aimedAttack)
            );
        (LeftAttackButtonView, RightAttackButtonView, AimButtonView, ReloadButtonView) = (
            attack,
            aimedAttack,
            aim,
            reload
        );
        (MedKitButtonView, GrenadeButtonView, SkillViews) = (medKit, grenade, skills);
    }

    public IBattleHUDAttackButtonView LeftAttackButtonView { get; }
    public IBattleHUDAttackButtonView RightAttackButtonView { get; }
    public IBattleHUDAimButtonView AimButtonView { get; }
    public IBattleHUDReloadButtonView ReloadButtonView { get; }
    public IBattleHUDMedKitButtonView MedKitButtonView { get; }
    public IBattleHUDUniversalSkillView GrenadeButtonView { get; }
    public IReadOnlyList<IBattleHUDUniversalSkillView> SkillViews { get; }

    private static T Bound<T>(T view, Key key, float size)
        where T : BattleHUDActiveSkillView => view.Size(size).Set(it => it.Button.WorkedBy(key));
}
