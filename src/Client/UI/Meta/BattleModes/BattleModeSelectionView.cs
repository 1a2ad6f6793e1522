using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IBattleModeSelectionView : IView
{
    event Action? FightButtonClickedEvent;

    BattleModeCardCollectionView BattleModeCardCollectionView { get; }
    BattleModeCardIconFactory BattleModeCardIconFactory { get; }
    ITopBarWithReturnView TopHudView { get; }
}

public sealed class BattleModeSelectionView : View, IBattleModeSelectionView
{
    public BattleModeSelectionView()
    {
        this.Fill().Add(Kit.Backdrop());
        BattleModeCardCollectionView = Add(
            new BattleModeCardCollectionView().CenterAt(Anchor.Center, y: 40).PopsIn(0.95f)
        );
        TopHudView = Add(new TopBarWithReturnView("Lobby/ModeSelection_Title"));
        Add(new BattleButtonView().At(Anchor.BottomRight, -Space.Edge - Space.S, Space.Edge)).FightButtonClickedEvent +=
            () => FightButtonClickedEvent?.Invoke();
    }

    public event Action? FightButtonClickedEvent;

    public BattleModeCardCollectionView BattleModeCardCollectionView { get; }
    public BattleModeCardIconFactory BattleModeCardIconFactory { get; } = new();
    public ITopBarWithReturnView TopHudView { get; }
}

public sealed class BattleModeCardCollectionView : PooledCollectionView<BattleModeCardView>
{
    public BattleModeCardCollectionView()
        : base(() => new BattleModeCardView()) => this.AsRow().Gap(56);

    public ToggleGroup ToggleGroup { get; } = new();
}
