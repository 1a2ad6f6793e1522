using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>What every widget of the quests screen shares.</summary>
public sealed record QuestsServices(
    QuestsModelProvider QuestsModelProvider,
    QuestsLocalizationProvider QuestsLocalizationProvider,
    IQuestConfiguration QuestConfiguration,
    IContentConfiguration ContentConfiguration,
    IScreensController ScreensController,
    RewardScreenContextFactory RewardScreenContextFactory,
    IAttentionSource AttentionSource
);
