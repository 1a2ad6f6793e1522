using System.Numerics;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

public static class PopUps
{
    /// <summary>Clicks away the pop-up that is open and those that wait or follow it, such as a new player's first rewards.</summary>
    public static void DismissPopUps(this GameRig rig)
    {
        // What the lobby asks of the server when it appears may bring another.
        rig.AwaitServer();
        while (rig.Screens.CurrentPopUp is { } popUp)
        {
            if (WayOut(popUp) is { } pixel)
                rig.Click(pixel);
            else
                rig.Screens.ClosePopUp();
            rig.AwaitServer();
        }
    }

    /// <summary>Waits until the screens are at rest and what they have asked of the meta server so far is answered.</summary>
    public static void AwaitServer(this GameRig rig)
    {
        // The server answers a client's calls in order, and the longest chain of them, the lobby's, has three.
        for (var round = 0; round < 4; round++)
        {
            rig.Until(() => rig.Screens.IsSettled);
            rig.Await(rig.Main.GameHub.GetRealtimeServers());
            rig.Frame();
        }

        rig.Until(() => rig.Screens.IsSettled);
    }

    private static Vector2? WayOut(BaseScreen popUp) =>
        InterfaceSystem
            .Current.ReachableControls()
            .Where(found => found.Control.IsSelfOrDescendantOf(popUp))
            .OrderBy(found => found.Control.Name is "close" or "Common/Ok" or "Common/Continue")
            .Select(found => (Vector2?)found.Point)
            .LastOrDefault();
}
