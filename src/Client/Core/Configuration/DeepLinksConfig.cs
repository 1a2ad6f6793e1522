namespace Tarnvale.Client.Core.Configuration;

/// <summary>The links that lead to the game in each store.</summary>
public sealed record DeepLinksConfig(string SkarnFieldIos, string SkarnFieldAndroid)
{
    public string Skarnfield => SkarnFieldAndroid;
}
