using R3;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>The player's badges. One stays, across restarts, until its root has been seen.</summary>
public interface IAttentionSource
{
    /// <summary>Publishes exactly what was passed to <see cref="Add"/>.</summary>
    Observable<IReadOnlyCollection<IAttention>> Added { get; }

    /// <summary>Whether the target is anywhere in a chain.</summary>
    bool Contains(AttentionTargetIdentity targetIdentity);
    void Add(IReadOnlyCollection<IAttention> attentions);

    /// <summary>Whether the target is the root of a chain.</summary>
    bool CanRemove(AttentionTargetIdentity targetIdentity);
    void Remove(AttentionTargetIdentity targetIdentity);
}

public sealed class AttentionSource : IAttentionSource
{
    private readonly Subject<IReadOnlyCollection<IAttention>> added = new();
    private readonly AttentionsPrefsStorage attentionsPrefsStorage = new();
    private readonly List<IAttention> attentions;

    public AttentionSource() => attentions = [.. attentionsPrefsStorage.Load()];

    public Observable<IReadOnlyCollection<IAttention>> Added => added;

    public bool Contains(AttentionTargetIdentity targetIdentity) =>
        attentions.Exists(attention => attention.Targets.Contains(targetIdentity));

    public void Add(IReadOnlyCollection<IAttention> attentions)
    {
        // Every load of the quests brings the badges of what is still uncollected once more.
        foreach (var attention in attentions)
            if (!this.attentions.Exists(known => known.Targets.SequenceEqual(attention.Targets)))
                this.attentions.Add(attention);
        attentionsPrefsStorage.Save(this.attentions);
        added.OnNext(attentions);
    }

    public bool CanRemove(AttentionTargetIdentity targetIdentity) =>
        attentions.Exists(attention => attention.GetRootTarget() == targetIdentity);

    public void Remove(AttentionTargetIdentity targetIdentity)
    {
        attentions.RemoveAll(attention => attention.GetRootTarget() == targetIdentity);
        attentionsPrefsStorage.Save(attentions);
    }
}
