/*
 * Drives tweens on a hand-stepped screen and compares their values or callback logs with fixed
 * expectations. Each test attaches a tween to a fresh element, advances the world by known times
 * and reads the result, so the expected numbers follow from frame length, duration and style.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Animation;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class TweenerTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(Style.PingPong, true, new[] { 0.3f, 0.6f, 0.9f, 0.8f, 0.5f, 0.2f, 0.1f, 0.4f })]
    [InlineData(Style.PingPong, false, new[] { 0.3f, 0.6f, 0.9f, 0.8f, 0.5f, 0.2f, 0.1f, 0.4f })]
    [InlineData(Style.Loop, false, new[] { 0.7f, 0.4f, 0.1f, 0.8f })]
    [InlineData(Style.Once, true, new[] { 0.3f, 0.6f, 0.9f, 1, 1 })]
    public void Each_style_behaves_at_its_ends(Style style, bool forward, float[] expected)
    {
        // Each 0.3 second frame moves the factor by 0.3. PingPong reflects at the ends (0.9 + 0.3
        // = 1.2 becomes 0.8), Loop wraps (0.1 - 0.3 = -0.2 becomes 0.8) and Once stops at 1.
        // PingPong played backwards from 0 reflects at once, hence the same row.
        var tween = screen.Show(new Element()).Add(new TweenScale { Style = style });
        tween.Play(forward);
        foreach (var factor in expected)
        {
            screen.World.Frame(0.3f);
            Assert.Equal(factor, tween.CurrentScale.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(Method.EaseIn, 0.5f, 0.0858f)]
    [InlineData(Method.EaseOut, 0.5f, 0.9142f)]
    [InlineData(Method.EaseInOut, 0.25f, 0.0165f)]
    public void Steeper_easings_give_their_values(Method method, float factor, float expected)
    {
        // Going from zero to one in one second makes the scale equal the eased factor. For EaseIn
        // at 0.5, 1 - sin 45° is 0.2929, whose square is 0.0858; EaseOut mirrors it.
        var tween = TweenScale.SetScale(screen.Show(new Element { LocalScale = Vector3.Zero }), Vector3.One, 1);
        tween.Method = method;
        screen.World.Frame(factor);
        Assert.Equal(expected, tween.CurrentScale.X, 0.0002f);
    }

    [Fact]
    public void Callbacks_come_in_order_after_the_delay_and_at_once_on_an_inactive_object()
    {
        var tween = screen.Show(new Element()).Add(new TweenScale { Duration = 0.5f });
        var log = "";
        tween.AddTimedCallback("half", 0.51f, _ => log += "half ");
        // The name is already taken, so this callback must be ignored: "again" is missing from the
        // expected log.
        tween.AddTimedCallback("half", 0.2f, _ => log += "again ");
        tween.InvokeWhenFinished.ToDo = () => log += "target ";
        tween.SetEndState(0.2f, _ => log += "end ");
        screen.World.Run(0.2f);
        Assert.Equal(0, tween.Factor);
        screen.World.Run(0.6f);
        tween.SetBeginState(0, _ => log += "begin ");
        screen.World.Run(0.6f);
        tween.Object.SetActive(false);
        tween.SetEndState(5, _ => log += "inactive");
        Assert.Equal(("half end target begin target inactive", true), (log, tween.IsEndStateSet));
    }

    [Fact]
    public void A_colour_tween_writes_only_the_channels_of_its_mask()
    {
        var label = screen.Show(new Label { Color = new(1, 0, 0) }.With(new TweenColorText()));
        TweenColor.SetColor(label, new(0, 1, 0, 0), 0.1f).UseChanelMask[0] = false;
        screen.World.Run(0.2f);
        Assert.Equal(new Color(1, 1, 0, 0), label.Color);
    }
}
