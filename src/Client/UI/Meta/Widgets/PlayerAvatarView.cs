/*
 * Shows a player's picture on a plate, followed by the power icon and its number. The view knows
 * nothing of the player: the sprite's name and the power text are set from outside, and the
 * presenter only makes it visible.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IPlayerAvatarView : IView
{
    string PlayerAvatarSpriteName { set; }
    string PowerLabelText { get; set; }
}

/// <summary>A player's picture, with the power beside it.</summary>
public sealed class PlayerAvatarView : View, IPlayerAvatarView
{
    private readonly PlayerAvatarsIconsFactory iconsFactory = new();
    private readonly Image picture;
    private readonly Label power;

    /// <summary>
    /// The height sizes the plate alone, which is 1.2 times as wide: 56 gives 67.2 by 56. The icon
    /// and the number keep the size of body text.
    /// </summary>
    public PlayerAvatarView(float height = 56) =>
        this.AsRow(
                Kit.Plate(Palette.Well.WithAlpha(0.7f))
                    .Size(height * 1.2f, height)
                    .With(Kit.Picture("player_avatar").Fill(Space.XS).As(out picture)),
                Kit.Icon("power", TypeScale.Body),
                Kit.Heading().Sized(TypeScale.Body).Left().Wide(72).As(out power)
            )
            .Gap(Space.S);

    public string PlayerAvatarSpriteName
    {
        // Only the sprite that was found is kept, so the name cannot be read back.
        set => picture.Sprite = iconsFactory.GetSprite(value);
    }

    public string PowerLabelText
    {
        get => power.Text;
        set => power.Text = value;
    }
}

public sealed class PlayerAvatarPresenter : BasePresenter<IPlayerAvatarView>
{
    public PlayerAvatarPresenter(IPlayerAvatarView view)
        : base(view) => ShowView();
}
