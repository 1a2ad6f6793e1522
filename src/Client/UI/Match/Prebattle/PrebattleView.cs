/*
 * Lays out the prebattle screen, with the preview beside the character grid and the fight button,
 * and the menu bar on top.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IPrebattleView : IDeploymentView
{
    ICharacterPreviewView CharacterPreviewView { get; }
}

public sealed class PrebattleView : DeploymentView, IPrebattleView
{
    private readonly CharacterPreviewView characterPreviewView = new();

    /// <summary>
    /// The base constructor has already made the parts placed here. Four cards of 250, the preview
    /// of 720 and the gap of 56 need a width of 1776, plus the gaps between cards. The row sits
    /// half a header below the centre, which centres it in the space under the bar.
    /// </summary>
    public PrebattleView()
        : base(new CharacterSelectionView(columns: 4, cardWidth: 250, cardHeight: 344)) =>
        this.With(
            Kit.Fade(Palette.Night.WithAlpha(0.35f), Palette.Night.WithAlpha(0.8f), GradientType.Horizontal).Fill(),
            Kit.Row(
                    characterPreviewView.Size(720, 900),
                    Kit.Column(Characters, FightButton).Gap(Space.XL).Across(Align.End)
                )
                .Gap(56)
                .CenterAt(Anchor.Center, y: -Space.Header / 2),
            Menu
        );

    public ICharacterPreviewView CharacterPreviewView => characterPreviewView;
}
