/*
 * Puts a spotlight and the character preview on the stage laid out by DetailedCenterView, and
 * exposes the base's details view as the character's details.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryCenterView : IDetailedCenterView
{
    ICharacterPreviewView CharacterPreviewView { get; }
    IInventoryItemDetailsView CharacterDetailsView { get; }
}

public sealed class InventoryCenterView : DetailedCenterView, IInventoryCenterView
{
    public InventoryCenterView()
        : base(new())
    {
        // Added before the preview, so that the light lies behind the character.
        Stage.Add(new Spotlight(900).CenterAt(Anchor.Center, y: 40));
        CharacterPreviewView = Stage.Add(new CharacterPreviewView().Fill());
    }

    public ICharacterPreviewView CharacterPreviewView { get; }
    public IInventoryItemDetailsView CharacterDetailsView => DetailsView;
}
