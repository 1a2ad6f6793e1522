using Tarnvale.Client.UI.Match;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>Takes one picture of each mark that shows too briefly for a picture at intervals to catch it.</summary>
public sealed class MomentShots(GameRig rig)
{
    private readonly List<string> marks = ["crosshair_hit", "crosshair_crit", "crosshair_kill", "damage_arc"];

    public void Observe()
    {
        if (marks is [] || rig.Options.ShotsFolder is null || rig.TopScreen is not BattleHUDScreen)
            return;
        if (rig.Visible<Image>().FirstOrDefault(IsAwaited) is not { } mark)
            return;
        marks.Remove(mark.Name);
        rig.Shot("moment-" + mark.Name);
    }

    private bool IsAwaited(Image image) => image is { Enabled: true, Alpha: > 0.95f } && marks.Contains(image.Name);
}
