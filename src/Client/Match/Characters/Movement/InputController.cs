/*
 * Reads the input axes once per frame, turns the camera, and then passes movement to the character
 * together with the camera's new rotation. Other objects influence this through three lists:
 * freezers suppress input, replacers substitute movement, and sensitivity providers scale the look
 * input. Setup must run before the first Update, since the camera and the configuration have no
 * usable value until then.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Hands the look axes to the camera and the move axes to the local character, every frame.</summary>
public sealed class InputController(CharacterCommon characterCommon, CharacterController character)
    : Component,
        IUpdatable
{
    public const string MouseXInput = "Mouse X";
    public const string MouseYInput = "Mouse Y";
    public const string HorizontalInput = "Horizontal";
    public const string VerticalInput = "Vertical";

    private const float MinSensitivity = 0.005f;
    private const float MaxSensitivity = 0.02f;

    private readonly List<IFreezer> freezers = [];
    private readonly List<IInputReplacer> inputReplacers = [];
    private readonly List<IInputSensetivityProvider> inputSensetivityProviders = [];
    private IGameplayConfiguration gameplayConfiguration = null!;
    /// <summary>
    /// Stored already divided by the sensitivity, which HandleCameraInput multiplies back in: a
    /// recoil of 2 turns the camera by 0.02 per frame. The sensitivity at the time of SetRecoil
    /// counts, and the providers' factors still apply.
    /// </summary>
    private Vector2 cameraRecoil;

    public OrbitCamera OrbitCamera { get; private set; } = null!;
    /// <summary>
    /// Maps a setting of 0 to 100 onto the range between the two constants; 50 gives 0.0125.
    /// </summary>
    public float MouseSensitivity =>
        Maths.Lerp(MinSensitivity, MaxSensitivity, gameplayConfiguration.ControlSensitivity * 0.01f);
    /// <summary>
    /// One freezer is enough to freeze, so motion returns when the last of them lets go.
    /// </summary>
    public bool FreezeMotion => freezers.Exists(static freezer => freezer.FreezeMotion);
    public bool FreezeRotation => freezers.Exists(static freezer => freezer.FreezeRotation);
    /// <summary>
    /// If several replacers are active, the one added first wins.
    /// </summary>
    public IInputReplacer? InputReplaced => inputReplacers.Find(static replacer => replacer.IsActive);
    public float EditorInputSpeedCoeficient { get; private set; } = 1;
    public override int UpdateOrder => UpdateOrders.Input;

    public void Setup(OrbitCamera orbitCamera, IGameplayConfiguration gameplayConfiguration)
    {
        this.gameplayConfiguration = gameplayConfiguration;
        SetupOrbitCamera(orbitCamera);
    }

    /// <summary>
    /// Can be called again with the same camera to pick up the current follow point, as OnStart
    /// does.
    /// </summary>
    public void SetupOrbitCamera(OrbitCamera orbitCamera)
    {
        OrbitCamera = orbitCamera;
        orbitCamera.SetFollowTransform(characterCommon.CameraFollowPoint);
    }

    /// <summary>
    /// Adding twice has no further effect, so a single removal is enough to undo it.
    /// </summary>
    public void AddFreezer(IFreezer freezer) => AddOnce(freezers, freezer);

    public void RemoveFreezer(IFreezer freezer) => freezers.Remove(freezer);

    public void AddReplacer(IInputReplacer replacer) => AddOnce(inputReplacers, replacer);

    public void RemoveReplacer(IInputReplacer replacer) => inputReplacers.Remove(replacer);

    public void AddInputSensetivityProvider(IInputSensetivityProvider provider) =>
        AddOnce(inputSensetivityProviders, provider);

    public void RemoveInputSensetivityProvider(IInputSensetivityProvider provider) =>
        inputSensetivityProviders.Remove(provider);

    /// <summary>Adds to the look input of every frame until the next call, the same at any sensitivity.</summary>
    public void SetRecoil(Vector2 cameraRecoil) => this.cameraRecoil = cameraRecoil / (MouseSensitivity * 100);

    public void SetEditorInputSpeedCoeficient(float sliderValue) => EditorInputSpeedCoeficient = sliderValue;

    /// <summary>
    /// Drops the registrations, so whoever still wants an influence must add itself again. The
    /// camera and configuration are kept.
    /// </summary>
    public void Disable()
    {
        inputSensetivityProviders.Clear();
        freezers.Clear();
        inputReplacers.Clear();
        cameraRecoil = default;
    }

    public void Update()
    {
        var axes = InputState.Current.Axes;
        // The camera goes first because HandleCharacterInput reads its rotation; the other way
        // round, movement would lag a frame behind the view.
        HandleCameraInput(new(axes.Read(MouseXInput), axes.Read(MouseYInput)));
        HandleCharacterInput(axes.Read(VerticalInput), axes.Read(HorizontalInput));
    }

    // By now the weapon has moved the follow point to its own shoulder offset.
    protected override void OnStart() => SetupOrbitCamera(OrbitCamera);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    private void HandleCameraInput(Vector2 look)
    {
        var turn = FreezeRotation ? Vector2.Zero : (look + cameraRecoil) * MouseSensitivity;
        // The factors multiply: 0.5 and 0.8 together leave 0.4 of the turn.
        foreach (var provider in inputSensetivityProviders)
            turn *= provider.InputSensetivityMultiplier;
        // Runs even with a frozen, zero turn, so the camera is still updated.
        OrbitCamera.UpdateWithInput(Time.Delta, new Vector3(turn, 0));
        characterCommon.UpdateCharacterLookDirection(OrbitCamera.Object.Rotation);
    }

    /// <summary>
    /// An active replacer is checked before the freeze, so it can move a character whose own input
    /// is frozen. The camera rotation is passed on in each case, which keeps the character facing
    /// where the camera looks.
    /// </summary>
    private void HandleCharacterInput(float forward, float right)
    {
        if (InputReplaced is { } replacer)
            (forward, right) = (replacer.Forward, replacer.Right);
        else if (FreezeMotion)
            (forward, right) = (0, 0);
        character.SetInputs(new(forward, right, OrbitCamera.Object.Rotation));
    }
}
