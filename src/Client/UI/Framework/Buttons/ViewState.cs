/*
 * Defines the states a button view can be in and maps a skill's state to one of them.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.NewUI.Common;

public enum ViewState
{
    Default = 0,
    Active = 1,
    Disabled = 2,
    Cooldown = 3,
}

public static class SkillStateExtension
{
    /// <summary>
    /// Reloading becomes Cooldown and Unavailable becomes Disabled; a skill state without an arm
    /// throws, so a new one must be added here.
    /// </summary>
    public static ViewState ToViewState(this SkillState skillState) =>
        skillState switch
        {
            SkillState.Default => ViewState.Default,
            SkillState.Active => ViewState.Active,
            SkillState.Reloading => ViewState.Cooldown,
            SkillState.Unavailable => ViewState.Disabled,
            _ => throw InvalidEnum.Value(nameof(skillState)),
        };
}
