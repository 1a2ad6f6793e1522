using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Draws nothing, and catches the pointers over its rectangle.</summary>
public sealed class Touchable : Element
{
    public Touchable() => IsHitTarget = true;
}
