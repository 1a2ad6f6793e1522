using System.Numerics;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Shows the local player where a grenade will fly and how far its blast will reach.</summary>
public sealed class GenericGrenadeAimController : IDisposable
{
    // The aim outlasts the use, so that nobody shoots in the middle of the throw.
    private const float AimDisableDelay = 0.3f;

    private readonly LocalCharacter character;
    private readonly GrenadeSkillSpec spec;
    private readonly SceneObject rightHand;
    private readonly TrajectoryDrawer trajectoryDrawer;
    private readonly UISphereDrawer radiusVisual;
    private Routine? aimingRoutine;
    private bool isDisposed;

    public GenericGrenadeAimController(IOwnedSkill model, GrenadeSkillSpec spec, LocalCharacter character)
    {
        (this.spec, this.character) = (spec, character);
        rightHand = character.CharacterCommon.CharacterAvatar.GrenadeParent;

        var position = character.Object.Position;
        trajectoryDrawer = Pools.Spawn(spec.TrajectoryTemplate, position, Rotations.Look(Vectors.Up));
        trajectoryDrawer.Object.SetActive(false);
        radiusVisual = Pools.Spawn(spec.ExplosionRadiusVisual, position, Quaternion.Identity);
        radiusVisual.SetRadius((model.Info as IExplosionInfo)?.ExplosionRadius ?? 0);
        radiusVisual.Hide();
    }

    public void StartAim() => SendAim(true);

    public void Use()
    {
        SchedulerManager.Instance.CallActionWithDelay(character.Object, DisableAim, AimDisableDelay);
        character.UseSkill(spec.SkillName);
    }

    public void CancelAim() => aimingRoutine?.Stop();

    public void AimChanged(SkillAimChangeEvent change)
    {
        if (isDisposed)
            return;
        GameLog.LogTrace(
            "Aim changed event. Is from server: {0}, is aiming: {1}.",
            change.IsFromServer,
            change.IsAiming
        );

        // An aim that only the server still believes in would keep the player from shooting.
        if (change is { IsAiming: true, IsFromServer: true })
        {
            DisableAim();
            return;
        }

        CancelAim();
        trajectoryDrawer.Object.SetActive(change.IsAiming);
        if (change.IsAiming)
            aimingRoutine = character.StartRoutine(Aim());
        else
            radiusVisual.Hide();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        CancelAim();
        Pools.Despawn(trajectoryDrawer.Object);
        Pools.Despawn(radiusVisual.Object);
    }

    private IEnumerable<Wait> Aim()
    {
        while (true)
        {
            trajectoryDrawer.Draw(
                rightHand.Position,
                spec.ThrowVelocity(character.Object.Rotation, character.Model.Transform.Rotation.Pitch)
            );
            radiusVisual.Draw(trajectoryDrawer.GetLastEndPos());
            yield return Wait.EndOfFrame;
        }
    }

    private void DisableAim()
    {
        if (isDisposed)
            return;
        radiusVisual.Hide();
        SendAim(false);
    }

    private void SendAim(bool isAiming) =>
        character.AddCommand(new AimSkillCommandData(character.Id, spec.SkillName, isAiming));
}
