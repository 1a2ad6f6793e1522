/*
 * Lays out the name-change dialog and exposes it through an interface of events and plain
 * properties. Typing, confirming and closing leave as events, while titles, the error and the
 * permission to confirm come in through setters. The view holds no naming rule of its own: whoever
 * listens to the input decides whether the error shows and whether confirming is allowed.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IChangeNameView : IView
{
    event Action? ConfirmButtonClickedEvent;
    event Action? CloseButtonClickedEvent;
    event Action<string>? InputUpdateEvent;

    string EnteredName { get; }
    string PlaceholderName { get; set; }
    bool CanConfirm { get; set; }
    bool ShowError { get; set; }
    string Title { set; }
    string ConfirmText { set; }
    string ErrorText { set; }
    string Description { set; }
}

public sealed class ChangeNameView : View, IChangeNameView
{
    private readonly Label title = Kit.Title();
    private readonly Label description = Kit.Body();
    private readonly TextField input = Kit.Field().Named("Nickname");
    private readonly Label error = Kit.Body()
        .Sized(TypeScale.Caption)
        .Tinted(Color.Lerp(Palette.Red, Color.White, 0.3f));
    private readonly SlantButton confirm = Kit.MainButton(LocKeys.PopUpKeys.ChangeNameConfirm);

    public ChangeNameView()
    {
        // The error has its room reserved, so that the button does not jump while the player types.
        this.Fill()
            .Add(
                Kit.Dialog(title, description, Kit.Column(input, Kit.Group(error.Fill()).Tall(60)), Kit.Row(confirm))
                    .WithClose(() => CloseButtonClickedEvent?.Invoke())
                    .Set(dialog => dialog.Panel.Gap(Space.L).PopsIn())
                    .Set(dialog => dialog.Dim.FadesIn())
            );
        // Longer than a nickname may be, so that the player is told the rule instead of typing in vain.
        input.CharacterLimit = 20;
        input.ValueChanged += text => InputUpdateEvent?.Invoke(text);
        // Submitting the field does not pass through the button, so it takes the same guarded path
        // as a click.
        input.Submitted += _ => Confirm();
        confirm.Clicked += Confirm;
    }

    public event Action? ConfirmButtonClickedEvent;
    public event Action? CloseButtonClickedEvent;
    public event Action<string>? InputUpdateEvent;

    public string EnteredName => input.Text;

    public string PlaceholderName
    {
        get => input.Placeholder.Text;
        set => input.Placeholder.Text = value;
    }

    /// <summary>
    /// The button itself stores this state, so what the player sees and what Confirm checks cannot
    /// drift apart.
    /// </summary>
    public bool CanConfirm
    {
        get => confirm.Interactable;
        set => confirm.Interactable = value;
    }

    /// <summary>
    /// Only visibility changes here; the text is kept, and ErrorText can be set while the label is
    /// hidden.
    /// </summary>
    public bool ShowError
    {
        get => error.ActiveSelf;
        set => error.SetActive(value);
    }

    public string Title
    {
        set => title.Text = value;
    }

    /// <summary>
    /// Replaces the label the button was given when it was built.
    /// </summary>
    public string ConfirmText
    {
        set => confirm.Label.Text = value;
    }

    public string ErrorText
    {
        set => error.Text = value;
    }

    public string Description
    {
        set => description.Text = value;
    }

    protected override void OnStart() => input.Focus();

    /// <summary>
    /// The check matters for submissions from the field: with CanConfirm false, the button is not
    /// interactable but the field can still submit, and without it a refused name would be raised
    /// as confirmed.
    /// </summary>
    private void Confirm()
    {
        if (CanConfirm)
            ConfirmButtonClickedEvent?.Invoke();
    }
}
