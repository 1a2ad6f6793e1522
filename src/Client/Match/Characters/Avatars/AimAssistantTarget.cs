using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>What aim assistance sees of a character. It has an object of its own, which is on a layer of its own.</summary>
/// <param name="selfCollider">A generous trigger around the character, on this object.</param>
public sealed class AimAssistantTarget(Collider headCollider, Collider bodyCollider, Collider selfCollider) : Component
{
    private int aimAssistLayer = Layers.AimAssist;

    public Collider HeadCollider => headCollider;
    public Collider BodyCollider => bodyCollider;
    public Collider SelfCollider => selfCollider;

    public void SetAimAssistLayer(int layer) => Object.Layer = aimAssistLayer = layer;

    // Dressing a character puts all its objects on one layer.
    protected override void OnStart() => Object.Layer = aimAssistLayer;
}
