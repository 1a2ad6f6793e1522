/*
 * Lays out the look kit's pieces on a single view, with fixed sample values, so that they can be
 * seen side by side. The constructor builds the whole tree in one expression: backdrop and header,
 * a main column of tabs, cards and gauges, a settings panel at the top right and a row of buttons
 * at the bottom right. Pieces that need a value later are handed out through out variables and
 * filled in once the tree stands. Item builds the sample cards for the scrolling row.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

/// <summary>A screen with every resting piece of the look kit on it.</summary>
internal sealed class KitSampler : View
{
    /// <summary>
    /// Keys such as "Common/Continue" are borrowed from existing texts merely to fill the labels,
    /// and the click handler is empty, so pressing the header's button does nothing.
    /// </summary>
    public KitSampler()
    {
        // Two separate groups, so that choosing a card does not switch off the chosen tab.
        ToggleGroup tabs = new(),
            cards = new();
        // The main column keeps 700 units free on one side, room for the panel of 600 that is
        // docked at the top right. The seven cards take their grades from i % 4, giving 0, 1, 2,
        // 3, 0, 1, 2, so four different grades appear and three of them repeat. One button is
        // disabled and one switch is on, which puts both states next to their counterparts.
        this.Fill()
            .With(
                Kit.Backdrop(),
                Kit.Header(
                    Kit.Title("Common/Continue"),
                    () => { },
                    Kit.Wallet("gold", out var gold, null),
                    Kit.Wallet("cash", out var cash, null),
                    Kit.IconButton("gear")
                ),
                Kit.Column(
                        Kit.Row(
                                Kit.Tab("Common/Back", tabs),
                                Kit.Tab("Common/Close", tabs),
                                Kit.Tab("Common/Cancel", tabs)
                            )
                            .Along(Align.Start),
                        Kit.ScrollRow([.. Enumerable.Range(0, 7).Select(i => Kit.Choice(Item((Grade)(i % 4)), cards))])
                            .Tall(400),
                        Kit.Row(
                                new LobbyTileButtonView("Common/Continue", "cart").As(out var tile),
                                Kit.Column(
                                        new CharacterHealthProgressBar().Tall(28).Set(bar => bar.UpdateValue(0.6f)),
                                        new UIProgressBarWithTip(Palette.Amber) { Progress = 0.4f }.Tall(20),
                                        Kit.Row(
                                            Kit.KeyCap("Q"),
                                            Kit.KeyCap("Tab"),
                                            new SimpleTimerView().As(out var timer),
                                            Kit.Amount("power", out var power)
                                        )
                                    )
                                    .Grow()
                            )
                            .Gap(Space.XL)
                    )
                    .Gap(Space.L)
                    .Fill(Space.Edge, Space.Header + Space.XL, 700, 200),
                Kit.Panel(
                        Kit.Heading("Common/Reconnecting").Left(),
                        Kit.Body("PopUPs/System_AppMaintenance_Description").Left(),
                        Kit.Divider(),
                        Kit.Row(
                            Kit.Label("Common/Yes"),
                            Kit.Spacer(),
                            Kit.Switch().Set(on => on.IsOn = true),
                            Kit.Switch()
                        ),
                        Kit.Slider(0, 100).Set(slider => slider.Value = 60),
                        Kit.Field("Common/Cancel"),
                        Kit.Field().Set(field => field.Text = "Ragnhild 77"),
                        Kit.Well(
                            Kit.Icon("heart", 32),
                            Kit.Caption("Common/Close"),
                            Kit.Bar(Palette.Green).Set(bar => bar.Value = 0.7f),
                            Kit.Label().Plain("1250")
                        )
                    )
                    .Gap(Space.L)
                    .Wide(600)
                    .At(Anchor.TopRight, -Space.Edge, -Space.Header - Space.XL),
                Kit.Row(
                        Kit.Button("Common/Back").Set(button => button.Interactable = false),
                        Kit.DangerButton("Common/Close", icon: "exit"),
                        Kit.Button("Common/Cancel"),
                        Kit.MainButton("Common/Continue")
                    )
                    .At(Anchor.BottomRight, -Space.Edge, Space.Edge)
            );

        (gold.Text, cash.Text, power.Text) = ("120", "48 500", "930");
        // 27 hours is more than a day, so the timer has to show a span that does not fit into
        // hours and minutes of one day.
        timer.SetTime(TimeSpan.FromHours(27));
        // The marker is switched on explicitly so that the tile is seen with its badge.
        tile.AttentionMarkerView.Show();
        // The same key also names a button in the bottom row. The lookup has to find the tab,
        // which is added earlier in the tree, because the Toggle is fetched from the result and
        // must exist.
        this.FindDescendant("Common/Back")!.Get<Toggle>().IsOn = true;
        // Kit.Choice wraps the card in a toggle, so the search goes up from the card to reach it.
        // Index 1 turns on the second card, leaving the first one to show the unselected look.
        this.FindAllInChildren<Card>()[1].FindInParents<Toggle>()!.IsOn = true;
    }

    /// <summary>
    /// Builds one card whose icon, tag colour and bar colour follow from the grade, so the grades
    /// can be told apart at a glance. Three grades are named in the switch and any other value
    /// falls through to "rating". The caption and figures are the same on every card, which leaves
    /// the grade as the one difference between them.
    /// </summary>
    private static Card Item(Grade grade) =>
        Kit.Card(grade)
            .Size(240, 330)
            .With(
                Kit.Icon(
                        grade switch
                        {
                            Grade.Common => "shield",
                            Grade.Rare => "card",
                            Grade.Epic => "experience",
                            _ => "rating",
                        },
                        140
                    )
                    .At(Anchor.Center, 2, 30),
                Kit.Tag(Palette.Of(grade), Kit.Heading().Plain("12")).At(Anchor.TopLeft, 20, -12),
                Kit.Heading("Common/Reconnecting").DockBottom(44, new(8, 0, 24, 56)),
                Kit.Bar(Palette.Of(grade)).DockBottom(14, new(16, 0, 32, 30)).Set(bar => bar.Value = 0.6f)
            );
}
