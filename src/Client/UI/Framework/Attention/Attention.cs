namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>A badge on something that the player has not looked at yet (the root) and on every place that leads to it.</summary>
public interface IAttention
{
    List<AttentionTargetIdentity> Targets { get; set; }

    AttentionTargetIdentity GetRootTarget();
}

public sealed class Attention(List<AttentionTargetIdentity> targets) : IAttention
{
    public List<AttentionTargetIdentity> Targets { get; set; } = targets;

    public AttentionTargetIdentity GetRootTarget() => Targets[0];
}
