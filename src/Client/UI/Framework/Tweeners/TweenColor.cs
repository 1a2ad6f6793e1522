using System.Diagnostics.CodeAnalysis;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Animation;

/// <summary>
/// Blends the colour of a target: that of its <see cref="ITweenColor"/>, or else of its renderer's shared material,
/// which changes every object that shares it.
/// </summary>
public sealed class TweenColor : Tweener
{
    public event Action? OnColorChanged;

    /// <summary>Which of red, green, blue and alpha are written.</summary>
    public bool[] UseChanelMask { get; } = [true, true, true, true];
    public Color BeginColor { get; set; } = Color.White.WithAlpha(0);
    public Color EndColor { get; set; } = Color.White;

    /// <summary>By default the tween's own object.</summary>
    [AllowNull]
    public SceneObject Target
    {
        get => field ?? Object;
        set;
    }

    public override string TargetName => Target.Name;
    public bool IsReferenceSetUp => ObjectColor is not null || Material is not null;
    public bool IsOnlyAlphaTween => UseChanelMask is [false, false, false, true];

    /// <summary>Black while the target has nothing to colour.</summary>
    public Color CurrentColor
    {
        get => ObjectColor?.Color ?? Material?.Color ?? Color.Black;
        set
        {
            var masked = ApplyChanelMask(value, CurrentColor);
            if (ObjectColor is { } holder)
                holder.Color = masked;
            else
                Material?.Color = masked;
            OnColorChanged?.Invoke();
        }
    }

    private ITweenColor? ObjectColor => Target.Find<ITweenColor>();
    private Material? Material => Target.Find<Renderer>()?.SharedMaterial;

    public static TweenColor SetColor(SceneObject go, Color color, float duration)
    {
        var tween = InitGo<TweenColor>(go, duration);
        (tween.BeginColor, tween.EndColor) = (tween.CurrentColor, color);
        tween.Play(forward: true);
        return tween;
    }

    public Color ApplyChanelMask(Color value, Color source) =>
        new(
            (UseChanelMask[0] ? value : source).R,
            (UseChanelMask[1] ? value : source).G,
            (UseChanelMask[2] ? value : source).B,
            (UseChanelMask[3] ? value : source).A
        );

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        CurrentColor = Color.Lerp(BeginColor, EndColor, factor);
}

public interface ITweenColor
{
    Color Color { get; set; }
}

/// <summary>Lets a colour tween reach the graphic of the button that it is on.</summary>
public sealed class TweenColorButton : Component, ITweenColor
{
    public Color Color
    {
        get => Face.Color;
        set => Face.Color = value;
    }

    private Graphic Face =>
        Object.Get<Button>().TargetGraphic
        ?? throw new InvalidOperationException($"{Object} has no graphic to colour.");
}

/// <summary>Lets a colour tween reach the label that it is on.</summary>
public sealed class TweenColorText : Component, ITweenColor
{
    public Color Color
    {
        get => Object.Get<Label>().Color;
        set => Object.Get<Label>().Color = value;
    }
}
