/*
 * Adds a card for each existing character, looks the character up in the roster, and nests a
 * selectable or a locked presenter on that card. A click on a selectable card goes to the
 * selection model and then to the handler given by the owner.
 */
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>Lists every character of the game: those of the player's roster to choose from, the others locked.</summary>
public sealed class CharacterSelectionPresenter : BasePresenter<ICharacterSelectionView>
{
    public CharacterSelectionPresenter(
        ICharacterSelectionView view,
        CharacterSelectionModelProvider characterSelectionModel,
        IScreensController screensController,
        Action<CharacterName> characterSelectedHandler
    )
        : base(view)
    {
        var configuration = characterSelectionModel.CharacterConfiguration;
        // ToDictionary throws on a repeated key, so the roster may hold a character name only
        // once.
        var available = characterSelectionModel.Characters.ToDictionary(character =>
            character.CharacterData.CharacterName
        );
        foreach (var name in configuration.GetExisting())
        {
            // Cards follow the order of the configuration, not that of the roster.
            var item = view.Add();
            item.CharacterName = name;
            if (available.TryGetValue(name, out var character))
                Nest(new CharacterSelectionItemPresenter(item, character, Select));
            else
                Nest(
                    new CharacterInventoryLockedItemPresenter(
                        item,
                        configuration.GetRequiredPvpRatingForUnlock(name),
                        screensController
                    )
                );
        }

        void Select(CharacterName name)
        {
            // The model comes first, so that the handler runs after the selection has been passed
            // on.
            characterSelectionModel.SelectCharacter(name);
            characterSelectedHandler(name);
        }
    }

    public override void Dispose()
    {
        // The base is disposed before the cards go back to the shared pool, where another screen
        // may take them.
        base.Dispose();
        View.Clear();
    }
}
