/*
 * Answers questions about a chest by looking up its config by id on each call. Icon and grade come
 * from the presentation part, while the force-open flag sits on the chest config itself.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IChestConfiguration
{
    string GetIconName(string chestId);
    Grade GetGrade(string chestId);
    bool IsForceOpen(string chestId);
}

public sealed class ChestConfiguration(GameConfig config) : IChestConfiguration
{
    public string GetIconName(string chestId) => config.GetChestConfig(chestId).PresentationConfig.IconName;

    public Grade GetGrade(string chestId) => config.GetChestConfig(chestId).PresentationConfig.Grade;

    public bool IsForceOpen(string chestId) => config.GetChestConfig(chestId).ForceOpen;
}
