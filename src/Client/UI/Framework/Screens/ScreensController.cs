/*
 * Runs screen changes in the background while callers ask and go on. SwitchTo and CloseAll pass
 * through Navigate, which runs one change at a time; pop-ups wait in popUpQueue until LateUpdate
 * or ClosePopUp starts one. Both kinds are opened by PreLoadAndOpenScreen and taken down by Close,
 * which meet through the Opened and Closed tasks of a ShownScreen, so a closing waits for the
 * opening to end. Operate wraps all this work and blocks pointers until the last running operation
 * is done.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Owns the current screen, the pop-up over it and those that wait, and keeps pointers off them while they change.</summary>
public sealed class ScreensController : Element, IScreensController, ILateUpdatable
{
    private readonly IReadOnlyList<ScreenWithPriority> screens;
    private readonly ScreenFactory screenFactory;
    private readonly Func<Element, BasePresenter> createNotificationsPresenter;
    private readonly Element screensRoot;
    private readonly Element popupsRoot;
    private readonly Element notificationsRoot;
    private readonly HintView hintView;
    private readonly UiClickBlocker clickBlocker;
    private readonly PriorityQueue<PopUpFactory, (int Priority, long Arrival)> popUpQueue = new(
        new PopUpQueueComparer()
    );
    private ShownScreen? currentScreen;
    private ShownScreen? currentPopUpScreen;
    private BasePresenter? questNotificationAreaPresenter;
    private HintPresenter? hintPresenter;
    private Func<Task>? nextChange;
    private bool isSwitchingScreens;
    private int runningOperations;
    /// <summary>
    /// Numbers the pop-ups as they come, because PriorityQueue itself promises no order among equal
    /// priorities.
    /// </summary>
    private long arrivals;

    /// <param name="createNotificationsPresenter">Builds the quest notifications under the element that it is given.</param>
    public ScreensController(
        IReadOnlyList<ScreenWithPriority> screens,
        ScreenFactory screenFactory,
        GameVisualSettings gameVisualSettings,
        Func<Element, BasePresenter> createNotificationsPresenter
    )
    {
        (this.screens, this.screenFactory, this.createNotificationsPresenter) = (
            screens,
            screenFactory,
            createNotificationsPresenter
        );
        this.Fill()
            .With(
                new Element("Screens").Fill().As(out screensRoot),
                new Element("Pop-ups").Fill().As(out popupsRoot),
                new Element("Notifications").Fill().As(out notificationsRoot),
                new HintView(gameVisualSettings).Hidden().As(out hintView),
                new UiClickBlocker().As(out clickBlocker)
            );
    }

    private delegate Task PopUpFactory();

    public Type PreviousScreen { get; private set; } = typeof(NullScreen);
    public BaseScreen? CurrentScreen => currentScreen?.Screen;
    public BaseScreen? CurrentPopUp => currentPopUpScreen?.Screen;

    /// <summary>Nothing is opening, closing or about to open.</summary>
    public bool IsSettled => runningOperations == 0 && (currentPopUpScreen is not null || popUpQueue.Count == 0);

    public void InitBuildInPresenters()
    {
        // Until this has run, ShowHint does nothing, since there is no presenter to pass the
        // message to.
        hintPresenter = new HintPresenter(hintView);
        questNotificationAreaPresenter = createNotificationsPresenter(notificationsRoot);
    }

    public void ShowHint(string message) => hintPresenter?.ShowHint(message);

    public void Prepaint(Element view)
    {
        // The view is handed over for good: it is destroyed below, so the caller must not use it
        // again.
        screensRoot.Add(view.Fill());
        view.Position = view.Position with { Z = BaseScreen.ZBehindCamera };
        InterfaceSystem.Current.Prepaint(view);
        view.Destroy();
    }

    /// <summary>
    /// An unlisted screen type throws here, at the call, because its priority is needed now. The
    /// screen itself is made only when the entry is dequeued, and it becomes currentPopUpScreen
    /// before it is preloaded.
    /// </summary>
    public void EnqueuePopUp<TScreen, TContext>(TContext context, Action? closeAction = null)
        where TScreen : BaseScreen<TContext>
        where TContext : class =>
        popUpQueue.Enqueue(
            () => PreLoadAndOpenScreen(currentPopUpScreen = CreateScreen<TScreen>(popupsRoot), context, closeAction),
            (EntryOf<TScreen>().Priority, arrivals++)
        );

    public void SwitchTo<TScreen, TContext>(TContext context, Action? closeAction = null)
        where TScreen : BaseScreen<TContext>
        where TContext : class =>
        Navigate(async () =>
        {
            // Pop-ups go before the screen beneath them, and the old screen is gone before the new
            // one is made.
            await CloseAllPopups();
            await CloseCurrentScreen(typeof(TScreen));
            // The controller may have been destroyed during the waits above, and then no new
            // screen may be made.
            if (IsAlive)
                await PreLoadAndOpenScreen(currentScreen = CreateScreen<TScreen>(screensRoot), context, closeAction);
        });

    public void ClosePopUp() =>
        Operate(async () =>
        {
            await CloseCurrentPopUp();

            // An overlapping call may have moved on to the next pop-up already.
            if (currentPopUpScreen is null)
                await OpenNextPopUpOrUncover();
        });

    public void CloseAll() =>
        Navigate(async () =>
        {
            await CloseAllPopups();
            await CloseCurrentScreen(typeof(NullScreen));
        });

    public void LateUpdate()
    {
        // Does not look at runningOperations, so a pop-up enqueued while a full screen is changing
        // may open during that change. OpenFirstPopUp sets currentPopUpScreen before its first
        // wait, which keeps the next frame from starting a second one.
        if (currentPopUpScreen is null && popUpQueue.Count > 0)
            Operate(OpenFirstPopUp);
    }

    protected override void OnDestroyed()
    {
        // There is no time left for animations, so this uses the immediate Close, which still runs
        // each closeAction and disposes the presenters.
        currentPopUpScreen?.Screen.Close();
        currentScreen?.Screen.Close();
        (currentPopUpScreen, currentScreen) = (null, null);
        popUpQueue.Clear();
        questNotificationAreaPresenter?.Dispose();
        hintPresenter?.Dispose();
    }

    /// <summary>
    /// Switches one at a time. One asked for meanwhile waits for the running one to end, and replaces any other that
    /// was waiting: each decides the whole screen, so the last word is the one that counts.
    /// </summary>
    private void Navigate(Func<Task> change)
    {
        // If B and then C are asked for while A runs, C overwrites B, whose context and
        // closeAction are dropped unused.
        nextChange = change;
        if (!isSwitchingScreens)
            Operate(SwitchInTurn);
    }

    private async Task SwitchInTurn()
    {
        isSwitchingScreens = true;
        try
        {
            while (IsAlive && nextChange is { } change)
            {
                // Taken out before the wait, so whatever is found here after it was asked for in
                // the meantime.
                nextChange = null;
                try
                {
                    await change();
                }
                catch (Exception exception)
                {
                    // The one that failed has been taken down; the one that waits must still come.
                    EngineConsole.Exception(exception);
                }
            }
        }
        finally
        {
            (isSwitchingScreens, nextChange) = (false, null);
        }
    }

    private void Operate(Func<Task> operation)
    {
        if (IsAlive)
            Run().Forget();

        async Task Run()
        {
            // Operations may overlap, for instance a ClosePopUp during a SwitchTo. With two
            // running, the first to end brings the count from 2 to 1 and pointers stay blocked;
            // the second brings it to 0 and frees them.
            runningOperations++;
            SetInputActive(false);
            try
            {
                await operation();
            }
            finally
            {
                SetInputActive(--runningOperations == 0);
            }
        }
    }

    private void SetInputActive(bool state) => clickBlocker.Enabled = !state;

    private ScreenWithPriority EntryOf<TScreen>() =>
        screens.FirstOrDefault(entry => entry.Screen == typeof(TScreen))
        ?? throw new InvalidOperationException($"{typeof(TScreen).Name} is not in the list of screens.");

    private ShownScreen CreateScreen<TScreen>(Element root) =>
        new(root.Add(screenFactory.Create(EntryOf<TScreen>()).Fill()));

    private Task OpenFirstPopUp()
    {
        // Only a screen that has finished opening and is not closing is told that it is covered.
        // ClosePopUp skips this step for the pop-up that follows, as the screen beneath is covered
        // already.
        if (currentScreen is { IsOpen: true } covered)
            covered.Screen.OnDisappear();
        return OpenNextPopUpOrUncover();
    }

    private async Task OpenNextPopUpOrUncover()
    {
        if (popUpQueue.TryDequeue(out var next, out _))
            try
            {
                await next();
                return;
            }
            catch (Exception exception)
            {
                // A covered battle takes no input, so a pop-up that never came must not count as covering it.
                EngineConsole.Exception(exception);
            }
        // Reached when nothing waited or the pop-up failed. If others still wait, the screen stays
        // covered, and LateUpdate opens the next one.
        if (popUpQueue.Count == 0 && currentScreen is { IsOpen: true } uncovered)
            uncovered.Screen.OnAppear();
    }

    private async Task PreLoadAndOpenScreen<TContext>(ShownScreen shown, TContext context, Action? closeAction)
        where TContext : class
    {
        // Holds because SwitchTo and EnqueuePopUp accept only a TScreen that derives from
        // BaseScreen<TContext>.
        var screen = (BaseScreen<TContext>)shown.Screen;
        try
        {
            screen.PreLoad(context, closeAction);
            // For a pop-up too, OpenFrom is the last full screen that was closed, not the one
            // beneath it.
            await screen.OpenPreLoaded(new ScreenTransition(PreviousScreen, screen.GetType()));
            screen.OnAppear();
            AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyClickDefault);
        }
        catch
        {
            // Half a screen may have no way out; what lies beneath it has.
            Discard(shown);
            // Comes after Discard, so a closeAction that throws cannot leave the failed screen in
            // place.
            screen.Close();
            throw;
        }
        finally
        {
            // Set on failure too, or a Close that waits for this opening would never go on.
            shown.Opened.SetResult();
        }
    }

    private async Task CloseAllPopups()
    {
        // Clearing before each wait leaves an overlapping ClosePopUp nothing to open next. One may
        // still be enqueued and opened during the wait, hence the loop, and the last clearing
        // drops those that came too late to open.
        while (currentPopUpScreen is not null)
        {
            popUpQueue.Clear();
            await CloseCurrentPopUp();
        }
        popUpQueue.Clear();
    }

    private Task CloseCurrentPopUp() => Close(currentPopUpScreen, typeof(NullScreen));

    private Task CloseCurrentScreen(Type closeTo)
    {
        // Read before the closing discards the screen. With no current screen the old value stays,
        // so after CloseAll the next screen still opens from the last one shown.
        PreviousScreen = CurrentScreen?.GetType() ?? PreviousScreen;
        return Close(currentScreen, closeTo);
    }

    private async Task Close(ShownScreen? shown, Type closeTo)
    {
        if (shown is null)
            return;
        if (shown.Closed is not null)
        {
            await shown.Closed.Task;
            return;
        }

        // Set before the first wait, so a second caller finds it and waits instead of closing
        // again. Those waiters resume on their own, not inside SetResult in the finally block
        // below.
        shown.Closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            // A screen asked to close while it opens finishes opening first.
            await shown.Opened.Task;
            await PlayOut(shown.Screen, closeTo);
        }
        catch (Exception exception)
        {
            // The screen goes anyway, and giving up here would leave the player with none.
            EngineConsole.Exception(exception);
        }
        finally
        {
            Discard(shown);
            shown.Closed.SetResult();
        }
    }

    private static async Task PlayOut(BaseScreen screen, Type closeTo)
    {
        try
        {
            screen.OnDisappear();
            // Normally ends in the immediate Close. A failed animation would skip that, so the
            // catch calls it; the screen's closed flag makes a repeat harmless.
            await screen.Close(new ScreenTransition(typeof(NullScreen), closeTo));
        }
        catch
        {
            // Its presenters must let go of their models.
            screen.Close();
            throw;
        }
    }

    private void Discard(ShownScreen shown)
    {
        // Clears a field only if it still holds this screen, so a late call cannot drop its
        // successor.
        if (currentScreen == shown)
            currentScreen = null;
        if (currentPopUpScreen == shown)
            currentPopUpScreen = null;
        shown.Screen.SetActive(false);
        shown.Screen.Destroy();
        hintPresenter?.HideHint();
    }

    /// <summary>A screen from its creation to its end. Whoever wants it closed waits for the one closing that it has.</summary>
    private sealed class ShownScreen(BaseScreen screen)
    {
        public BaseScreen Screen { get; } = screen;
        public TaskCompletionSource Opened { get; } = new();
        public TaskCompletionSource? Closed { get; set; }
        /// <summary>
        /// False as soon as closing begins, so a screen on its way out gets no OnAppear when a
        /// pop-up goes.
        /// </summary>
        public bool IsOpen => Opened.Task.IsCompleted && Closed is null;
    }

    /// <summary>The highest priority first; among equals, the one that has waited longest.</summary>
    private sealed class PopUpQueueComparer : IComparer<(int Priority, long Arrival)>
    {
        /// <summary>
        /// The queue hands out the smallest first, so the priorities are swapped and the arrivals
        /// are not. For x (5, 7) and y (1, 2) it compares (1, 7) with (5, 2), and x comes first; at
        /// equal priority, arrival 0 beats arrival 4.
        /// </summary>
        public int Compare((int Priority, long Arrival) x, (int Priority, long Arrival) y) =>
            (y.Priority, x.Arrival).CompareTo((x.Priority, y.Arrival));
    }
}

/// <summary>Draws nothing, and swallows every pointer while it is enabled.</summary>
public sealed class UiClickBlocker : Element
{
    /// <summary>
    /// Starts disabled, so pointers pass until the first operation enables it through
    /// SetInputActive.
    /// </summary>
    public UiClickBlocker() => this.Fill().Solid().Enabled = false;
}
