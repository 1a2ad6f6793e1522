/*
 * Pins the JSON that contents, identities, results, requests and pushed player states take under
 * DefaultSerializerSettings. Each sample pairs an object with its expected members, which Compact
 * turns into canonical text before comparison. Objects are written and then read back, so a
 * renamed member, a changed enum number or a different member order fails here.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Meta.Tests.Rules;

public sealed class WireFormatTests
{
    private static readonly DefaultSerializerSettings Settings = new();

    /// <summary>
    /// Members are listed in the order they are written, with enums as numbers; a rarity left out
    /// of the constructor still appears as 0.
    /// </summary>
    public static TheoryData<object, string> Records =>
        new()
        {
            { new WeaponContent(WeaponName.Axe, 2, ContentRarityName.Special), "Name:50,Level:2,Rarity:1" },
            { new MapContent(MapName.Farm), "Name:4,Rarity:0" },
            { new GoldContent(7, ContentRarityName.Hidden), "Value:7,Rarity:100" },
            { new SupportContent(SupportName.MedKit2, 4), "Name:3,Value:4,Rarity:0" },
            { new ArmorCardContent(ArmorName.Armor9, 12), "ArmorName:9,Value:12,Rarity:0" },
            { new ChestContent("box"), "ChestId:'box',Rarity:0" },
            { new CharacterIdentity(CharacterName.Heavy, 3), "Name:19,Level:3" },
            { new CharacterSkinIdentity(CharacterSkinName.RogueCommon), "Name:3" },
            { new GadgetCardIdentity(GadgetName.Gadget2), "GadgetName:2" },
            { new ChestIdentity("box"), "ChestId:'box'" },
        };

    [Theory]
    [MemberData(nameof(Records))]
    public void Contents_and_identities_travel_under_their_type_names(object record, string members)
    {
        var json = Compact(
            $"{{'$type':'Tarnvale.Common.Metagame.Entities.{record.GetType().Name}, Tarnvale.Common.Metagame',{members}}}"
        );
        // The interface is passed in place of the runtime type, so the $type entry is all that
        // tells the reader which class to build.
        var declared = record is IContent ? typeof(IContent) : typeof(IItemIdentity);

        Assert.Equal(json, JsonConvert.SerializeObject(record, declared, Settings));
        // Strict equivalence also fails on members that only one side has.
        Assert.Equivalent(record, JsonConvert.DeserializeObject(json, declared, Settings), strict: true);
    }

    /// <summary>
    /// Null members and the unset side of an option are left out, as with the null first argument
    /// of MatchRequest, while an empty Message is still written.
    /// </summary>
    public static TheoryData<object, string> Messages =>
        new()
        {
            { ResponseOk.CreateOption(), "{Ok:{}}" },
            { ResponseOk.CreateOption(Price.CreateGold(5)), "{Ok:{Data:{Type:0,Amount:5}}}" },
            { ResponseError.CreateOption<int>(ApiErrorCode.UserNotFound), "{Error:{Code:50,Message:''}}" },
            { new MatchRequest(null, "eu"), "{ServerRegion:'eu'}" },
            {
                new MatchMakingResultData(IPEndPoint.Parse("10.0.0.5:7777"), MatchModeName.Assault, MapName.London, 9),
                "{ServerAddress:{Address:'10.0.0.5',Port:7777},MatchModeName:2,Map:3,BotsCount:9}"
            },
        };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Results_and_requests_carry_only_their_data(object message, string json)
    {
        Assert.Equal(Compact(json), JsonConvert.SerializeObject(message, Settings));
        // Reading is checked by writing the result again: a member lost on the way in would be
        // missing from the second text.
        Assert.Equal(
            Compact(json),
            JsonConvert.SerializeObject(JsonConvert.DeserializeObject(json, message.GetType(), Settings), Settings)
        );
    }

    /// <summary>
    /// A client has to tell a part that was not sent from one that is empty, so Offers and Level
    /// stay null instead of getting default objects.
    /// </summary>
    [Fact]
    public void Members_missing_from_a_pushed_player_are_absent_rather_than_new()
    {
        var player = JsonConvert.DeserializeObject<ClientPlayerState>(
            "{nickname:'Sam',Gold:3,WeeklyQuests:{Keys:2}}",
            Settings
        )!;

        Assert.Equal(("Sam", 3, 2), (player.Nickname, player.Gold, player.WeeklyQuests.Keys));
        Assert.Null(player.Offers);
        Assert.Null(player.Level);
    }

    /// <summary>
    /// The parser accepts single quotes and bare names, which keeps the samples short; the output
    /// has double quotes, no spaces and the same member order.
    /// </summary>
    private static string Compact(string json) => JObject.Parse(json).ToString(Formatting.None);
}
