/*
 * Records a character's position once per update and redraws the whole plot from the recorded
 * samples. Update finds the character by LookUpPlayerId, hides the image while there is none, and
 * otherwise queues a timed sample and calls UpdateView. Finding a character also fixes
 * positionMin, the value that all three axes are measured from until the next search.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Diagnostics;

/// <summary>A scrolling plot of one character's position: x red, y yellow, z blue. Kinks in it are jitter.</summary>
public sealed class DebugPositionUtil : Element, IUpdatable
{
    private const int TextureSize = 256;

    private readonly Queue<Sample> buffer = new();
    private readonly Plot image;
    private SceneObject? targetTransform;
    private Vector3 positionMin;

    public DebugPositionUtil() => image = Add(new Plot().Fill());

    public int LookUpPlayerId { get; init; } = 1;

    /// <summary>Pixels a second.</summary>
    public float TimeScale { get; init; } = 30;
    /// <summary>
    /// Stretches the plot from its bottom edge: at 2, the lower half of the range fills the full
    /// height.
    /// </summary>
    public float PosScale { get; init; } = 1;

    /// <summary>Metres either side of where the character was found.</summary>
    public float PosRange { get; init; } = 10;

    public void Update()
    {
        // Searches again when there is no target or the present one has become inactive, so the
        // plot picks up a character that is created later.
        if (targetTransform is not { IsActiveInHierarchy: true })
            targetTransform = FindTargetTransform();
        image.Enabled = targetTransform is not null;
        if (targetTransform is null)
            return;

        // Limits the number of samples, not their age; how much time the plot spans therefore
        // depends on the update rate.
        if (buffer.Count == TextureSize)
            buffer.Dequeue();
        buffer.Enqueue(new Sample(Time.RealNow, targetTransform.Position));
        UpdateView();
    }

    private SceneObject? FindTargetTransform()
    {
        var found = World
            .Current.Scenes.FindAll<NetworkCharacter>()
            .FirstOrDefault(character => character.Id == LookUpPlayerId)
            ?.Object;
        // The lower corner of the visible range: found at x = 5 with a PosRange of 10, the plot
        // covers x from -5 to 15.
        positionMin = (found?.Position ?? default) - new Vector3(PosRange);
        return found;
    }

    private void UpdateView()
    {
        var now = Time.RealNow;
        image.Clear();
        // With the default scales, a sample one second old is drawn at column 256 - 30 = 226, and
        // a character still at the place where it was found is at row 256 * 10 / 20 = 128, the
        // middle.
        foreach (var sample in buffer)
            image.Mark(
                (int)(TextureSize - (now - sample.Time) * TimeScale),
                PosScale * TextureSize * (sample.Position - positionMin) / (2 * PosRange)
            );
    }

    private readonly record struct Sample(float Time, Vector3 Position);

    private sealed class Plot : DebugTexture
    {
        public Plot() => Initialize(TextureSize, TextureSize);

        public void Mark(int x, Vector3 rows)
        {
            SetPixel(x, (int)rows.X, Red);
            SetPixel(x, (int)rows.Y, Yellow);
            SetPixel(x, (int)rows.Z, Blue);
        }
    }
}
