using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Overlays;

/// <summary>A modal message above every screen. It ends with the scene in which it was shown.</summary>
public static class MessageBox
{
    private const int CanvasOrder = 100;
    private const float PopInSeconds = 0.25f;

    /// <summary>Shows a new box. Any button closes it and then runs its action; the last one is the main one.</summary>
    public static Element Show(string text, params (string Label, Action? Action)[] buttons)
    {
        ArgumentOutOfRangeException.ThrowIfZero(buttons.Length, nameof(buttons));
        var canvas = new Canvas(nameof(MessageBox), CanvasOrder);
        var row = Kit.Row();
        foreach (var (index, (label, action)) in buttons.Index())
        {
            var button = row.Add(index == buttons.Length - 1 ? Kit.MainButton("") : Kit.Button("")).Named(label);
            button.Label.Text = label;
            button.Clicked += () =>
            {
                canvas.SetActive(false);
                canvas.Destroy();
                action?.Invoke();
            };
        }

        var dialog = canvas.Add(
            Kit.Dialog(
                960,
                Kit.Icon("warning", 88).Tinted(Palette.Amber),
                Kit.Body().Plain(text).Sized(TypeScale.Heading).Tinted(Palette.Text),
                row
            )
        );
        World.Current.Scenes.Active.Add(canvas);
        dialog.Panel.TweenScale(1, PopInSeconds).From(new Vector3(0.8f)).WithEase(Ease.OutBack);
        return canvas;
    }
}
