/*
 * Joins a quest's state with its configuration: grade, priority and progress come from State,
 * while goal, icon and description are looked up by Id on each access.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class Quest(QuestState state, IQuestConfiguration questConfiguration)
    : QuestBase(state, questConfiguration)
{
    public Grade Grade => State.Grade;
    public int Priority => State.Priority;
    public int Progress => State.Goal.Progress;
    public int Goal => questConfiguration.GetGoal(Id);
    /// <summary>
    /// Reaching the goal exactly is enough: 5 of 5 is completed, 4 of 5 is not.
    /// </summary>
    public override bool IsCompleted => Progress >= Goal;
    public QuestGoalConfig GoalConfig => questConfiguration.GetGoalConfig(Id);
    public string IconName => questConfiguration.GetIconName(Id);
    public string DescriptionKey => questConfiguration.GetDescriptionKey(Id);
}
