/*
 * Controls when the status bar of a remote character is seen. SetupStatusBar comes first and
 * records the side; ShowStatusBar then refreshes the bar and, for an enemy, sets a deadline that
 * Update checks.
 */
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Adds the status bar: an ally's always shows, an enemy's only for a while after each change.</summary>
public sealed class RemoteCharacterView(CharacterStatusBarView statusBarView, Billboard statusBarBillBoard)
    : CharacterView,
        IUpdatable
{
    private const float StatusBarHidingTime = 3;

    private bool isEnemy;
    /// <summary>
    /// Null means that no hiding is due. A comparison with null is false, so Update then leaves the
    /// bar alone.
    /// </summary>
    private float? hideStatusBarAt;

    public void SetupStatusBar(
        IRemotePlayer player,
        bool isEnemy,
        float headPivotHeight,
        MainCameraManager cameraManager
    )
    {
        (this.isEnemy, hideStatusBarAt) = (isEnemy, null);
        statusBarView.Object.SetActive(!isEnemy);
        statusBarView.Setup(player, isEnemy, headPivotHeight, cameraManager);
        statusBarBillBoard.Setup(cameraManager);
    }

    /// <summary>
    /// Refreshes the values without switching the bar on, so a hidden enemy bar stays hidden.
    /// </summary>
    public void ResetStatusBar(IRemotePlayer player) => statusBarView.UpdateStatusBar(player);

    public void ShowStatusBar(IRemotePlayer player)
    {
        statusBarView.Object.SetActive(true);
        statusBarView.UpdateStatusBar(player);
        // Each call moves the deadline: shown at 10 the bar would go at 13, but another call at 12
        // keeps it until 15.
        if (isEnemy)
            hideStatusBarAt = Time.Now + StatusBarHidingTime;
    }

    public void HideStatusBarImmediately()
    {
        hideStatusBarAt = null;
        statusBarView.Object.SetActive(false);
    }

    public void DisposeStatusBar() => statusBarView.DisposeStatusBarView();

    public void Update()
    {
        if (Time.Now >= hideStatusBarAt)
            HideStatusBarImmediately();
    }
}
