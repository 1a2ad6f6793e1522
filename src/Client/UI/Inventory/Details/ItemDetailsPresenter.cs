using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Writes an item's name in the colour of its grade, and describes its skill.</summary>
public abstract class ItemDetailsPresenter : BasePresenter<IItemDetailsView>
{
    /// <param name="skill">Null for a family that has no skills; <see cref="SkillName.Empty"/> for an item that lacks one.</param>
    protected ItemDetailsPresenter(IItemDetailsView view, string nameKey, Grade grade, SkillName? skill)
        : base(view)
    {
        view.NameLabelText = nameKey.Localized();
        view.Grade = grade;
        view.SetDescriptionViewActive(skill is not null);
        if (skill is { } name)
            Describe(name);
        ShowView();
    }

    private void Describe(SkillName skill)
    {
        var hasSkill = skill != SkillName.Empty;
        View.SetDescriptionIconActive(hasSkill);
        View.SetDescriptionLabelActive(hasSkill);
        View.SetEmptyDescriptionLabelActive(!hasSkill);
        if (hasSkill)
        {
            View.DescriptionIcon = new SkillIconsFactory().GetSprite(skill);
            View.SkillDescriptionLabelText = LocKeys.GetSkillDescriptionKey(skill).Localized();
        }
        else
            View.NoSkillLabelText = LocKeys.GetNoSkillKey().Localized();
    }
}

/// <summary>An item with its stats as they are.</summary>
public abstract class InventoryItemDetailsPresenter : ItemDetailsPresenter
{
    protected InventoryItemDetailsPresenter(
        IInventoryItemDetailsView view,
        string nameKey,
        Grade grade,
        IEnumerable<DisplayedStat> stats,
        SkillName? skill = null
    )
        : base(view, nameKey, grade, skill) =>
        Nest(new InventoryStatsCollectionPresenter(view.StatsCollectionView, stats));
}

/// <summary>An item with those of its stats that the next level has too, and what that level adds to them.</summary>
public abstract class UpgradableItemDetailsPresenter<TName> : ItemDetailsPresenter
{
    protected UpgradableItemDetailsPresenter(
        IUpgradableItemDetailsView view,
        IUpgradableItem<TName> item,
        SkillName? skill = null
    )
        : base(view, item.NameKey, item.Grade, skill)
    {
        var pairs = item.DisplayedStats.Join(
            item.UpcomingDisplayedStats.DistinctBy(stat => stat.Name),
            stat => stat.Name,
            stat => stat.Name,
            (current, next) => (current, next)
        );
        Nest(new UpgradableItemStatsCollectionPresenter(view.UpgradableItemStatsCollectionView, pairs));
    }
}
