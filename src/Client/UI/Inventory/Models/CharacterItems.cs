using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// One family of one character's items: which is equipped, and which the player has picked to look at. An action runs
/// the shared rule, which throws if it refuses; then the server is told, and is not waited for.
/// </summary>
public abstract class CharacterItems<TName>(Character character, IGameHubClient gameHubClient, MetaGame metaGame)
    where TName : struct, Enum
{
    protected const int NoLeague = -1;

    private readonly Subject<TName> equippedUpdated = new();
    private readonly Subject<TName> selectedUpdated = new();
    private CharacterName characterName = character.Name;
    private TName? picked;

    protected Observable<TName> EquippedUpdated => equippedUpdated;
    protected Observable<TName> SelectedUpdated => selectedUpdated;

    /// <summary>Looked up on every read: one that was kept would go on changing a state that a push has replaced.</summary>
    public Character SelectedCharacter => MetaGame.Army.Characters.First(owned => owned.Name == characterName);

    protected abstract TName Equipped { get; }

    /// <summary>The equipped item, until another is picked.</summary>
    protected TName Selected => picked ?? Equipped;

    public virtual ItemAccesibilityFlags SelectedFlags =>
        new(IsOwned(Selected), CanUnlock: false, CanUpgrade: false, CanEquip(Selected));

    protected IGameHubClient GameHubClient { get; } = gameHubClient;
    protected MetaGame MetaGame { get; } = metaGame;

    /// <summary>False for the item that is equipped already.</summary>
    public abstract bool CanEquip(TName name);

    protected void Select(TName name)
    {
        picked = name;
        selectedUpdated.OnNext(name);
    }

    public void Equip(TName name)
    {
        picked = Selected;
        EquipLocally(name);
        SendEquip(characterName, name).Forget();
        equippedUpdated.OnNext(name);
    }

    protected abstract void EquipLocally(TName name);

    protected abstract Task SendEquip(CharacterName character, TName name);

    protected bool IsOwned(TName name) => CanEquip(name) || name.Equals(Equipped);

    protected bool IsBelowLeague(int league) => MetaGame.Player.GetPvpRating().CurrentLeague < league;

    protected void ChangeCharacter(Character next)
    {
        (characterName, picked) = (next.Name, null);
        equippedUpdated.OnNext(Equipped);
        selectedUpdated.OnNext(Selected);
    }
}
