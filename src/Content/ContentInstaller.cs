using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;
using Tarnvale.Content.Arenas;
using Tarnvale.Content.Characters;
using Tarnvale.Content.Match;
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Storage;
using Tarnvale.GameData;

namespace Tarnvale.Content;

/// <summary>Gives the client everything that it is drawn and heard with. It runs once, in the world that is to use it.</summary>
public static class ContentInstaller
{
    public static void Install(IServiceCollection services)
    {
        SoundBank.Load(SoundEngine.Current);
        ArenaScenes.Install(services);
        MatchContent.Install(services);
        ModelIcons.Register();
        TextResources.Current.Supply(
            "gameConfig",
            () => JsonConvert.SerializeObject(GameCatalog.Build().Config, new DefaultSerializerSettings())
        );
    }
}
