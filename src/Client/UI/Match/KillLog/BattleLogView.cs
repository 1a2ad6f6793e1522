using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>The kill log in the top right corner, the newest entry first.</summary>
public sealed class BattleLogView : PooledCollectionView<BattleLogItemView>
{
    public BattleLogView(GameVisualSettings gameVisualSettings)
        : base(() => new(gameVisualSettings)) =>
        this.AsColumn().Gap(6).Wide(600).At(Anchor.TopRight, -Space.XL, -Space.L);

    public override BattleLogItemView Add() => base.Add().Set(item => item.SetAsFirstSibling());
}
