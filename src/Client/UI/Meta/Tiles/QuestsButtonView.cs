/*
 * Draws the quests tile, whose progress text sits in a well that stays hidden until a text is
 * assigned.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IQuestsButtonView : ILobbyTileButtonView
{
    string ProgressLabelText { get; set; }
}

public sealed class QuestsButtonView : LobbyTileButtonView, IQuestsButtonView
{
    private readonly Label progress;

    public QuestsButtonView()
        : base("Lobby/Button_Quests", "tile_quests") =>
        Face.Add(Kit.Well(Kit.Heading().Sized(30).As(out progress)).Pad(new(Space.M, Space.XS)).Hidden());

    public string ProgressLabelText
    {
        get => progress.Text;
        set
        {
            progress.Text = value;
            // The parent is the well round the label. Any assignment shows it, and nothing here
            // hides it again.
            progress.Parent!.SetActive(true);
        }
    }
}
