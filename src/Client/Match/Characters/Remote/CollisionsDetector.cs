using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>A part of a remote character that keeps its own layer, whichever team the character is on.</summary>
public sealed class CollisionsDetector(int collisionsDetectionLayer) : Component
{
    public void SetCollisionsLayer() => Object.SetLayerRecursively(collisionsDetectionLayer);
}
