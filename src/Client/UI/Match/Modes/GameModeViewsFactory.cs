using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Builds the display of a mode.</summary>
/// <param name="matchModeViewsTemplates">Each is told by the return type of its own delegate type.</param>
public sealed class GameModeViewsFactory(params Func<MatchModeView>[] matchModeViewsTemplates)
{
    public static GameModeViewsFactory Shipped { get; } =
        new(Template<TeamDeathmatchModeView>(), Template<DominationModeView>(), Template<AssaultModeView>());

    public TView CreateMatchModeView<TView>(Element displayRoot)
        where TView : class, IMatchModeView
    {
        var view = matchModeViewsTemplates.OfType<Func<TView>>().First()();
        displayRoot.Add((Element)(object)view);
        return view;
    }

    private static Func<TView> Template<TView>()
        where TView : MatchModeView, new() => () => new TView();
}
