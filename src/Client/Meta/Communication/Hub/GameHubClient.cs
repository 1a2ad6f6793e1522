/*
 * Carries calls to the meta server's game hub and brings the hub's pushes back to one observer.
 * Each call passes its own method name and its arguments to the inherited InvokeAsync, where the
 * caller gets a ResponseOption back, or to SendAsync, where there is only a task to await.
 * Subscribe registers a handler for each push through On; the handlers run on the given
 * synchronization context and check isSubscribed first. Unsubscribe only clears that flag, so a
 * new Subscribe is needed to hear pushes again.
 */
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Metagame.Utils;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>
/// The hub's name is that of the IGameHub interface, so renaming the interface changes which hub is
/// asked for.
/// </summary>
public sealed class GameHubClient(
    Uri baseUri,
    string clientVersion,
    string? gameConfigHash,
    IAccessTokenProvider accessTokenProvider,
    SynchronizationContext synchronizationContext,
    ILoggerFactory loggerFactory,
    IConnectionListener connectionListener,
    TimeProvider time
)
    : MetaHubClient(
        baseUri,
        nameof(IGameHub),
        clientVersion,
        gameConfigHash,
        accessTokenProvider,
        loggerFactory,
        connectionListener,
        time
    ),
        IGameHubClient
{
    /// <summary>
    /// The current observer's registrations, kept so that the next Subscribe can remove them.
    /// </summary>
    private readonly List<IDisposable> subscriptions = [];
    /// <summary>
    /// Read when a push is delivered, not when it is registered, so clearing it also stops pushes
    /// that are already queued.
    /// </summary>
    private bool isSubscribed;

    public void Subscribe(IGameHubObserver observer)
    {
        // The flag is shared by all handlers, so an earlier observer left registered would hear
        // every push alongside the new one.
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
        // Set before the first registration, so that no push that finds a new handler is dropped.
        isSubscribed = true;
        // The name sent by the server has to equal the observer's method name, here "MatchMaked",
        // and the type argument is the type the payload is read as. A new push needs a line here
        // as well as a method on the observer.
        On<MatchMakingResultData>(nameof(observer.MatchMaked), observer.MatchMaked);
        On<DailyQuestCompletedData>(nameof(observer.DailyQuestCompleted), observer.DailyQuestCompleted);
        On<ClientGameState>(nameof(observer.ReceiveGameState), observer.ReceiveGameState);
        On<ApiErrorCode>(nameof(observer.ReceiveError), observer.ReceiveError);
    }

    // The handlers stay: to the library, a push that is still on its way and finds none is an error.
    public void Unsubscribe() => isSubscribed = false;

    /// <summary>
    /// Here and below, nameof makes the C# method name the name that is sent. Renaming a method
    /// therefore means renaming it on the server too.
    /// </summary>
    public Task<ResponseOption> ChangeNickname(string nickname) => InvokeAsync(nameof(ChangeNickname), nickname);

    /// <summary>
    /// The answer does not carry the match: MatchMakingResultData arrives as a push, through
    /// MatchMaked.
    /// </summary>
    public Task<ResponseOption> MakeMatch(MatchRequest request) => InvokeAsync(nameof(MakeMatch), request);

    /// <summary>
    /// SendAsync gives back no ResponseOption, so the caller has no error code or value to look at.
    /// </summary>
    public Task LeaveGame() => SendAsync(nameof(LeaveGame));

    public Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId) =>
        InvokeAsync<MatchResultsData>(nameof(GetMatchResults), roomId);

    public Task IncreaseMatchReward(Guid roomId) => SendAsync(nameof(IncreaseMatchReward), roomId);

    /// <summary>
    /// The receipt is passed on as it came, and the content is in the answer.
    /// </summary>
    public Task<ResponseOption<List<IContent>>> MakePurchase(string receipt) =>
        InvokeAsync<List<IContent>>(nameof(MakePurchase), receipt);

    public Task<ResponseOption<List<IContent>>> BuyOffer(string offerId) =>
        InvokeAsync<List<IContent>>(nameof(BuyOffer), offerId);

    public Task<ResponseOption<List<OfferState>>> RefreshOffers() =>
        InvokeAsync<List<OfferState>>(nameof(RefreshOffers));

    public Task<ResponseOption<List<IContent>>> CollectPlayerLevelReward(int level) =>
        InvokeAsync<List<IContent>>(nameof(CollectPlayerLevelReward), level);

    public Task<ResponseOption<List<IContent>>> CollectPvpCheckPointReward(int checkPoint) =>
        InvokeAsync<List<IContent>>(nameof(CollectPvpCheckPointReward), checkPoint);

    public Task<ResponseOption<List<IContent>>> OpenChest(string chestId) =>
        InvokeAsync<List<IContent>>(nameof(OpenChest), chestId);

    public Task UnlockWeapon(WeaponName weapon) => SendAsync(nameof(UnlockWeapon), weapon);

    public Task UnlockGadget(GadgetName gadget) => SendAsync(nameof(UnlockGadget), gadget);

    public Task UnlockArmor(ArmorName armor) => SendAsync(nameof(UnlockArmor), armor);

    /// <summary>
    /// The Equip calls put the character first and the item second. SignalR matches arguments by
    /// position, so this order has to agree with the hub's method.
    /// </summary>
    public Task EquipWeapon(CharacterName character, WeaponName weapon) =>
        SendAsync(nameof(EquipWeapon), character, weapon);

    public Task EquipGadget(CharacterName character, GadgetName gadget) =>
        SendAsync(nameof(EquipGadget), character, gadget);

    public Task EquipArmor(CharacterName character, ArmorName armor) => SendAsync(nameof(EquipArmor), character, armor);

    public Task EquipOffensive(CharacterName character, OffensiveName offensive) =>
        SendAsync(nameof(EquipOffensive), character, offensive);

    public Task EquipSupport(CharacterName character, SupportName support) =>
        SendAsync(nameof(EquipSupport), character, support);

    public Task EquipCharacterSkin(CharacterName character, CharacterSkinName skin) =>
        SendAsync(nameof(EquipCharacterSkin), character, skin);

    public Task LevelUpWeapon(WeaponName weapon) => SendAsync(nameof(LevelUpWeapon), weapon);

    public Task LevelUpGadget(GadgetName gadget) => SendAsync(nameof(LevelUpGadget), gadget);

    public Task LevelUpArmor(ArmorName armor) => SendAsync(nameof(LevelUpArmor), armor);

    public Task<ResponseOption<DailyQuestsStateBase>> GetDailyQuests() =>
        InvokeAsync<DailyQuestsStateBase>(nameof(GetDailyQuests));

    public Task<ResponseOption<WeeklyQuestsState>> GetWeeklyQuests() =>
        InvokeAsync<WeeklyQuestsState>(nameof(GetWeeklyQuests));

    /// <summary>
    /// Names a single quest by its id and returns no content, unlike the two reward calls below,
    /// which take an index and return a list.
    /// </summary>
    public Task CollectDailyQuestCompleteReward(string questId) =>
        SendAsync(nameof(CollectDailyQuestCompleteReward), questId);

    public Task<ResponseOption<List<IContent>>> CollectDailyQuestsReward(int rewardIndex) =>
        InvokeAsync<List<IContent>>(nameof(CollectDailyQuestsReward), rewardIndex);

    public Task<ResponseOption<List<IContent>>> CollectWeeklyQuestsReward(int rewardIndex) =>
        InvokeAsync<List<IContent>>(nameof(CollectWeeklyQuestsReward), rewardIndex);

    public Task CollectRepeatingReward() => SendAsync(nameof(CollectRepeatingReward));

    public Task ApplyForcedAdReward() => SendAsync(nameof(ApplyForcedAdReward));

    public Task SyncAdTokens() => SendAsync(nameof(SyncAdTokens));

    public Task<ResponseOption<List<ServerData>>> GetRealtimeServers() =>
        InvokeAsync<List<ServerData>>(nameof(GetRealtimeServers));

    /// <summary>
    /// The prefix is part of the name that is sent, so the hub's method must be called
    /// "Cheat_AddContent", underscore included.
    /// </summary>
    public Task Cheat_AddContent() => SendAsync(nameof(Cheat_AddContent));

    public Task Cheat_LevelUpPlayer() => SendAsync(nameof(Cheat_LevelUpPlayer));

    public Task Cheat_CompletePvpCheckPoint() => SendAsync(nameof(Cheat_CompletePvpCheckPoint));

    /// <summary>
    /// Cash first, then gold. Both are int, so swapping them would still compile.
    /// </summary>
    public Task Cheat_AddResources(int cash, int gold) => SendAsync(nameof(Cheat_AddResources), cash, gold);

    /// <summary>
    /// The one Cheat call that returns an answer, as MakeMatch does.
    /// </summary>
    public Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest request) =>
        InvokeAsync(nameof(Cheat_StartMatch), request);

    /// <summary>
    /// The flag is negative: true asks for analytics to be off.
    /// </summary>
    public Task Cheat_SetAnalyticsDisabled(bool isDisabled) =>
        SendAsync(nameof(Cheat_SetAnalyticsDisabled), isDisabled);

    // Awaited in a void handler, so that the observer's failure surfaces on its thread instead of dying in a task.
    private void On<T>(string methodName, Func<T, Task> push) =>
        subscriptions.Add(
            Connection.OnWithContext<T>(
                methodName,
                async data => await (isSubscribed ? push(data) : Task.CompletedTask),
                synchronizationContext
            )
        );
}
