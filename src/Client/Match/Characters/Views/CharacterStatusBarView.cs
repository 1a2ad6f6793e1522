/*
 * Drives the bar that floats over a character's head. Setup places and colours it once per player,
 * UpdateStatusBar copies in the current health and armour, and LateUpdate rescales it against the
 * camera. HealthBarView wraps the health part and turns amounts into fill and segments.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The name, health and armour over a remote character. It is sized for a viewer one metre away.</summary>
public sealed class CharacterStatusBarView(
    WorldText nicknameLabel,
    HealthBarView healthBar,
    WorldBar armorBar,
    GameVisualSettings gameVisualSettings
) : Component, ILateUpdatable
{
    private const float HeadClearance = 0.2f;

    private MainCameraManager? cameraManager;

    public void Setup(IPlayer player, bool isEnemy, float headPivotHeight, MainCameraManager cameraManager)
    {
        this.cameraManager = cameraManager;
        // The parent is moved, not this object, so the bar's own offset below it is kept. Without
        // a parent the height is not applied.
        Object.Parent?.LocalPosition = Vectors.Up * (headPivotHeight + HeadClearance);
        healthBar.SetColor(isEnemy ? gameVisualSettings.EnemyColor : gameVisualSettings.FriendColor);
        healthBar.SetDigits(player.Health.MaxHealth, gameVisualSettings.HealthForSegment);
        nicknameLabel.Text = player.Nickname;
    }

    public void UpdateStatusBar(IPlayer player)
    {
        healthBar.UpdateProgress(player.Health.Health, player.Health.MaxHealth);
        healthBar.SetVisible(true);
        armorBar.Fill = Maths.InverseLerp(0, player.Armor.MaxArmor, player.Armor.Armor);
        // An armour bar with nothing in it is hidden, where an empty health bar stays visible.
        armorBar.Enabled = player.Armor.Armor > 0;
    }

    /// <summary>
    /// Without a camera LateUpdate returns early, so the bar keeps its last scale until the next
    /// Setup.
    /// </summary>
    public void DisposeStatusBarView() => cameraManager = null;

    public void LateUpdate()
    {
        if (cameraManager is null)
            return;
        // Growing in step with distance keeps the apparent size constant: at 8 metres the scale is
        // 8. Closer than one metre it stays at 1.
        var scale = MathF.Max(1, Vector3.Distance(cameraManager.ActiveCameraTransform.Position, Object.Position));
        Object.LocalScale = new(scale, scale, 1);
    }
}

public sealed class HealthBarView(WorldBar bar) : Component
{
    public void SetColor(Color color) => bar.Color = color;

    public void UpdateProgress(float health, float maxHealth) => bar.Fill = Maths.InverseLerp(0, maxHealth, health);

    public void SetVisible(bool isVisible) => Object.SetActive(isVisible);

    /// <summary>
    /// One segment stands for hpInSegment points, rounded to the nearest whole: 1000 with 300 gives
    /// 3. The minimum of 1 covers small totals, as 100 with 300 would round to 0.
    /// </summary>
    public void SetDigits(float maxHP, int hpInSegment) =>
        bar.Segments = Math.Max(1, (int)MathF.Round(maxHP / hpInSegment));
}
