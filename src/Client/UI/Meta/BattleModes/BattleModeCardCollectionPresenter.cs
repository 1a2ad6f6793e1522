using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeCardCollectionPresenter : BasePresenter<BattleModeCardCollectionView>
{
    private readonly PrefsBattleStartSettingsObject prefsObject = new();
    private readonly Main model;

    public BattleModeCardCollectionPresenter(
        BattleModeCardCollectionView view,
        BattleModeCardIconFactory iconFactory,
        Main model,
        IMatchModeConfiguration matchModeConfiguration
    )
        : base(view)
    {
        this.model = model;
        foreach (
            var card in matchModeConfiguration
                .GetExistingMatchModes()
                .Select(iconFactory.GetCardByMode)
                .Prepend(iconFactory.GetCardWithRandom())
        )
        {
            var cardView = view.Add();
            cardView.SetToggleGroup(view.ToggleGroup);
            Nest(new BattleModeCardPresenter(cardView, iconFactory, SetBattleStartSettings, card, model));
        }

        ShowView();
    }

    public void SetBattleStartSettings(BattleStartSettings settings)
    {
        model.BattleStartSettings = settings;
        prefsObject.SaveValue(settings);
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}
