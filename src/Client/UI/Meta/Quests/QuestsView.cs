/*
 * Lays out the quests screen: a header with the back button, the spinner and two tab buttons, and
 * below it the daily and the weekly page. The view does not choose the page itself: a tab that is
 * turned on raises OnToggled, and the presenter answers by showing one page and hiding the other.
 * Toggles set from code go through SetIsOnSilently, so whoever sets them must also switch the
 * pages.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IQuestsView : IView
{
    event Action? BackButtonClicked;
    IQuestsTabView DailyQuestsTabView { get; }
    IQuestsTabView WeeklyQuestsTabView { get; }
    IDailyQuestsView DailyQuestsView { get; }
    IWeeklyQuestsView WeeklyQuestsView { get; }

    /// <summary>Where earned weekly keys fly to.</summary>
    Element WeeklyTabButtonTransform { get; }
    void SetLoadingState(bool isLoading);

    /// <summary>Raises no <see cref="IQuestsTabView.OnToggled"/>.</summary>
    void ToggleWeeklyTabButtonOn();
}

public interface IQuestsTabView : IView
{
    event Action? OnToggled;
    IAttentionMarkerView AttentionMarkerView { get; }
}

public sealed class QuestsView : View, IQuestsView
{
    private readonly QuestsTabView weeklyQuestsTab;
    private readonly Element loadingIndicator;

    public QuestsView()
    {
        // Both tabs join this one group, which is why turning the weekly tab on needs no code here
        // that turns the daily one off.
        var tabs = new ToggleGroup();
        // Both pages get the same insets and so lie in the same place, which works only while one
        // of them is hidden. The header's height plus a gap is kept free above them.
        var page = new Insets(Space.Edge, Space.Header + Space.L, Space.Edge, Space.XL);
        this.Fill()
            .With(
                Kit.Backdrop(Color.Hex(0x1F7F8C)),
                Kit.Header(
                        Kit.Title("Quests/Title"),
                        () => BackButtonClicked?.Invoke(),
                        Kit.Spinner(56).As(out var spinner),
                        new QuestsTabView("Quests/Tab_Daily", tabs).As(out var dailyTab),
                        new QuestsTabView("Quests/Tab_Weekly", tabs).As(out weeklyQuestsTab)
                    )
                    .SlidesIn(0, Space.Header),
                new DailyQuestsView().Fill(page).FadesIn().As(out var daily),
                new WeeklyQuestsView().Fill(page).FadesIn().As(out var weekly)
            );
        // The presenter relies on this starting state: it touches a toggle only when it opens on
        // the weekly tab.
        dailyTab.Toggle.SetIsOnSilently(true);
        (DailyQuestsTabView, DailyQuestsView, WeeklyQuestsView, loadingIndicator) = (dailyTab, daily, weekly, spinner);
    }

    public event Action? BackButtonClicked;

    public IQuestsTabView DailyQuestsTabView { get; }
    public IQuestsTabView WeeklyQuestsTabView => weeklyQuestsTab;
    public IDailyQuestsView DailyQuestsView { get; }
    public IWeeklyQuestsView WeeklyQuestsView { get; }
    public Element WeeklyTabButtonTransform => weeklyQuestsTab;

    public void SetLoadingState(bool isLoading) => loadingIndicator.SetActive(isLoading);

    public void ToggleWeeklyTabButtonOn() => weeklyQuestsTab.Toggle.SetIsOnSilently(true);
}

public sealed class QuestsTabView : View, IQuestsTabView
{
    public QuestsTabView(string key, ToggleGroup group)
    {
        this.Size(340, 72).With(Toggle = Kit.Tab(key, group).Fill(), new AttentionMarkerView().As(out var marker));
        AttentionMarkerView = marker;
        // Being turned off is ignored, so a change of tabs is reported by the newly selected tab
        // alone and the pages are swapped once.
        Toggle.ValueChanged += isOn =>
        {
            if (isOn)
                OnToggled?.Invoke();
        };
    }

    public event Action? OnToggled;

    public AdvancedToggle Toggle { get; }
    public IAttentionMarkerView AttentionMarkerView { get; }
}
