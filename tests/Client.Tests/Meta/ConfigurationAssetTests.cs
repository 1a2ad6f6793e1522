/*
 * Checks that the texts and pictures named by the game's configuration exist among the assets. The
 * configuration is turned into a JSON tree, from which each test picks the string members that
 * look like its kind of name and subtracts the names that exist.
 */
using Newtonsoft.Json.Linq;
using Tarnvale.Content.Characters;
using Tarnvale.Engine.UI;
using Tarnvale.GameData;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>Most quests and offers show only on some days, so no tour of the screens would find what they lack.</summary>
public sealed class ConfigurationAssetTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Walks the whole tree, so a new section of the configuration is covered without a change
    /// here.
    /// </summary>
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
    public void Every_text_that_the_configuration_names_exists(string language)
    {
        var keys = File.ReadLines(Path.Combine(Assets, "texts", $"{language}.txt"))
            .Select(line => line.Split('=')[0].Trim());
        // A slash marks a string as a text's key.
        var named = Members.Select(member => (string)member.Value!).Where(text => text.Contains('/'));

        // Guards the next check, which would pass on an empty selection.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(keys));
    }

    [Fact]
    public void Every_picture_that_the_configuration_names_exists()
    {
        using var world = new ManualWorld();
        // Comes before Sprites.Names is read, so that the model icons count as existing pictures.
        ModelIcons.Register();
        var named = Members.Where(member => member.Name.EndsWith("IconName")).Select(member => (string)member.Value!);

        Assert.NotEmpty(named);
        Assert.Empty(named.Except(Sprites.Names));
    }
}
