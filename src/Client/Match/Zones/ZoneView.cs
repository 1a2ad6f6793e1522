/*
 * Setup sizes the circle for one zone and paints it neutral. From then on Update compares the
 * zone's state with the colour shown and repaints only on a change.
 */
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Zones;

/// <summary>The circle of a capture zone, modelled with a radius of 5, in the colour of the team that holds it.</summary>
public sealed class ZoneView(GameVisualSettings gameVisualSettings, Renderer meshRenderer) : Component, IUpdatable
{
    /// <summary>
    /// 1 / 5, because the model's radius is 5: a zone of radius 10 gets a scale of 2.
    /// </summary>
    private const float ScaleForOneMeter = 0.2f;
    private const string MaterialColor = "_MainColor";

    private static readonly MaterialProperty ColorPropertyId = Material.PropertyId(MaterialColor);

    private IZone? zone;
    private TeamNo playerTeam;

    public enum ZoneColor
    {
        Neutral = 0,
        Friend = 1,
        Enemy = 2,
    }

    public ZoneColor CurrentColor { get; private set; }

    public void Setup(IZone zone, TeamNo playerTeam)
    {
        (this.zone, this.playerTeam) = (zone, playerTeam);
        Object.LocalScale = new(zone.ZoneInfo.Radius * ScaleForOneMeter);
        // Painted outright, because CurrentColor starts as Neutral: Update would see no change and
        // leave the material's own colour.
        SetColor(ZoneColor.Neutral);
    }

    public void Update()
    {
        // The pattern also fails for null, so a view without a zone counts as neutral. The owner
        // matters only while the zone is captured.
        var wanted =
            zone is not { State.Captured: true } ? ZoneColor.Neutral
            : zone.State.OwnerTeam == playerTeam ? ZoneColor.Friend
            : ZoneColor.Enemy;
        if (wanted != CurrentColor)
            SetColor(wanted);
    }

    private void SetColor(ZoneColor color)
    {
        CurrentColor = color;
        // Material is this renderer's own copy, so other zones keep their colours.
        meshRenderer.Material.SetColor(
            ColorPropertyId,
            color switch
            {
                ZoneColor.Friend => gameVisualSettings.FriendCaptureZoneColor,
                ZoneColor.Enemy => gameVisualSettings.EnemyCaptureZoneColor,
                _ => gameVisualSettings.NeutralColor,
            }
        );
    }
}
