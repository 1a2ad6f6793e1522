/*
 * Builds local, remote and preview characters by joining an avatar, animation, weapon views and
 * skills to a character object. Both match paths share an order: the root is parented and placed,
 * the avatar is created, the character's own Setup takes it, and then animation, weapon views,
 * layers and skill visuals follow. The private helpers read the avatar, model and view collection
 * back from the character, so they depend on Setup having run. The preview path reuses the avatar
 * and animator steps, but has no player model, attacks or skills. Match characters hang under one
 * shared container, which is moved to the active scene when a map has loaded.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Dresses character objects for a player's life, or for a preview in a menu.</summary>
public sealed class CharacterCreator(
    CharactersConfig charactersConfig,
    CharacterSkinsConfig characterSkinsConfig,
    SkillControllerFactory skillFactory,
    WeaponsConfig weaponsConfig,
    IRealtimeConfiguration realtimeConfiguration,
    MainCameraManager mainCameraManager,
    MapSceneManager mapSceneManager,
    IGameplayConfiguration gameplayConfiguration
) : Component
{
    /// <summary>
    /// Filled on demand by GetCharactersContainer. It can still refer to an object that was
    /// destroyed with its scene, so readers test IsAlive and not just null.
    /// </summary>
    private SceneObject? characterObjectsContainer;

    public CharactersConfig CharactersConfig => charactersConfig;

    /// <summary>The parent of all characters. It goes with the map's scene, and is then made anew.</summary>
    public SceneObject GetCharactersContainer() =>
        characterObjectsContainer is { IsAlive: true } container
            ? container
            : characterObjectsContainer = SceneObject.Spawn("CharactersContainer");

    public void SetupLocalCharacterWithType(
        LocalCharacter localCharacter,
        GameBase game,
        IClientPlayer model,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        IRoomEvents roomEvents,
        ICharacterContainer characterContainer
    )
    {
        var root = localCharacter.Object;
        // Changing the parent keeps the world pose, so the container's own pose has no influence;
        // the lines below then place the character from the model.
        root.SetParent(GetCharactersContainer(), keepWorldPose: true);
        localCharacter.ForceLocation(model.Transform.Position, model.Transform.Rotation.Yaw);
        // Takes the root's pose as it stands after ForceLocation, so these two calls can't be
        // swapped.
        localCharacter.PlaceAtPoint(root.Position, root.Rotation);

        var weapon = model.CurrentWeapon;
        var weaponConfig = weaponsConfig.GetWeaponByName(weapon.Name);
        var avatar = CreateAvatar(
            model.CharacterName,
            model.CharacterSkinName,
            weapon.Name,
            isHighlighted: false,
            weaponConfig.IsAimIKAvailable
        );
        // Has to precede the helpers below: they take CharacterCommon, Model and
        // WeaponViewCollection from the character, not from the local variables here.
        localCharacter.Setup(
            model,
            simulation,
            tickEvents,
            roomEvents,
            characterContainer,
            charactersConfig.DeadHitPower,
            avatar,
            new WeaponViewCollection(weaponConfig, avatar),
            gameplayConfiguration,
            mainCameraManager
        );
        // The movement component doubles as the speed provider, so the run animation follows the
        // speed the motor really has, not the raw input.
        SetupAnimation(localCharacter.CharacterCommon, localCharacter.CharacterController);
        // The weapon controller is created while the arguments are evaluated, so it is complete
        // before the views receive it as their source of attack information.
        SetupWeaponViews(
            localCharacter,
            weapon,
            weaponConfig,
            CreateWeaponController(localCharacter, simulation, tickEvents, weaponConfig)
        );

        // Reaches the children present at this moment, so it comes after the weapon objects have
        // been instantiated.
        root.SetLayerRecursively(Layers.Player);

        // Select is lazy: the factory runs while the character enumerates the sequence, and
        // enumerating it twice would create a second set.
        localCharacter.SetupSkillVisualizers(
            model.Skills.Select(owned => skillFactory.CreateSkillVisualizer(owned.Skill, localCharacter))
        );
        localCharacter.SetupSkillControllers(
            model.Skills.Select(owned => skillFactory.CreateLocalSkillController(owned, localCharacter, game))
        );
    }

    /// <summary>
    /// The isEnemy flag decides the outline, status bar, layers, aim assist and camera clearance.
    /// It is applied once here, so a change of team later would need these steps again.
    /// </summary>
    public void SetupRemoteCharacterWithType(
        RemoteCharacter remoteCharacter,
        bool isEnemy,
        IRemotePlayer model,
        ITickProvider tickProvider,
        IClientSimulation simulation,
        ICharacterContainer characterContainer
    )
    {
        var root = remoteCharacter.Object;
        root.SetParent(GetCharactersContainer(), keepWorldPose: true);
        // Uses the yaw alone, so the body stays upright however far the player looks up or down.
        root.SetPose(model.Transform.Position, Rotations.AngleAxis(model.Transform.Rotation.Yaw, Vectors.Up));

        var weapon = model.CurrentWeapon;
        var weaponConfig = weaponsConfig.GetWeaponByName(weapon.Name);
        var avatar = CreateAvatar(
            model.CharacterName,
            model.CharacterSkinName,
            weapon.Name,
            isHighlighted: true,
            weaponConfig.IsAimIKAvailable
        );
        avatar.SetupRemoteOutlineMaterial(charactersConfig.CharacterMaterialConfig, isEnemy);
        remoteCharacter.Setup(
            model,
            isEnemy,
            simulation.Game,
            tickProvider,
            characterContainer,
            charactersConfig.DeadHitPower,
            mainCameraManager,
            realtimeConfiguration,
            new WeaponViewCollection(weaponConfig, avatar),
            avatar
        );
        remoteCharacter.View.SetupStatusBar(model, isEnemy, avatar.Height, mainCameraManager);
        SetupAnimation(remoteCharacter.CharacterCommon, root.Get<RemotePlayerSpeedProvider>());
        var attacks = RemoteAttackVisualizationInfoProviderFactory.Create(weapon.Name);
        // The raycaster needs the character's camera and first weapon view, so this follows
        // remoteCharacter.Setup; it also precedes SetupWeaponViews, which passes the provider on.
        attacks.Setup(characterContainer, model, CreateRaycaster(remoteCharacter, weaponConfig));
        SetupWeaponViews(remoteCharacter, weapon, weaponConfig, attacks);
        if (!isEnemy)
            avatar.SetCameraClearance(charactersConfig.CharacterMaterialConfig.FriendCameraClearance);

        // The recursive call overwrites the layer of each child, so the two calls after it must
        // stay after it. Moved before it, the collisions detector would end up on the Enemy or
        // Ally layer and lose its own.
        root.SetLayerRecursively(isEnemy ? Layers.Enemy : Layers.Ally);
        remoteCharacter.SetAimAssistLayer(isEnemy);
        remoteCharacter.CollisionsDetector.SetCollisionsLayer();
        remoteCharacter.SetupSkillVisualizers(
            model.Skills.Select(skill => skillFactory.CreateSkillVisualizer(skill, remoteCharacter))
        );
    }

    /// <summary>The root of a new preview character, for the caller to place and to destroy.</summary>
    public SceneObject CreateDummyCharacter(
        CharacterName characterName,
        WeaponName? weapon,
        CharacterSkinName characterSkin
    )
    {
        // Aim IK stays off even when a weapon is held. A null weapon is passed through to the
        // avatar and means bare hands.
        var avatar = CreateAvatar(characterName, characterSkin, weapon, isHighlighted: false, isAimIKAvailable: false);
        var dummy = charactersConfig.DummyCharacterTemplate.Instantiate();
        avatar.FootstepsAudioManager.Enabled = false;
        // Stores the avatar that SetupAnimation reads back from CharacterCommon on the next line.
        dummy.CharacterCommon.Setup(avatar);
        SetupAnimation(dummy.CharacterCommon, dummy.SpeedProvider);
        if (weapon is { } held)
        {
            var weaponConfig = weaponsConfig.GetWeaponByName(held);
            // The view collection serves here for its animators. Its Setup is not called, because
            // that wants a player model and a source of attacks, and a preview has neither.
            AnimateWithWeapon(
                dummy.CharacterCommon,
                new WeaponViewCollection(weaponConfig, avatar),
                weaponConfig.GetAnimatorControllers(characterName)
            );
        }
        else
        {
            avatar.Animator.Controller = charactersConfig.BareHandsAnimationController;
        }
        // Comes after both branches, so that an animator controller is in place before the idle
        // pose is requested.
        dummy.CharacterCommon.AnimationController.Idle();

        // The interface shares its space with the map, where a preview would stand in the way of bots and their shots.
        foreach (var collider in dummy.Object.FindAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
        dummy.Object.SetLayerRecursively(Layers.Player);
        return dummy.Object;
    }

    /// <summary>
    /// Paired with the removal in OnDisabled. Without that, enabling the component again would run
    /// the handler twice per loaded map.
    /// </summary>
    protected override void OnEnabled() => mapSceneManager.MapSceneLoaded += Map_Loaded;

    protected override void OnDisabled() => mapSceneManager.MapSceneLoaded -= Map_Loaded;

    /// <summary>
    /// Shared by match and preview characters. Gives the body the controller for this weapon and
    /// character class, then registers the weapon animators so that they play along; views without
    /// an animator are skipped.
    /// </summary>
    private static void AnimateWithWeapon(
        CharacterCommon character,
        WeaponViewCollection views,
        AnimatorControllersConfig controllers
    )
    {
        character.CharacterAvatar.Animator.Controller = controllers.CharacterAnimatorController;
        foreach (var view in views.WeaponViews)
            if (view.WeaponAnimator is { } animator)
                character.AnimationController.AddWeaponAnimator(animator);
    }

    /// <summary>
    /// Expects a character whose Setup and SetupAnimation have run. The controllers depend on the
    /// weapon and the character class together, hence the lookup by the model's character name.
    /// </summary>
    private static void SetupWeaponViews(
        NetworkCharacter character,
        IWeapon weapon,
        WeaponViewConfig config,
        IAttackVisualizationInfoProvider attacks
    )
    {
        var (common, animation) = (character.CharacterCommon, character.CharacterCommon.AnimationController);
        var controllers = config.GetAnimatorControllers(character.Model.CharacterName);
        AnimateWithWeapon(common, character.WeaponViewCollection, controllers);
        character.WeaponViewCollection.Setup(
            character.Model,
            weapon,
            common.CharacterAvatar,
            animation,
            common.AudioController,
            Layers.Player,
            attacks,
            controllers.WeaponAnimatorController,
            character
        );

        // The speeds are worked out from the clips, so they come after the controllers.
        animation.SetCharacterAnimationAttackSpeed(weapon.AttackInterval);
        // The body and the weapon have separate reload clips; both are fitted to the same reload
        // time, which keeps hands and weapon in step.
        animation.SetCharacterAnimationReloadSpeed(weapon.ReloadTime);
        animation.SetWeaponAnimationReloadSpeed(weapon.ReloadTime);
    }

    /// <summary>
    /// Looks up the class and the skin before instantiating, so a name missing from either config
    /// stops the method before an object is spawned. The class supplies the template, and the skin
    /// is then put on it.
    /// </summary>
    private CharacterAvatar CreateAvatar(
        CharacterName characterName,
        CharacterSkinName skinName,
        WeaponName? weaponName,
        bool isHighlighted,
        bool isAimIKAvailable
    )
    {
        var config = charactersConfig.GetCharacterWithClass(characterName);
        var skin = characterSkinsConfig.GetCharacterSkin(skinName);
        var avatar = config.CharacterAvatar.Instantiate();
        avatar.Setup(skin, isHighlighted, isAimIKAvailable, weaponName, characterName);
        return avatar;
    }

    /// <summary>
    /// Aims with the character's camera but starts from the first weapon view's attack origin, so
    /// the collection must hold at least one view. The raycaster is placed under the character's
    /// WeaponComponents.
    /// </summary>
    private WeaponRaycaster CreateRaycaster(NetworkCharacter character, WeaponViewConfig config)
    {
        var raycaster = config.WeaponRaycaster.Instantiate(character.WeaponComponents);
        raycaster.Setup(
            character.OrbitCamera.CameraComponent,
            character.WeaponViewCollection.WeaponViews[0].AttackOrigin,
            gameplayConfiguration
        );
        return raycaster;
    }

    private WeaponController CreateWeaponController(
        LocalCharacter character,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        WeaponViewConfig config
    )
    {
        var raycaster = CreateRaycaster(character, config);
        // Also stored on the character, before the two mode selectors below are built around the
        // same controller.
        var controller = character.WeaponController = config.WeaponController.Instantiate(character.WeaponComponents);
        var animationEvents = character.CharacterCommon.CharacterAvatar.AnimationEventsHandler;
        controller.Setup(
            character.Model.CurrentWeapon,
            simulation,
            tickEvents,
            character,
            animationEvents,
            raycaster,
            config
        );
        character.WeaponAttackModeSelector = new(tickEvents, character, controller, gameplayConfiguration, config);
        character.WeaponAimModeSelector = new(character, controller, character.OrbitCamera, weaponsConfig);
        return controller;
    }

    /// <summary>
    /// Requires the avatar to be in CharacterCommon already. The main animator is set up first, and
    /// the skin's accessory animators are then added to follow it.
    /// </summary>
    private static void SetupAnimation(CharacterCommon character, IAnimationSpeedProvider speedProvider)
    {
        var (avatar, animation) = (character.CharacterAvatar, character.AnimationController);
        animation.Setup(speedProvider, avatar.Animator);
        avatar.AccessoryAnimators.ForEach(animation.AddAccessoryAnimator);
    }

    /// <summary>
    /// Moving the container keeps its characters from being unloaded with the scene they were
    /// spawned in. If there is no live container, nothing needs moving, and the next
    /// GetCharactersContainer call spawns one.
    /// </summary>
    private void Map_Loaded()
    {
        if (characterObjectsContainer is { IsAlive: true })
            mapSceneManager.TransferSceneObjectToActiveScene(characterObjectsContainer);
    }
}
