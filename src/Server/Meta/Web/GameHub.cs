using System.Globalization;
using System.Net;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.GameData.Arenas;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Economy;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;
using static Tarnvale.Common.Metagame.Communication.ApiErrorCode;
using Granted = System.Threading.Tasks.Task<Tarnvale.Common.Metagame.Communication.ResponseOption<System.Collections.Generic.List<Tarnvale.Common.Metagame.Entities.IContent>>>;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// A signed-in client's calls, handled one at a time and in order. The client applies every successful action and every
/// returned reward to its own copy, so the state is pushed only where that copy is missing or may be wrong.
/// </summary>
internal sealed class GameHub(
    AccountStore accounts,
    Matchmaker matchmaker,
    LocalServerOptions options,
    RefusalLog refusals,
    ILogger<GameHub> log
) : Hub<IGameHubObserver>, IGameHub
{
    private Guid PlayerId => Guid.Parse(Context.UserIdentifier!);

    public override Task OnConnectedAsync()
    {
        ClientGameState state;
        try
        {
            state = accounts.Change(
                PlayerId,
                account =>
                {
                    account.RenewDaily();
                    account.RenewWeekly();
                    account.RefreshOffers();
                    return account.State;
                }
            );
        }
        catch (UnreadableAccountException exception)
        {
            // The gate refuses such a record before the connection opens; this is one that was damaged since. The
            // client reconnects by signing in again, and the sign-in tells it that the account is lost.
            log.LogError("Refused the hub: {Reason}", exception.Message);
            Context.Abort();
            return Task.CompletedTask;
        }
        catch (UnwritableAccountsException)
        {
            // The store has told why; the client tries again by itself.
            Context.Abort();
            return Task.CompletedTask;
        }
        return Clients.Caller.ReceiveGameState(state);
    }

    public override Task OnDisconnectedAsync(Exception? exception) => LeaveGame();

    public Task<ResponseOption> ChangeNickname(string nickname) =>
        Task.FromResult(
            WithoutData(
                Try(
                    InvalidNickname,
                    account =>
                    {
                        // The rule takes any white space between words, and counts only up to a line break; but a name is
                        // shown to every other player and written in the logs, so it holds no control character and
                        // no break of any kind.
                        RefusalException.ThrowUnless(
                            nickname is not null
                                && !nickname.Any(IsBreakOrControl)
                                && NicknameValidator.IsValid(nickname),
                            "The nickname is not allowed."
                        );
                        return account.Player.Nickname = nickname;
                    }
                )
            )
        );

    public Task<ResponseOption> MakeMatch(MatchRequest request) =>
        Enlist(
            CanNotMakeMatch,
            request is not null
                && Enum.IsDefined(request.MatchMode ?? default)
                && !ExactTextConverter.IsStray(request.ServerRegion, out _),
            ticket => matchmaker.Enqueue(ticket, request!.MatchMode)
        );

    public Task LeaveGame()
    {
        // A seat is given up by leaving the room itself; only a place in the queue is held here.
        matchmaker.Withdraw(PlayerId);
        return Task.CompletedTask;
    }

    public Task<ResponseOption<List<ServerData>>> GetRealtimeServers() =>
        Task.FromResult(
            ResponseOk.CreateOption<List<ServerData>>([new() { Region = "local", Address = IPAddress.Loopback }])
        );

    /// <summary>The client asks again after an error, so an outcome that waits to be written is not called missing.</summary>
    public Task<ResponseOption<MatchResultsData>> GetMatchResults(Guid roomId) =>
        matchmaker.Results.IsPending(PlayerId, roomId)
            ? Task.FromResult(
                ResponseError.CreateOption<MatchResultsData>(
                    InternalServerError,
                    "The match's result cannot be saved yet; it is kept until it can be."
                )
            )
            : Answer(MatchResultsNotFound, account => account.ResultsOf(roomId));

    public Task IncreaseMatchReward(Guid roomId) => Apply(account => account.IncreaseReward(roomId));

    public Granted MakePurchase(string receipt) =>
        Answer(
            InvalidPaymentReceipt,
            account =>
                options.Developer
                    ? account.BuyEmulated(receipt)
                    : throw new RefusalException("This server has no store.")
        );

    public Granted BuyOffer(string offerId) => Answer(CanNotBuyOffer, account => account.BuyOffer(offerId));

    public Task<ResponseOption<List<OfferState>>> RefreshOffers() =>
        Answer(InternalServerError, OfferRotation.RefreshOffers);

    public Granted CollectPlayerLevelReward(int level) =>
        Answer(CanNotCollectPlayerLevelReward, account => account.ClaimLevel(level));

    public Granted CollectPvpCheckPointReward(int checkPoint) =>
        Answer(CanNotCollectPvpCheckPointReward, account => account.ClaimCheckPoint(checkPoint));

    public Granted OpenChest(string chestId) => Answer(CanNotOpenChest, account => account.OpenChest(chestId));

    public Task UnlockWeapon(WeaponName weapon) => Apply(account => account.Army.UnlockWeapon(weapon));

    public Task UnlockGadget(GadgetName gadget) => Apply(account => account.Army.UnlockGadget(gadget));

    public Task UnlockArmor(ArmorName armor) => Apply(account => account.Army.UnlockArmor(armor));

    public Task EquipWeapon(CharacterName character, WeaponName weapon) =>
        Apply(account => account.Army.Character(character).Equip(weapon));

    public Task EquipGadget(CharacterName character, GadgetName gadget) =>
        Apply(account => account.Army.Character(character).Equip(gadget));

    public Task EquipArmor(CharacterName character, ArmorName armor) =>
        Apply(account => account.Army.Character(character).Equip(armor));

    public Task EquipOffensive(CharacterName character, OffensiveName offensive) =>
        Apply(account => account.Army.Character(character).Equip(offensive));

    public Task EquipSupport(CharacterName character, SupportName support) =>
        Apply(account => account.Army.Character(character).Equip(support));

    public Task EquipCharacterSkin(CharacterName character, CharacterSkinName skin) =>
        Apply(account => account.Army.Character(character).Equip(skin));

    public Task LevelUpWeapon(WeaponName weapon) => Apply(account => account.LevelUp(account.Army.Weapon(weapon)));

    public Task LevelUpGadget(GadgetName gadget) => Apply(account => account.LevelUp(account.Army.Gadget(gadget)));

    public Task LevelUpArmor(ArmorName armor) => Apply(account => account.LevelUp(account.Army.Armor(armor)));

    public Task<ResponseOption<DailyQuestsStateBase>> GetDailyQuests() =>
        Answer(InternalServerError, QuestRenewal.RenewDaily);

    public Task<ResponseOption<WeeklyQuestsState>> GetWeeklyQuests() =>
        Answer(InternalServerError, QuestRenewal.RenewWeekly);

    public Task CollectDailyQuestCompleteReward(string questId) => Apply(account => account.ClaimQuest(questId));

    public Granted CollectDailyQuestsReward(int rewardIndex) =>
        Answer(CanNotCollectDailyQuestsReward, account => account.ClaimDaily(rewardIndex));

    public Granted CollectWeeklyQuestsReward(int rewardIndex) =>
        Answer(CanNotCollectWeeklyQuestsReward, account => account.ClaimWeekly(rewardIndex));

    public Task CollectRepeatingReward() =>
        Apply(account => account.Grant(account.Player.GetRewardProvider().GetReward()));

    public Task ApplyForcedAdReward() => Apply(Claims.ClaimForcedAd);

    public Task SyncAdTokens() => Apply(Claims.ClaimAdTokens);

    public Task Cheat_AddContent() => Cheat(Cheats.AddContent);

    public Task Cheat_LevelUpPlayer() => Cheat(Cheats.LevelUpPlayer);

    public Task Cheat_CompletePvpCheckPoint() => Cheat(Cheats.CompleteCheckPoint);

    public Task Cheat_AddResources(int cash, int gold) => Cheat(account => account.AddResources(cash, gold));

    public Task Cheat_SetAnalyticsDisabled(bool isDisabled) =>
        Cheat(account => account.Record.Player.IsAnalyticsDisabled = isDisabled);

    public Task<ResponseOption> Cheat_StartMatch(InCheatRoomMatchRequest request) =>
        Enlist(
            options.Developer ? CanNotMakeMatch : CanNotCheat,
            options.Developer
                && request is { BotsCount: >= 0 and < MatchModes.PlayersPerMatch }
                && Enum.IsDefined(request.MatchMode)
                && ArenaLayouts.Maps.Contains(request.MapName),
            ticket => matchmaker.OpenPrivate(ticket, request)
        );

    /// <summary>
    /// A call whose arguments could not be read as its parameters, or that names no call at all. Only the hub's
    /// protocol calls it, with what the caller sent; a caller that names it is refused as naming no call.
    /// </summary>
    public async Task<ResponseOption> RefuseUnbound(string call, string reason, bool isOneWay)
    {
        refusals.Refused(Context.ConnectionId, Context.UserIdentifier, call, reason);
        if (isOneWay)
            await RefuseOneWay();
        return ResponseError.CreateOption(InternalServerError, reason);
    }

    /// <summary>
    /// A change that could not be written was not made, and the store has told why. The client's way to tell its
    /// player that the server cannot serve for now is the maintenance notice, which starts the game afresh once it
    /// is read. A one-way call has been applied by the client already, so the true state follows.
    /// </summary>
    internal async Task<ResponseOption> RefuseUnsaved(bool isOneWay)
    {
        await Clients.Caller.ReceiveError(AppMaintenance);
        if (isOneWay)
        {
            try
            {
                await PushState();
            }
            catch (UnwritableAccountsException)
            {
                // Nothing more can be told; the notice starts the game afresh.
            }
        }
        return ResponseError.CreateOption(AppMaintenance, "The change could not be saved; try again later.");
    }

    /// <summary>
    /// A one-way call that names nothing is no rule's refusal but a caller's fault, so it is told as an error, and the
    /// true state follows in case the caller applied it.
    /// </summary>
    internal async Task RefuseOneWay()
    {
        await Clients.Caller.ReceiveError(InternalServerError);
        await PushState();
    }

    private static ResponseOption WithoutData<T>(ResponseOption<T> result) =>
        result.Error is { } error ? ResponseError.CreateOption(error) : ResponseOk.CreateOption();

    private async Task<ResponseOption> Enlist(
        ApiErrorCode refusal,
        bool isPlayable,
        Func<Ticket, bool> seat,
        [CallerMemberName] string call = ""
    )
    {
        var enlisted = Try(
            refusal,
            account =>
                isPlayable ? Lineup.Enlist(account) : throw new RefusalException("This server plays no such match."),
            call
        );
        if (enlisted.Ok is { } player)
        {
            var ticket = new Ticket(player.Data, Clients.Client(Context.ConnectionId));
            var isSeated = seat(ticket);
            await PushState();
            if (!isSeated)
                return ResponseError.CreateOption(refusal, "Every place on the game server is taken; try again later.");

            // The answer waits for the room, since a refusal is all that a client waiting for its match can hear.
            var placed = await ticket.Placed;
            if (placed.Match is not { } match)
                return ResponseError.CreateOption(refusal, placed.Refusal);
            await Clients.Caller.MatchMaked(match);
        }
        return WithoutData(enlisted);
    }

    private Task<ResponseOption<T>> Answer<T>(
        ApiErrorCode refusal,
        Func<Account, T> change,
        [CallerMemberName] string call = ""
    ) => Task.FromResult(Try(refusal, change, call));

    /// <summary>A one-way call has been applied by the client already, so its refusal is told by the true state.</summary>
    private Task Apply(Action<Account> change, [CallerMemberName] string call = "") =>
        Succeeds(change, call) ? Task.CompletedTask : PushState();

    private async Task Cheat(Action<Account> cheat, [CallerMemberName] string call = "")
    {
        if (options.Developer)
            Succeeds(cheat, call);
        else
            await Clients.Caller.ReceiveError(CanNotCheat);
        await PushState();
    }

    private bool Succeeds(Action<Account> change, string call) =>
        Try(
            InternalServerError,
            account =>
            {
                change(account);
                return true;
            },
            call
        ).IsOk;

    private ResponseOption<T> Try<T>(ApiErrorCode refusal, Func<Account, T> change, [CallerMemberName] string call = "")
    {
        try
        {
            return ResponseOk.CreateOption(accounts.Change(PlayerId, change));
        }
        catch (Exception exception) when (RefusalException.Covers(exception))
        {
            refusals.Refused(Context.ConnectionId, Context.UserIdentifier, call, exception.Message);
            return ResponseError.CreateOption<T>(refusal, exception.Message);
        }
    }

    private static bool IsBreakOrControl(char character) =>
        char.GetUnicodeCategory(character)
            is UnicodeCategory.Control
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;

    private Task PushState() => Clients.Caller.ReceiveGameState(accounts.Change(PlayerId, account => account.State));
}
