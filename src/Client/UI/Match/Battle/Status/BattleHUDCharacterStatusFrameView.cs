/*
 * Lays out the local player's status frame: an armour bar above a health bar on a plate, with a
 * row of passive skill icons. Its parts are exposed by interface for the presenters to fill.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDCharacterStatusFrameView : IView
{
    ICharacterStatView ArmorStatView { get; }
    ICharacterStatView HealthStatView { get; }
    IReadOnlyList<IBattleHUDPassiveSkillView> PassiveSkillViews { get; }
}

public sealed class BattleHUDCharacterStatusFrameView : View, IBattleHUDCharacterStatusFrameView
{
    public BattleHUDCharacterStatusFrameView()
    {
        // Four places are fixed here, and that limits how many passive skills can be shown.
        BattleHUDPassiveSkillView[] passiveSkillViews = [new(), new(), new(), new()];
        this.Size(520, 96)
            .With(
                Kit.Plate(RoundFace.Colors.BackgroundColors.Default).Fill(),
                Kit.Row(passiveSkillViews).Gap(Space.S).At(Anchor.BottomLeft, Space.M, 96 + 12)
            );
        ArmorStatView = Add(new CharacterArmorStatView(new(Palette.Gold)).DockTop(14, new(22, 16, 20, 0)));
        HealthStatView = Add(new CharacterHealthStatView(new()).DockBottom(38, new(14, 0, 28, 16)));
        PassiveSkillViews = passiveSkillViews;
    }

    public ICharacterStatView ArmorStatView { get; }
    public ICharacterStatView HealthStatView { get; }
    public IReadOnlyList<IBattleHUDPassiveSkillView> PassiveSkillViews { get; }
}
