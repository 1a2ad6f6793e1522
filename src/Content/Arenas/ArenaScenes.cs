/*
 * Registers each arena's scene, icon and fixed cameras, and builds the scene itself on demand.
 * Install hands over callbacks, so Build and the painting of an icon wait until they are asked
 * for, while the camera settings are worked out at once. Build starts from the solid root that
 * ArenaSolids returns and hangs the markers, the scenery and the awnings on that same object.
 */
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Common;
using Tarnvale.Content.Arenas.Themes;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Arenas;

/// <summary>Turns an arena's layout into its scene: what is seen, what is solid, and where bots can walk.</summary>
public static class ArenaScenes
{
    public static void Install(IServiceCollection services)
    {
        foreach (var map in ArenaLayouts.Maps)
        {
            services.AddSingleton(new MapSceneInfo(map, $"Arena {map}", scene => scene.Add(Build(map))));
            Sprites.Register(
                new PaintedSprite($"map_{map}", new(256), (width, height) => IconOf(map).Paint(width, height))
            );
        }
        // The spread runs the whole query here, so every layout must already be readable when
        // Install is called.
        services.AddSingleton(
            new StaticMapCamerasConfig([.. ArenaLayouts.Maps.Select(ArenaLayouts.Get).Select(CamerasOf)])
        );
    }

    public static SceneObject Build(MapName map)
    {
        var layout = ArenaLayouts.Get(map);
        var root = ArenaSolids.Build(layout);
        root.AddChild(ArenaMarkers.Build(layout));
        var theme = ArenaTheme.Of(layout);
        root.AddChild("Scenery").Add(new SceneryRenderer(theme.Bake()));
        // Awnings come from the theme and are added here, so ArenaSolids.Build alone gives a root
        // without them.
        foreach (var corners in theme.Awnings)
            ArenaSolids.AddAwning(root, corners);
        return root;
    }

    private static ModelPicture IconOf(MapName map) =>
        new(ArenaTheme.Of(ArenaLayouts.Get(map)).Miniature()) { ViewAngles = new(26, 32, 0) };

    private static MapCameraConfig CamerasOf(ArenaLayout layout) =>
        new(
            layout.Map,
            [
                new(
                    StaticMapCameraScreenName.Prebattle,
                    layout.PrebattleCamera.Position,
                    layout.PrebattleCamera.Rotation
                ),
                new(
                    StaticMapCameraScreenName.DetailedMatchResults,
                    layout.ResultsCamera.Position,
                    layout.ResultsCamera.Rotation
                ),
            ]
        );
}
