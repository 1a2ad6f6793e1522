using Tarnvale.Client.UI.Match;

namespace Tarnvale.Playtest;

/// <summary>Takes runs of consecutive pictures from the moment the pilot opens fire, for judging what moves.</summary>
public sealed class FightFilm(GameRig rig, Pilot pilot, uint runs)
{
    private const int PicturesInRun = 24;
    private const int FramesApart = 4;
    private const int RunFrames = PicturesInRun * FramesApart;
    private const int FramesToNextRun = RunFrames + 300;

    private int run;
    private int frame = FramesToNextRun;

    /// <summary>Call it after every frame.</summary>
    public void Observe()
    {
        if (++frame > FramesToNextRun && run < runs && pilot.IsFiring && rig.TopScreen is BattleHUDScreen)
            (run, frame) = (run + 1, 0);
        if (frame < RunFrames && frame % FramesApart == 0)
            rig.Shot($"film-{run}-{frame / FramesApart:00}");
    }
}
