/*
 * Checks how objects travel as JSON through the shared settings: which members are written, which
 * type names may be read back, and what damaged text leads to. The assembly attribute ties the
 * short module name "Pets" to this namespace, and that name is what stands after the comma in each
 * accepted "$type". Most tests write a Home or hand-made text and load it through Read, so both
 * directions use the same Settings. The discriminator test goes round those settings and passes
 * its own converter, which takes its family of types from PetKinds.
 */
using System.Net;
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;

[assembly: JsonTypes("Pets", "Tarnvale.Common.Tests")]

namespace Tarnvale.Common.Tests;

public sealed class JsonTests
{
    private static readonly DefaultSerializerSettings Settings = new();

    [Fact]
    public void Only_settable_members_travel_and_a_subclass_is_named_with_its_module()
    {
        // Anything is null and left out, while Age is written although it is 0, so only nulls are
        // dropped. Pet carries "$type" because the value is a Cat where a Pet is declared; IsAlive
        // has no setter and stays out.
        const string json =
            """{"Pet":{"$type":"Tarnvale.Common.Tests.JsonTests+Cat, Pets","Lives":9},"Toys":[1],"Vet":{"Address":"10.0.0.5","Port":7777},"Age":0}""";
        var home = new Home { Pet = new Cat(9), Vet = IPEndPoint.Parse("10.0.0.5:7777") };
        Assert.Equal(json, JsonConvert.SerializeObject(home, Settings));

        var read = Read(json);
        Assert.Equal(9, Assert.IsType<Cat>(read.Pet).Lives);
        // Home starts with Toys = [1], so a reader that appended to the existing list would give
        // [1, 1] here.
        Assert.Equal([1], read.Toys);
        Assert.Equal(home.Vet, read.Vet);
        // A missing member must end as null even though the initialiser filled it, since that is
        // how a written null looks.
        Assert.Null(Read("{}").Toys);
    }

    [Theory]
    [InlineData("""{"$type":null}""")]
    [InlineData("""{"Pet":{"$type":{}}}""")]
    [InlineData("""{"Anything":[{"$type":[]}]}""")]
    [InlineData("""{"Pet":{"$type":""")]
    [InlineData("{} {}")]
    public void A_type_name_that_is_no_text_is_a_json_error_like_any_damage(string json)
    {
        Assert.ThrowsAny<JsonException>(() => JsonText.Read<Home>(json, Settings));
        Assert.ThrowsAny<JsonException>(() => JsonText.Read<Home>(json));
    }

    [Fact]
    public void A_collection_of_allowed_types_keeps_its_own_type()
    {
        foreach (
            var collection in new object[]
            {
                new[] { new Cat(1) },
                new Dictionary<int, List<Cat>> { [1] = [new(2)] },
            }
        )
            Assert.IsType(
                collection.GetType(),
                Read(JsonConvert.SerializeObject(new Home { Anything = collection }, Settings)).Anything
            );
    }

    /// <summary>
    /// Besides foreign types, the cases hide one inside an array and a generic argument, and pair
    /// an allowed type with the wrong module name.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("System.Text.StringBuilder[], System.Private.CoreLib")]
    [InlineData("System.Collections.Generic.List`1[[System.Text.StringBuilder, System.Private.CoreLib]], mscorlib")]
    [InlineData("Tarnvale.Common.Tests.JsonTests+Cat, Tarnvale.Common")]
    public void A_type_outside_the_allow_list_is_refused_even_where_it_would_fit(string type)
    {
        // Anything is declared as object, so any type would fit it and only the allow-list can
        // cause the refusal. Its message arrives as the inner exception.
        var error = Assert.Throws<JsonSerializationException>(() => Read($$$"""{"Anything":{"$type":"{{{type}}}"}}"""));
        Assert.Contains("not allowed", error.InnerException!.Message);
    }

    /// <summary>
    /// The value may be a registered name, a type name in any case, or a full name whose module is
    /// ignored. "Home" exists but does not derive from Pet, so the result falls back to the base
    /// type, as it does with no discriminator.
    /// </summary>
    [Theory]
    [InlineData("""{"kind":"Feline","Lives":3}""", typeof(Cat))]
    [InlineData("""{"kind":"cat"}""", typeof(Cat))]
    [InlineData("""{"kind":"Tarnvale.Common.Tests.JsonTests+Cat, Any"}""", typeof(Cat))]
    [InlineData("""{"kind":"Home"}""", typeof(Pet))]
    [InlineData("{}", typeof(Pet))]
    public void A_discriminator_picks_a_type_only_within_the_family(string json, Type expected) =>
        Assert.IsType(
            expected,
            JsonConvert.DeserializeObject<Pet>(json, new DiscriminatedJsonConverter(typeof(PetKinds)))
        );

    private static Home Read(string json) => JsonText.Read<Home>(json, Settings)!;

    public class Pet;

    public sealed class Cat : Pet
    {
        public Cat(int lives) => Lives = lives;

        private Cat() { }

        public int Lives { get; private set; }
        public bool IsAlive => Lives > 0;
    }

    public sealed class Home
    {
        public Pet? Pet { get; set; }
        public List<int>? Toys { get; set; } = [1];
        public IPEndPoint? Vet { get; set; }
        public object? Anything { get; set; }
        public int Age { get; set; }
    }

    private sealed class PetKinds : IDiscriminatorOptions
    {
        public string DiscriminatorFieldName => "kind";
        public Type BaseType => typeof(Pet);
        public bool SerializeDiscriminator => false;

        public IEnumerable<(string, Type)> GetDiscriminatedTypes() => [("Feline", typeof(Cat))];
    }
}
