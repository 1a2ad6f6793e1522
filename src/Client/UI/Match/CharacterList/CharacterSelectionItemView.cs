/*
 * Builds a character card with two bodies in the same place: one with the skin, weapon, gadget and
 * cooldown, the other with the locked portrait and the points required. SetInvetnoryLockStatus
 * picks which of them shows. Clicks on the card and on its three parts all end in ButtonClicked.
 * Cards are pooled, so a presenter has to set the state it relies on and not count on that of a
 * new card.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Engine.Physics.Geometry;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// Two presenters share this: the one for a selectable character also drives selection and
/// cooldown, the one for a locked character only needs the click, the lock status and Show.
/// </summary>
public interface ICharacterSelectionItemView : IView
{
    event Action? ButtonClicked;

    ICharacterSelectionSkinView CharacterSkinView { get; }
    ICharacterSelectionWeaponView WeaponView { get; }
    ICharacterSelectionGadgetView GadgetView { get; }
    CharacterName CharacterName { set; }
    bool IsSelected { get; set; }
    bool IsOnCooldown { get; set; }
    string CooldownLabelText { get; set; }
    string LockReasonLabelText { set; }

    void SetInvetnoryLockStatus(bool isLocked, int pointsRequired);
}

/// <summary>A character's card: who it is and what it carries, or what it takes to unlock it.</summary>
public sealed class CharacterSelectionItemView : View, ICharacterSelectionItemView
{
    /// <summary>
    /// Applied to the parts during a cooldown, not to a card that is locked for lack of points.
    /// </summary>
    private const float LockedItemAlpha = 0.5f;
    private const float NameHeight = 48;
    private const float GearHeight = 72;
    private const float Gap = 6;

    private readonly CharacterSelectionSkinView characterSkinView = new();
    private readonly CharacterSelectionWeaponView weaponView = new();
    private readonly CharacterSelectionGadgetView gadgetView = new();
    private readonly Element selectionIndicator;
    private readonly Element itemContentContainer;
    private readonly Element activeGroup;
    private readonly Element cooldownIndicator;
    private readonly Label cooldownLabel;
    private readonly Element lockGroup;
    private readonly Image lockedPortrait;
    private readonly Label lockReasonLabel;
    private readonly Label pvpPointsRequired;
    private readonly Image classIcon;
    private readonly Label nameLabel;

    public CharacterSelectionItemView()
    {
        // The body starts under the name strip and keeps the gap on the other three sides. The
        // active and the locked group both fill it, so they swap without a shift.
        var body = new Insets(Gap, NameHeight, Gap, Gap);
        selectionIndicator = Kit.Group(
            new Plate(Palette.Text.WithAlpha(0.45f), Slant.None, "halo").Fill(),
            Kit.Frame(Palette.Text, Slant.None, bold: true).Fill(-5)
        );
        // The skin leaves 72 + 6 = 78 units free at the bottom for the gear. There the gadget
        // takes a square of 72 on the right, and the weapon ends 78 short of that edge, which
        // leaves a gap of 6 between them.
        itemContentContainer = Kit.Group(
            characterSkinView.Fill(0, 0, 0, GearHeight + Gap),
            weaponView.DockBottom(GearHeight, new(0, 0, GearHeight + Gap, 0)),
            gadgetView.Size(GearHeight).At(Anchor.BottomRight)
        );
        // The lock icon below uses the same offset of 36, so the clock and the lock mark the same
        // spot of the card.
        cooldownIndicator = Kit.Well(Kit.Icon("clock", 32), Kit.Heading().KeepCase().As(out cooldownLabel))
            .Gap(Space.S)
            .CenterAt(Anchor.Center, y: GearHeight / 2);
        activeGroup = Kit.Group(itemContentContainer.Fill(), cooldownIndicator).Fill(body);
        lockGroup = Kit.Plate(Palette.Well, Slant.None)
            .Fill(body)
            .With(
                Kit.Picture()
                    .Tinted(Palette.Line.WithAlpha(0.6f))
                    .Fill(0, 0, 0, GearHeight + Gap)
                    .As(out lockedPortrait),
                Kit.Icon("lock", 56).Shadowed().CenterAt(Anchor.Center, y: GearHeight / 2),
                Kit.Caption(LocKeys.BattleKeys.LockedRank)
                    .KeepCase()
                    .DockBottom(30, new(Space.S, 0, Space.S, 44))
                    .As(out lockReasonLabel),
                Kit.Amount("rating", out pvpPointsRequired, 32).At(Anchor.Bottom, y: Gap)
            );
        var back = Kit.Plate(Palette.Panel, Slant.None).With(new Sheen()).Fill();
        var title = Kit.Row(
                Kit.Icon(null, 28).As(out classIcon),
                Kit.Heading().Sized(TypeScale.Body).Left().Grow().As(out nameLabel)
            )
            .Gap(Space.S)
            .DockTop(NameHeight, new(12, 0));
        // Order matters, as later elements cover earlier ones. The selection mark comes first, and
        // its frame reaches 5 units past the card, so it shows around the panel and not over the
        // contents.
        Add(
            Kit.Clickable(Kit.Group(selectionIndicator.Fill(), back, title, activeGroup, lockGroup), back, RaiseClicked)
                .Fill()
        );

        // The parts cover most of the card, so a click on one picks the character as well.
        characterSkinView.OnClicked += RaiseClicked;
        weaponView.OnClicked += RaiseClicked;
        gadgetView.OnClicked += RaiseClicked;
    }

    public event Action? ButtonClicked;

    public ICharacterSelectionSkinView CharacterSkinView => characterSkinView;
    public ICharacterSelectionWeaponView WeaponView => weaponView;
    public ICharacterSelectionGadgetView GadgetView => gadgetView;

    public CharacterName CharacterName
    {
        // Both portrait and icon are set whether or not the character is locked, because the lock
        // status arrives later, from the card's presenter.
        set
        {
            Name = nameLabel.Key = LocKeys.GetCharacterNameKey(value);
            classIcon.Sprite = new ClassIconFactory().GetSprite(value);
            lockedPortrait.Sprite = new CharacterAvatarsFactory().GetSprite(value, isLocked: true);
        }
    }

    public bool IsSelected
    {
        // The element's active flag is the only record of the selection, so locking the card also
        // makes this false.
        get => selectionIndicator.ActiveSelf;
        set => selectionIndicator.SetActive(value);
    }

    public bool IsOnCooldown
    {
        get => cooldownIndicator.ActiveSelf;
        set
        {
            cooldownIndicator.SetActive(value);
            // Setting the flag makes each part fetch its icon again. The weapon and gadget
            // pictures depend on it, the skin's does not.
            characterSkinView.IsLocked = gadgetView.IsLocked = weaponView.IsLocked = value;
            // The cooldown indicator lies outside this container, so it stays fully visible over
            // the faded parts.
            itemContentContainer.Opacity = value ? LockedItemAlpha : 1;
        }
    }

    public string CooldownLabelText
    {
        get => cooldownLabel.Text;
        set => cooldownLabel.Text = value;
    }

    public string LockReasonLabelText
    {
        set => lockReasonLabel.Text = value;
    }

    /// <summary>
    /// Swaps the two bodies and mutes the name and class icon of a locked card. When unlocking,
    /// pointsRequired is ignored, and selection and cooldown are left to the caller.
    /// </summary>
    public void SetInvetnoryLockStatus(bool isLocked, int pointsRequired)
    {
        activeGroup.SetActive(!isLocked);
        lockGroup.SetActive(isLocked);
        nameLabel.Color = classIcon.Color = isLocked ? Palette.Muted : Palette.Text;
        if (!isLocked)
            return;
        // A reused card may still carry these marks, and the presenter of a locked character has
        // no listeners that would clear them. The indicator is switched directly, so the opacity
        // and the lock of the parts keep their values until IsOnCooldown is next set.
        selectionIndicator.SetActive(false);
        cooldownIndicator.SetActive(false);
        pvpPointsRequired.Text = $"{pointsRequired}";
    }

    /// <summary>
    /// The event is read at the time of the click, so the constructor can wire this up before
    /// anyone has subscribed.
    /// </summary>
    private void RaiseClicked() => ButtonClicked?.Invoke();
}
