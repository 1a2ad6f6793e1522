/*
 * Builds the loading picture once in its constructor and keeps no references to the parts, as
 * nothing in it is updated later.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public sealed class LoadingView : View
{
    /// <summary>
    /// Offsets from the centre grow upward: the emblem at 190 stands above the title at -110, with
    /// the tag below that at -240.
    /// </summary>
    public LoadingView() =>
        this.Fill()
            .With(
                Kit.Backdrop(),
                Kit.Rays(Palette.Blue.WithAlpha(0.22f), 1300).CenterAt(Anchor.Center, y: 90),
                Kit.Icon("emblem", 380).CenterAt(Anchor.Center, y: 190),
                Kit.Display("Lobby/LoadingScreen_Title").Sized(168).CenterAt(Anchor.Center, y: -110),
                Kit.Tag(Palette.Amber, Kit.Heading(LocKeys.LoadingKeys.EARLY_ACCESS)).CenterAt(Anchor.Center, y: -240),
                Kit.Row(Kit.Heading("Lobby/LoadingScreen_Loading").Tinted(Palette.Muted), Kit.Spinner(56))
                    .At(Anchor.BottomRight, -Space.Edge, Space.Edge)
            );
}
