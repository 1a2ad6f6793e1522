namespace Tarnvale.Client.Match;

/// <summary>What is updated after the match frame and before the components of the default order 0, earliest first.</summary>
public static class UpdateOrders
{
    /// <summary>Remote characters take their places before anything is aimed at them.</summary>
    public const int RemoteCharacters = -300;

    /// <summary>The camera turns before weapons fire, so a shot goes where the crosshair is drawn.</summary>
    public const int Input = -200;

    public const int AttackOrigins = -150;
    public const int Weapons = -100;
}
