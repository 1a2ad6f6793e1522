/*
 * Declares what a client can ask of the meta server, from matches and purchases to equipment,
 * quests and rewards. The return type tells how the outcome is learned: a ResponseOption is the
 * direct answer to the call, and with a type argument it is also the way to the data. Changing a
 * method from one form to the other therefore changes what the client has to do itself.
 */
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Communication;

/// <summary>
/// The meta server's calls. One that returns a plain task is one-way: the client has already applied the same rule
/// to its own state, and learns of a refusal only from the next pushed state.
/// </summary>
public interface IGameHub
{
    Task<ResponseOption> ChangeNickname(string nickname);

    /// <summary>Joins the queue; the match itself arrives as <see cref="IGameHubObserver.MatchMaked"/>.</summary>
    Task<ResponseOption> MakeMatch(MatchRequest request);
    Task LeaveGame();
    Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId);
    Task IncreaseMatchReward(Guid roomId);

    /// <summary>
    /// This call and the others that return a list of contents tell the client what it was given.
    /// It can't work that out alone, because the packs are kept out of the configuration and only
    /// the server sees them.
    /// </summary>
    Task<ResponseOption<List<IContent>>> MakePurchase(string receipt);
    Task<ResponseOption<List<IContent>>> BuyOffer(string offerId);
    Task<ResponseOption<List<OfferState>>> RefreshOffers();
    Task<ResponseOption<List<IContent>>> CollectPlayerLevelReward(int level);
    Task<ResponseOption<List<IContent>>> CollectPvpCheckPointReward(int checkPoint);
    Task<ResponseOption<List<IContent>>> OpenChest(string chestId);

    /// <summary>
    /// These changes to equipment return no result, so the client's rules for unlocking, equipping
    /// and levelling up have to agree with the server's.
    /// </summary>
    Task UnlockWeapon(WeaponName weapon);
    Task UnlockGadget(GadgetName gadget);
    Task UnlockArmor(ArmorName armor);
    Task EquipWeapon(CharacterName character, WeaponName weapon);
    Task EquipGadget(CharacterName character, GadgetName gadget);
    Task EquipArmor(CharacterName character, ArmorName armor);
    Task EquipOffensive(CharacterName character, OffensiveName offensive);
    Task EquipSupport(CharacterName character, SupportName support);
    Task EquipCharacterSkin(CharacterName character, CharacterSkinName skin);
    Task LevelUpWeapon(WeaponName weapon);
    Task LevelUpGadget(GadgetName gadget);
    Task LevelUpArmor(ArmorName armor);

    Task<ResponseOption<DailyQuestsStateBase>> GetDailyQuests();
    Task<ResponseOption<WeeklyQuestsState>> GetWeeklyQuests();
    /// <summary>
    /// Takes the reward of a single quest by its id and is one-way, whereas the next two take a
    /// reward by its index and return the contents.
    /// </summary>
    Task CollectDailyQuestCompleteReward(string questId);
    Task<ResponseOption<List<IContent>>> CollectDailyQuestsReward(int rewardIndex);
    Task<ResponseOption<List<IContent>>> CollectWeeklyQuestsReward(int rewardIndex);

    Task CollectRepeatingReward();
    Task ApplyForcedAdReward();
    Task SyncAdTokens();
    Task<ResponseOption<List<ServerData>>> GetRealtimeServers();

    Task Cheat_AddContent();
    Task Cheat_LevelUpPlayer();
    Task Cheat_CompletePvpCheckPoint();
    Task Cheat_AddResources(int cash, int gold);
    /// <summary>
    /// The only one of the cheats with an answer, so a refusal can be seen at the call itself.
    /// </summary>
    Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest request);
    Task Cheat_SetAnalyticsDisabled(bool isDisabled);
}
