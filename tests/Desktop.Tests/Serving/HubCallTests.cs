using Microsoft.AspNetCore.SignalR;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;
using static Tarnvale.Common.CharacterName;
using static Tarnvale.Common.Metagame.Communication.ApiErrorCode;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class HubCallTests : ServerTest
{
    private IGameHub Hub => Client.Hub;
    private Character Gunner => Client.Army.Characters.Single(character => character.Name == Heavy);

    [Fact]
    public async Task A_new_device_gets_a_playable_account_and_the_configuration_once()
    {
        Assert.Equal([Heavy, CharacterName.Support, Scout], Client.Army.Characters.Select(character => character.Name));
        Assert.Equal((1, 1), (Client.Player.Level, Client.Player.GetPvpRating().CurrentLeague));
        Assert.Equal(5, Client.Daily.Current.Count);
        Assert.True(Gunner.CurrentWeapon.CanLevelUp && Client.Player.CanPayPrice(Gunner.CurrentWeapon.LevelUpPrice));
        Assert.Equal(DateTimeKind.Utc, Client.State.ServerTimeUtc.Kind);

        var again = await Client.Api.GetGameConfig(Client.GameConfig.Hash);

        Assert.True(again.IsOk);
        Assert.Null(again.Ok!.Data);
    }

    [Fact]
    public async Task After_every_call_the_clients_own_copy_equals_the_servers()
    {
        await Cheat(Hub.Cheat_AddContent());
        await Cheat(Hub.Cheat_AddResources(5000, 300));
        Assert.Equal((5500, 380), (Client.Player.Cash, Client.Player.Gold));
        await Cheat(Hub.Cheat_LevelUpPlayer());
        await Cheat(Hub.Cheat_CompletePvpCheckPoint());
        await Cheat(Hub.Cheat_CompletePvpCheckPoint());
        await Cheat(Hub.Cheat_SetAnalyticsDisabled(true));
        Assert.True(Client.Player.IsAnalyticsDisabled);

        await Both(Hub.ChangeNickname("Skarn Fan"), () => Client.Player.Nickname = "Skarn Fan");
        await Both(
            Hub.UnlockWeapon(WeaponName.MachinegunReaper),
            () => Client.Army.UnlockWeapon(WeaponName.MachinegunReaper)
        );
        await Both(Hub.UnlockGadget(GadgetName.Gadget2), () => Client.Army.UnlockGadget(GadgetName.Gadget2));
        await Both(Hub.UnlockArmor(ArmorName.Armor2), () => Client.Army.UnlockArmor(ArmorName.Armor2));
        await Both(
            Hub.EquipWeapon(Heavy, WeaponName.MachinegunReaper),
            () => Gunner.Equip(WeaponName.MachinegunReaper)
        );
        await Both(Hub.EquipGadget(Heavy, GadgetName.Gadget2), () => Gunner.Equip(GadgetName.Gadget2));
        await Both(Hub.EquipArmor(Heavy, ArmorName.Armor2), () => Gunner.Equip(ArmorName.Armor2));
        await Both(Hub.EquipOffensive(Heavy, OffensiveName.Grenade2), () => Gunner.Equip(OffensiveName.Grenade2));
        await Both(Hub.EquipSupport(Heavy, SupportName.MedKit3), () => Gunner.Equip(SupportName.MedKit3));
        await Both(
            Hub.EquipCharacterSkin(Heavy, CharacterSkinName.HeavyRare1),
            () => Gunner.Equip(CharacterSkinName.HeavyRare1)
        );
        await Both(Hub.LevelUpWeapon(WeaponName.MachinegunReaper), () => LevelUp(Gunner.CurrentWeapon));
        await Both(Hub.LevelUpGadget(GadgetName.Gadget2), () => LevelUp(Gunner.CurrentGadget));
        await Both(Hub.LevelUpArmor(ArmorName.Armor2), () => LevelUp(Gunner.CurrentArmor));

        await Both(Client.Receive(Hub.CollectPlayerLevelReward(2)), () => Client.Player.CollectLevelReward(2));
        await Both(
            Client.Receive(Hub.CollectPvpCheckPointReward(2)),
            () => Client.Player.GetPvpRating().CollectCheckPointReward(2)
        );
        await Both(
            Client.Receive(Hub.OpenChest("chest_legendary")),
            () => Client.Army.Inventory.TakeItem(new ChestIdentity("chest_legendary"))
        );
        await Both(Client.Receive(Hub.BuyOffer("recruit_bundle")), () => Client.Player.PayPrice(Price.CreateGold(60)));
        await Both(
            Client.Receive(Hub.MakePurchase("com.skarn.field.gold_1")),
            () => Client.Player.IAPStats.RegisterPurchase(Client.GameConfig.InAppPurchasesConfig[0])
        );
        Assert.DoesNotContain((await Hub.RefreshOffers()).Ok!.Data, offer => offer.Id == "recruit_bundle");

        var quest = Client.Daily.Current.Single(each => each.CanCollectReward);
        await Both(
            Hub.CollectDailyQuestCompleteReward(quest.Id),
            () =>
            {
                quest.CollectReward();
                Client.Apply(quest.CompleteReward);
            }
        );
        await Both(Client.Receive(Hub.CollectDailyQuestsReward(0)), () => Client.Daily.CollectReward(0));
        await Both(Client.Receive(Hub.CollectWeeklyQuestsReward(0)), () => Client.Weekly.CollectReward(0));
        await Both(Hub.GetDailyQuests(), () => { });
        await Both(Hub.GetWeeklyQuests(), () => { });
        await Both(Hub.CollectRepeatingReward(), () => Client.Apply(Client.Player.GetRewardProvider().GetReward()));
        await Both(Hub.LeaveGame(), () => { });

        Clock.Advance(TimeSpan.FromDays(1));
        Client.Player.GetRunnables().Single().Finish();
        await AssertInStep();
        Assert.Equal(5, Client.State.Player.Ad.Tokens);

        // Pushes arrive in order, so any that a successful call had caused would come before this one.
        await Cheat(Hub.Cheat_SetAnalyticsDisabled(false));
        Assert.False(Client.Player.IsAnalyticsDisabled);

        async Task Cheat(Task call)
        {
            await call;
            await Client.AdoptPush();
            await AssertInStep();
        }

        async Task Both(Task onServer, Action onClient)
        {
            await onServer;
            onClient();
            await AssertInStep();
        }

        void LevelUp<TName>(LevelledItem<TName> item)
            where TName : struct, Enum
        {
            Client.Player.PayPrice(item.LevelUpPrice);
            Client.Apply(item.LevelUp());
        }
    }

    [Fact]
    public async Task A_refused_request_gets_its_error_and_changes_nothing()
    {
        await Client.Receive(Hub.BuyOffer("daily_gift"));

        await Refused(CanNotBuyOffer, Hub.BuyOffer("daily_gift"));
        await Refused(CanNotBuyOffer, Hub.BuyOffer("legendary_chest"));
        await Refused(CanNotBuyOffer, Hub.BuyOffer("gold_1"));
        await Refused(CanNotBuyOffer, Hub.BuyOffer("no such offer"));
        await Refused(CanNotBuyOffer, Hub.BuyOffer(null!));
        // Affordable, and paid for before it turns out not to be on sale.
        await Refused(CanNotBuyOffer, Hub.BuyOffer("deal_weapon_Axe"));
        await Refused(InvalidPaymentReceipt, Hub.MakePurchase("forged"));
        await Refused(CanNotOpenChest, Hub.OpenChest("chest_epic"));
        await Refused(CanNotCollectPlayerLevelReward, Hub.CollectPlayerLevelReward(1));
        await Refused(CanNotCollectPlayerLevelReward, Hub.CollectPlayerLevelReward(2));
        await Refused(CanNotCollectPlayerLevelReward, Hub.CollectPlayerLevelReward(-3));
        await Refused(CanNotCollectPvpCheckPointReward, Hub.CollectPvpCheckPointReward(1));
        await Refused(CanNotCollectPvpCheckPointReward, Hub.CollectPvpCheckPointReward(2));
        await Refused(CanNotCollectDailyQuestsReward, Hub.CollectDailyQuestsReward(0));
        await Refused(CanNotCollectWeeklyQuestsReward, Hub.CollectWeeklyQuestsReward(9));
        await Refused(MatchResultsNotFound, Hub.GetMatchResults(Guid.NewGuid()));
        // The rule takes any white space between words, but a name holds no control character and no break.
        string?[] names =
        [
            "Thirteen long",
            "a\nand as long as one likes",
            "",
            null,
            "ab\tcd",
            "ab\rcd",
            "a\u000bb",
            "a\fb",
            "a\u0085b",
            "a\u2028b",
            "a\u2029b",
            "a\u0000b",
        ];
        foreach (var name in names)
            Assert.Equal(InvalidNickname, (await Hub.ChangeNickname(name!)).Error?.Code);
        Assert.Equal(CanNotMakeMatch, (await Hub.MakeMatch(new((MatchModeName)9, null))).Error?.Code);
        Assert.Equal(
            CanNotMakeMatch,
            (await Hub.Cheat_StartMatch(new(MatchModeName.Assault, MapName.Custom, 3))).Error?.Code
        );
        Assert.Equal(
            CanNotMakeMatch,
            (await Hub.Cheat_StartMatch(new(MatchModeName.Assault, MapName.Farm, 10))).Error?.Code
        );
        await AssertInStep();

        async Task Refused<T>(ApiErrorCode code, Task<ResponseOption<T>> call)
        {
            Assert.Equal(code, (await call).Error?.Code);
            await AssertInStep();
        }
    }

    [Fact]
    public async Task A_refused_one_way_call_is_answered_with_the_unchanged_state()
    {
        var before = MetaSession.Describe(Client.State);
        Func<Task>[] calls =
        [
            () => Hub.EquipWeapon(Heavy, WeaponName.MinigunAvenger),
            () => Hub.EquipWeapon(Heavy, WeaponName.AssaultScar),
            () => Hub.EquipWeapon(Sniper, WeaponName.SniperFly),
            () => Hub.UnlockArmor(ArmorName.Armor2),
            // The price is there but the cards are not.
            () => Hub.LevelUpGadget(GadgetName.Gadget1),
            () => Hub.CollectDailyQuestCompleteReward(Client.Daily.Current[0].Id),
            () => Hub.IncreaseMatchReward(Guid.NewGuid()),
            () => Hub.Cheat_AddResources(-501, 0),
            Hub.ApplyForcedAdReward,
            Hub.SyncAdTokens,
        ];

        foreach (var call in calls)
        {
            await call();
            await Client.AdoptPush();
            Assert.Equal(before, MetaSession.Describe(Client.State));
        }
    }

    [Fact]
    public async Task A_number_that_names_nothing_is_refused_where_the_caller_sees_it_and_changes_nothing()
    {
        await Hub.Cheat_AddContent();
        await Hub.Cheat_AddResources(5000, 300);
        // Level 2's reward is there to be taken, by a level sent as a whole number only.
        await Hub.Cheat_LevelUpPlayer();
        await Client.Settle();
        await using var caller = await RawCaller.Open(Client);
        (string Method, object?[] Arguments)[] oneWay =
        [
            // 310 and 9999 would be weapons 54 and 15, 317 the reaper, which this account can afford.
            ("UnlockWeapon", [310]),
            ("UnlockWeapon", [9999]),
            ("UnlockWeapon", [317]),
            ("UnlockWeapon", [-1]),
            ("UnlockWeapon", [200]),
            ("UnlockWeapon", ["61"]),
            ("UnlockGadget", [258]),
            ("UnlockArmor", [258]),
            ("EquipWeapon", [275, 54]),
            ("EquipWeapon", [19, 317]),
            ("EquipGadget", [19, 257]),
            ("EquipArmor", [19, 257]),
            ("EquipOffensive", [19, 259]),
            ("EquipSupport", [19, 261]),
            ("EquipCharacterSkin", [275, 2]),
            ("EquipCharacterSkin", [19, 258]),
            ("EquipCharacterSkin", [19, 200]),
            ("LevelUpWeapon", [317]),
            ("LevelUpGadget", [257]),
            ("LevelUpArmor", [257]),
            // Arguments that cannot be read at all: missing, one too many, of another kind, past the range.
            ("UnlockWeapon", []),
            ("UnlockWeapon", [317, 1]),
            ("EquipWeapon", [19]),
            ("CollectRepeatingReward", [1]),
            ("Cheat_AddResources", [2147483648L, 0]),
            ("Cheat_AddResources", ["500", 0]),
            ("Cheat_AddResources", [1.5, 0]),
            ("Cheat_AddResources", [true, 0]),
            ("Cheat_SetAnalyticsDisabled", ["true"]),
            ("Cheat_SetAnalyticsDisabled", [1]),
            ("Cheat_SetAnalyticsDisabled", [null]),
            ("IncreaseMatchReward", [42]),
            ("IncreaseMatchReward", ["{00000000-0000-0000-0000-000000000001}"]),
            ("NoSuchCall", [1]),
            ("RefuseUnbound", ["UnlockWeapon", "made up", true]),
        ];
        (string Method, JToken Argument, ApiErrorCode Code)[] answered =
        [
            ("MakeMatch", JObject.Parse("""{ "MatchMode": 4294967297 }"""), CanNotMakeMatch),
            ("MakeMatch", JObject.Parse("""{ "MatchMode": "1" }"""), CanNotMakeMatch),
            (
                "Cheat_StartMatch",
                JObject.Parse("""{ "MatchMode": 2, "MapName": 260, "BotsCount": 3 }"""),
                CanNotMakeMatch
            ),
            (
                "Cheat_StartMatch",
                JObject.Parse("""{ "MatchMode": 4294967298, "MapName": 4, "BotsCount": 3 }"""),
                CanNotMakeMatch
            ),
            ("CollectPlayerLevelReward", -1, CanNotCollectPlayerLevelReward),
            ("CollectPlayerLevelReward", 9999, CanNotCollectPlayerLevelReward),
            ("CollectPlayerLevelReward", int.MaxValue, CanNotCollectPlayerLevelReward),
            ("CollectPvpCheckPointReward", -1, CanNotCollectPvpCheckPointReward),
            ("CollectPvpCheckPointReward", 9999, CanNotCollectPvpCheckPointReward),
            ("CollectDailyQuestsReward", -1, CanNotCollectDailyQuestsReward),
            ("CollectDailyQuestsReward", 9999, CanNotCollectDailyQuestsReward),
            ("CollectWeeklyQuestsReward", -1, CanNotCollectWeeklyQuestsReward),
            ("CollectWeeklyQuestsReward", 9999, CanNotCollectWeeklyQuestsReward),
            ("CollectPlayerLevelReward", "2", InternalServerError),
            ("CollectPlayerLevelReward", 1.5, InternalServerError),
            ("CollectPlayerLevelReward", 2.0, InternalServerError),
            ("CollectPlayerLevelReward", true, InternalServerError),
            ("CollectPlayerLevelReward", 4294967298L, InternalServerError),
            ("CollectPlayerLevelReward", JValue.CreateNull(), InternalServerError),
            ("CollectPvpCheckPointReward", "1", InternalServerError),
            ("CollectDailyQuestsReward", "0", InternalServerError),
            ("CollectWeeklyQuestsReward", "0", InternalServerError),
            ("GetMatchResults", 7, InternalServerError),
            (
                "Cheat_StartMatch",
                JObject.Parse("""{ "MatchMode": 2, "MapName": 4, "BotsCount": "3" }"""),
                InternalServerError
            ),
        ];
        var faults = new List<string>();

        foreach (var (method, arguments) in oneWay)
        {
            var before = Stored();
            await caller.Send(method, arguments);
            await Expect($"{method}({string.Join(", ", arguments)})", ["ReceiveError 500", "ReceiveGameState"], before);
        }
        foreach (var (method, argument, code) in answered)
        {
            var before = Stored();
            string answer;
            try
            {
                answer = $"{(await caller.Invoke(method, argument))["Error"]?["Code"]}";
            }
            catch (HubException error)
            {
                answer = error.Message;
            }
            if (answer != $"{(int)code}")
                faults.Add($"{method}({argument.ToString(Formatting.None)}) was answered {answer}");
            await Expect($"{method}({argument.ToString(Formatting.None)})", [], before);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        string Stored() => MetaSession.Describe(Server.StateOf(Client.Player.Id));

        async Task Expect(string call, string[] pushes, string before)
        {
            await caller.Invoke(nameof(IGameHub.GetRealtimeServers));
            if (Stored() != before)
                faults.Add($"{call} changed the account");
            var pushed = await caller.PushesSoFar();
            if (!pushed.SequenceEqual(pushes))
                faults.Add($"{call} was followed by [{string.Join(", ", pushed)}]");
        }
    }

    [Fact]
    public async Task A_text_sent_as_anything_but_a_string_is_refused_where_the_caller_sees_it_and_changes_nothing()
    {
        await Hub.Cheat_AddContent();
        await Hub.Cheat_AddResources(5000, 300);
        await Client.Settle();
        await using var caller = await RawCaller.Open(Client);
        // 123456 and true would be stored as the names "123456" and "True"; the others fail to read at all.
        JToken[] strays = [123456, true, new JObject { ["Nickname"] = "Sam" }, new JArray("Sam")];
        var said = "";
        string[] answered = ["ChangeNickname", "MakePurchase", "BuyOffer", "OpenChest"];
        var faults = new List<string>();

        foreach (var stray in strays)
        {
            var text = stray.ToString(Formatting.None);
            foreach (var method in answered)
            {
                var before = Stored();
                var answer = await Answer(method, stray);
                if (answer != $"{(int)InternalServerError}" || !said.Contains("not a text"))
                    faults.Add($"{method}({text}) was answered {answer}: {said}");
                await Expect($"{method}({text})", [], before);
            }

            var beforeQuest = Stored();
            await caller.Send("CollectDailyQuestCompleteReward", stray);
            await Expect(
                $"CollectDailyQuestCompleteReward({text})",
                ["ReceiveError 500", "ReceiveGameState"],
                beforeQuest
            );
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // The region is read by nobody, but a request is refused whole, as the web bodies are. Last, since a request
        // that were taken would make a match, whose news this caller cannot read.
        foreach (var stray in strays)
        {
            var request = new JObject { ["MatchMode"] = 1, ["ServerRegion"] = stray };
            var before = Stored();
            var answer = await Answer("MakeMatch", request);
            if (answer != $"{(int)CanNotMakeMatch}")
                faults.Add($"MakeMatch({request.ToString(Formatting.None)}) was answered {answer}");
            await Expect($"MakeMatch({request.ToString(Formatting.None)})", [], before);
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // Texts that read like a date or a number are taken as they were sent.
        Assert.Equal($"{(int)CanNotBuyOffer}", await Answer("BuyOffer", "2030-01-10T04:00:00Z"));
        foreach (var name in new[] { "2030-01-10", "1e5" })
        {
            Assert.Null((await caller.Invoke("ChangeNickname", name))["Error"]);
            Assert.Equal(name, Server.StateOf(Client.Player.Id).Player.Nickname);
        }

        string Stored() => MetaSession.Describe(Server.StateOf(Client.Player.Id));

        async Task<string> Answer(string method, JToken argument)
        {
            try
            {
                var error = (await caller.Invoke(method, argument))["Error"];
                said = $"{error?["Message"]}";
                return $"{error?["Code"]}";
            }
            catch (HubException error)
            {
                said = "";
                return error.Message;
            }
        }

        async Task Expect(string call, string[] pushes, string before)
        {
            await caller.Invoke(nameof(IGameHub.GetRealtimeServers));
            if (Stored() != before)
                faults.Add($"{call} changed the account");
            var pushed = await caller.PushesSoFar();
            if (!pushed.SequenceEqual(pushes))
                faults.Add($"{call} was followed by [{string.Join(", ", pushed)}]");
        }
    }

    [Fact]
    public async Task Quests_and_offers_hold_still_until_their_time_is_up()
    {
        await Hub.Cheat_AddContent();
        await Client.Receive(Hub.BuyOffer("free_chest"));
        var first = await Offers();
        Assert.Equal(6, first.Keys.Count(id => id.StartsWith("deal_")));

        Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.Equal(first, await Offers());
        Assert.True(first["free_chest"].IsAccepted);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(CanNotBuyOffer, (await Hub.BuyOffer("free_chest")).Error?.Code);
        Assert.False((await Offers())["free_chest"].IsAccepted);

        // The day turns at four on Thursday morning, the week at four on Monday.
        Clock.SetUtcNow(new(2030, 1, 10, 3, 59, 59, TimeSpan.Zero));
        Assert.Equal((1, 8), await Keys());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((0, 8), await Keys());
        var today = (await Hub.GetDailyQuests()).Ok!.Data;
        Assert.Equal(new DateTime(2030, 1, 11, 4, 0, 0), today.Timer.StartTime + today.Timer.Duration);
        Assert.Equal([0, 0, 0, 0, 0], today.Current.Select(quest => quest.Goal.Progress));

        Clock.SetUtcNow(new(2030, 1, 10, 12, 0, 0, TimeSpan.Zero));
        var deals = (await Offers()).Keys.Where(id => id.StartsWith("deal_")).ToList();
        Assert.Equal(6, deals.Except(first.Keys).Count());

        Clock.SetUtcNow(new(2030, 1, 14, 3, 59, 59, TimeSpan.Zero));
        Assert.Equal((0, 8), await Keys());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((0, 0), await Keys());

        async Task<Dictionary<string, (DateTime Start, bool IsAccepted)>> Offers() =>
            (await Hub.RefreshOffers()).Ok!.Data.ToDictionary(
                offer => offer.Id,
                offer => (offer.Timer.StartTime, offer.IsAccepted)
            );

        async Task<(int Daily, int Weekly)> Keys() =>
            ((await Hub.GetDailyQuests()).Ok!.Data.Keys, (await Hub.GetWeeklyQuests()).Ok!.Data.Keys);
    }
}
