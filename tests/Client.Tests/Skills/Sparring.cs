/*
 * Adds skill actions and checks to the firing range as extension members, so that tests read as
 * short scripts. The shooter's skills go through its SkillController with an aim and a use, while
 * the enemy's are given to the second client as commands. EnemyStuns, Wound and KillEnemy run the
 * rig until their result has reached the local client, so a caller can go on from that state.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Skills;

/// <summary>The firing range's words for skills.</summary>
internal static class Sparring
{
    public static FiringRange With(params SkillName[] skills) => new(WeaponName.AssaultScar, skills: skills);

    /// <summary>Whether a pooled effect is playing on a character.</summary>
    public static bool Shows(this NetworkCharacter character, EffectType type) =>
        character.Object.FindDescendant(EffectsManager.Instance!.GetEffectPool(type).Name)
            is { IsActiveInHierarchy: true };

    /// <summary>Whether a part of the character's own effects is switched on.</summary>
    public static bool Shows(this NetworkCharacter character, string part) =>
        character.Object.FindDescendant(part)!.ActiveSelf;

    public static bool ShowsWeapon(this NetworkCharacter character) =>
        character.WeaponViewCollection.WeaponViews[0].Renderers[0].IsActiveAndEnabled;

    extension(FiringRange range)
    {
        /// <summary>The local player as the server describes it to the second client.</summary>
        public IPlayer Seen => range.Enemy.Game.GetPlayer(range.Shooter.Id)!;

        public IEnumerable<IEntityView> Placed => range.Rig.Realtime._RoomController!.EntityViews;

        // Single throws if the skill is missing or present twice, so a range set up without the
        // skill fails here.
        public SkillController Controller(SkillName skill) =>
            range.Shooter.SkillControllers.Single(each => each.SkillName == skill);

        /// <summary>A press and a release of the skill's button.</summary>
        public void Use(SkillName skill)
        {
            // The rig runs between press and release so that the aim can take hold. The assertion
            // makes an unusable skill fail here and not as a timeout in some later wait.
            range.Controller(skill).StartAim();
            range.Rig.Run(0.3f);
            Assert.True(range.Controller(skill).CanUse());
            range.Controller(skill).Use();
        }

        public void EnemyUses(SkillName skill) =>
            range.Enemy.Give(SkillCommandFactory.CreateSkillCommandData(skill, range.Enemy.Id));

        public void EnemyStuns()
        {
            // The use comes first and the explosion 0.2 s later. The explosion command names the
            // shooter as a victim, so the test needs no aim or placement to get the hit.
            range.EnemyUses(SkillName.GrenadeStun);
            range.Rig.Run(0.2f);
            range.Enemy.Give(new GrenadeStunExplosionCommandData(range.Enemy.Id, [range.Shooter.Id], []));
            range.Rig.Until(() => range.Shooter.Model.IsStunned);
        }

        public void Wound()
        {
            // Has to hold the value from before the attacks, as the wait ends once more than 200
            // is lost: from 1000 it ends below 800. Each check sends another attack.
            var health = range.Shooter.Model.Health;
            range.Rig.Until(() =>
            {
                range.EnemyAttacks(hits: true);
                return range.Shooter.Model.Health.Health < health.Health - 200;
            });
            range.Rig.Run(0.5f);
        }

        public void KillEnemy()
        {
            var (weapon, victim) = (range.Shooter.Model.CurrentWeapon, range.Target);
            range.Rig.Until(
                () =>
                {
                    // The command names the victim directly, so the kill needs no aim and also
                    // works on an invisible enemy. An empty clip is reloaded first; a weapon that
                    // is not consumable attacks every time.
                    range.Shooter.AddCommand(
                        weapon is IConsumableWeapon { AmmoInClip: 0 }
                            ? new ReloadCommandData(range.Shooter.Id)
                            : new AttackCommandData(
                                range.Shooter.Id,
                                [
                                    new()
                                    {
                                        AttackedId = victim.Id,
                                        WeaponName = weapon.Name,
                                        AttackHitType = AttackHitType.Normal,
                                    },
                                ]
                            )
                    );
                    return victim.IsDead;
                },
                limitSeconds: 120
            );
        }
    }
}
