using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>The display of a mode with zones: their badges under the score, and a pointer to each in the scene.</summary>
public abstract class ZoneModeView(Element pointers, Element progress)
    : MatchModeView(pointers.Fill(), progress.AsRow().At(Anchor.Top, y: -128));
