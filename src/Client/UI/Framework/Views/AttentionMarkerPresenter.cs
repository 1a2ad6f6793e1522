using Tarnvale.Client.NewUI.AttentionIndication;

namespace Tarnvale.Client.UI.Framework;

/// <summary>
/// Shows a badge while something new lies behind its target. The new thing counts as seen once its own badge has been
/// shown; the badges that lead to it go at their next check.
/// </summary>
public sealed class AttentionMarkerPresenter : BasePresenter<IAttentionMarkerView>
{
    private readonly IAttentionSource attentionSource;
    private readonly AttentionTargetIdentity attentionTargetIdentity;
    private bool isDissapeared;

    public AttentionMarkerPresenter(
        IAttentionMarkerView view,
        AttentionTargetIdentity attentionTargetIdentity,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        (this.attentionTargetIdentity, this.attentionSource) = (attentionTargetIdentity, attentionSource);
        Listen(
            attentionSource.Added,
            added =>
            {
                if (added.Any(attention => attention.Targets.Contains(attentionTargetIdentity)))
                    ShowAndMarkSeen();
            }
        );
        CheckAndReflectVisibility();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        if (isDissapeared)
            CheckAndReflectVisibility();
        isDissapeared = false;
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        isDissapeared = true;
    }

    private void CheckAndReflectVisibility()
    {
        if (attentionSource.Contains(attentionTargetIdentity))
            ShowAndMarkSeen();
        else
            HideView();
    }

    private void ShowAndMarkSeen()
    {
        ShowView();
        if (attentionSource.CanRemove(attentionTargetIdentity))
            attentionSource.Remove(attentionTargetIdentity);
    }
}
