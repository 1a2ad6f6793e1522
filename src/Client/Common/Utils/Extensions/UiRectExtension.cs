using System.Numerics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class UiRectExtension
{
    /// <summary>A point of the interface's world in a rectangle's own space; zero while it is scaled to nothing.</summary>
    public static Vector2 ToLocalSpace(this Element rect, Vector3 worldPosition) =>
        rect.ScreenToLocal(ScreenSpace.WorldToScreen(worldPosition)) ?? default;
}
