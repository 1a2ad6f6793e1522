/*
 * Creates the shared parts of a deployment screen and exposes them twice, as interfaces to the
 * presenter and as concrete elements to the subclass.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IDeploymentView : IView
{
    event Action? FightButtonClickedEvent;

    IPrebattleMenuView PrebattleMenuView { get; }
    ICharacterSelectionView CharacterSelectionView { get; }
    bool IsFightButtonAvailable { get; set; }
}

/// <summary>What the screens before each life share: a menu, the characters and the fight button. A subclass lays them out.</summary>
public abstract class DeploymentView : View, IDeploymentView
{
    /// <summary>
    /// Only creates the parts: the subclass has to add Menu, Characters and FightButton to the tree
    /// itself. The character grid is passed in, so that each subclass sets its columns and card
    /// size.
    /// </summary>
    protected DeploymentView(CharacterSelectionView characters)
    {
        Characters = characters;
        FightButton = Kit.MainButton("Battle/Prebattle_Fight", () => FightButtonClickedEvent?.Invoke()).Size(420, 108);
        FightButton.Label.Sized(TypeScale.Title);
        this.Fill();
    }

    public event Action? FightButtonClickedEvent;

    public IPrebattleMenuView PrebattleMenuView => Menu;
    public ICharacterSelectionView CharacterSelectionView => Characters;

    /// <summary>
    /// Kept in the button itself, so the flag and what the player can click do not drift apart.
    /// </summary>
    public bool IsFightButtonAvailable
    {
        get => FightButton.Interactable;
        set => FightButton.Interactable = value;
    }

    protected PrebattleMenuView Menu { get; } = new();
    protected CharacterSelectionView Characters { get; }
    protected SlantButton FightButton { get; }
}
