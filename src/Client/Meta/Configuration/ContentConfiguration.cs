/*
 * Finds the reward pop-up order of a piece of content.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IContentConfiguration
{
    int GetRewardPopupOrder(IContent content);
}

public sealed class ContentConfiguration(GameConfig config) : IContentConfiguration
{
    /// <summary>
    /// Matches on the runtime class name, so renaming a content class breaks its match; unmatched
    /// content gets 0.
    /// </summary>
    public int GetRewardPopupOrder(IContent content) =>
        config.ContentsConfig.Find(kind => kind.Type == content.GetType().Name)?.RewardPopupOrder ?? 0;
}
