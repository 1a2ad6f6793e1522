/*
 * Switches and colours the main marks as a group, and runs separate timed indicators for a hit and
 * a critical hit. Hiding the reticle also cancels both indicators, while showing it again brings
 * back only the main marks.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Colours and hides a reticle's marks, and flashes the marks of a hit.</summary>
public sealed class CrosshairHitController(
    UIAutoCancellableNotification hitIndicator,
    UIAutoCancellableNotification critIndicator,
    Graphic[] mainMarks
) : Component
{
    public void SetMainColor(Color color)
    {
        foreach (var mark in mainMarks)
            mark.Color = color;
    }

    public void ShowHit() => hitIndicator.Show();

    public void ShowCrit()
    {
        critIndicator.Show();
        // Only a critical hit plays a sound from here, and without an audio controller the mark
        // still shows.
        AudioController.Instance?.PostUIEvent(AudioKeys.Effects.LocalOnly.CriticalDealed);
    }

    public void HideCrosshair()
    {
        SetMarksEnabled(false);
        CancelHitIndicators();
    }

    public void ShowCrosshair() => SetMarksEnabled(true);

    public void CancelHitIndicators()
    {
        hitIndicator.Cancel();
        critIndicator.Cancel();
    }

    /// <summary>
    /// Both indicators share the same timings, so a change applies to each of them.
    /// </summary>
    public void SetTimings(float appear, float stay, float hide)
    {
        hitIndicator.SetTimings(appear, stay, hide);
        critIndicator.SetTimings(appear, stay, hide);
    }

    /// <summary>
    /// Colour is left alone, so marks that were recoloured while hidden return in the latest
    /// colour.
    /// </summary>
    private void SetMarksEnabled(bool isEnabled)
    {
        foreach (var mark in mainMarks)
            mark.Enabled = isEnabled;
    }
}
