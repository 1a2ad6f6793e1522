/*
 * Shows character cards in a grid, with an optional back button. Add takes a card from a pool
 * shared between screens, and Remove and Clear give it back, so the owner has to clear the view
 * when it is done. The list holds the cards in the order they were added, and Remove takes an
 * index into that order.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICharacterSelectionView : ICollectionView<ICharacterSelectionItemView>
{
    event Action? BackButtonClickedEvent;
}

/// <summary>The cards of all characters in a grid. The cards outlive the screen, and serve the next one.</summary>
public sealed class CharacterSelectionView : View, ICharacterSelectionView
{
    private readonly CharacterSelectionItemViewPool pool = CharacterSelectionItemViewPool.Instance;
    private readonly List<CharacterSelectionItemView> viewsCollection = [];

    /// <param name="hasBackButton">The screens of a match have nothing to go back to.</param>
    public CharacterSelectionView(int columns, float cardWidth, float cardHeight, bool hasBackButton = false)
    {
        // The pool has to know how to make a card before the first Spawn.
        pool.Initialize(() => new CharacterSelectionItemView());
        this.With(new GridLayout(columns, new(cardWidth, cardHeight)) { Spacing = Space.M });
        var backButton = Kit.IconButton("back", () => BackButtonClickedEvent?.Invoke());
        // The button is built in either case, and the parameter only decides whether it is active.
        Add(backButton.CenterAt(Anchor.TopLeft, -Space.Edge)).SetActive(hasBackButton);
    }

    public event Action? BackButtonClickedEvent;

    public IReadOnlyList<ICharacterSelectionItemView> Views => viewsCollection;

    public ICharacterSelectionItemView Add()
    {
        var item = pool.Spawn(this);
        viewsCollection.Add(item);
        return item;
    }

    public void Remove(int index)
    {
        // The card goes back to the pool while the index still points at it; after RemoveAt the
        // index would mean its neighbour.
        pool.Despawn(viewsCollection[index]);
        viewsCollection.RemoveAt(index);
    }

    public void Clear()
    {
        viewsCollection.ForEach(pool.Despawn);
        viewsCollection.Clear();
    }

    public sealed class CharacterSelectionItemViewPool
        : LazySharedPool<CharacterSelectionItemViewPool, CharacterSelectionItemView>;
}
