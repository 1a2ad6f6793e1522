using Newtonsoft.Json.Linq;
using Tarnvale.GameData;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>Most quests and offers show only on some days, so no tour of the screens would find what they lack.</summary>
public sealed class ConfigurationAssetTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly List<JProperty> Members =
    [
        .. JObject
            .FromObject(GameCatalog.Build().Config)
            .Descendants()
            .OfType<JProperty>()
            .Where(member => member.Value.Type == JTokenType.String),
    ];

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Quests_offers_chests_and_units_have_their_texts(string language)
    {
        var keys = File.ReadLines(Path.Combine(Assets, "texts", $"{language}.txt"))
            .Select(line => line.Split('=')[0].Trim());
        var named = Members
            .Select(member => (string)member.Value!)
            .Where(text =>
                text.Split('/') is ["Quests" or "Shop" or "Inventory", _] || text.StartsWith("Items/Chest_")
            );

        Assert.NotEmpty(named);
        Assert.Empty(named.Except(keys));
    }

    [Fact]
    public void Quests_offers_and_chests_have_their_pictures()
    {
        var files = Directory
            .GetFiles(Path.Combine(Assets, "icons"), "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension);
        // A name with a capital is an item's own picture, which the inventory shows too.
        var named = Members
            .Where(member => member.Name.EndsWith("IconName"))
            .Select(member => (string)member.Value!)
            .Where(name => !name.Any(char.IsUpper));

        Assert.NotEmpty(named);
        Assert.Empty(named.Except(files));
    }
}
